/*
 * Helpers that keep no state of their own and can be called in any order. The list getters share
 * one clamped lookup, both shuffles can take their generator from NewGenerator, and GetAngle360
 * works from the private Angle.
 */
namespace Zorvane.Utils;

/// <summary>Small helpers for colours, vectors, layers, lists and chance.</summary>
public static class CommonFunctions
{
    private const float ShortestMeasurable = 1e-15f;
    private const int SeedRange = 1_000_000;

    /// <summary>Colours whatever stands in square brackets.</summary>
    public static string HighlightText(string str, string color) => str.Replace("[", $"<color={color}>").Replace("]", "</color>");

    public static void SetRootThenDontDestroy(this SceneObject target) => target.MakePersistent();

    public static Color SetAlpha(this Color col, float alpha) => col with { A = alpha };

    public static Color SetColorKeepAlpha(this Color col, Color newCol) => newCol with { A = col.A };

    public static Vector3 SetX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 SetY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 SetZ(this Vector3 vector, float z) => vector with { Z = z };

    public static Vector3 YToZ(this Vector2 vect) => new(vect.X, 0, vect.Y);

    /// <summary>The angle between two directions in degrees, taken the long way round when <paramref name="to"/> points left.</summary>
    public static float GetAngle360(Vector3 from, Vector3 to) => Angle(to, Vector3.UnitX) > 90 ? 360 - Angle(from, to) : Angle(from, to);

    public static bool IsInLayerMask(this SceneObject target, LayerMask mask) => mask.Contains(target.Layer);

    /// <summary>The element at the index, or else the nearest one; <paramref name="p_Default"/> when there is none at all.</summary>
    public static T? GetIndexOrHighest<T>(this IReadOnlyList<T> list, int index, bool showError = true, T? p_Default = default)
    {
        if (showError && (index < 0 || index >= list.Count))
        {
            Log.Error(FormattableString.Invariant($"Error: array out of bound, index {index}"));
        }

        // In a list of three, index 5 gives element 2 and index -1 element 0. The empty list is
        // handled first because Math.Clamp throws when its maximum, here -1, is below its minimum.
        return list.Count == 0 ? p_Default : list[Math.Clamp(index, 0, list.Count - 1)];
    }

    public static T? GetArrayStartAtOne<T>(this IReadOnlyList<T> list, int id) => list.GetIndexOrHighest(id - 1);

    public static V? GetDict<K, V>(this IReadOnlyDictionary<K, V> dictionary, K index, bool showError = true)
    {
        if (!dictionary.TryGetValue(index, out V? value) && showError)
        {
            Log.Error(FormattableString.Invariant($"Error: dictionary does not contain index {index}"));
        }

        // For a missing key this is the default of V, such as 0 for an int, whether or not an
        // error was logged.
        return value;
    }

    public static T GetRandom<T>(this IReadOnlyList<T> list) => Rng.Pick(list);

    public static void Shuffle<T>(this IList<T> list, Random? rnd = null)
    {
        rnd ??= NewGenerator();
        for (int i = 0; i < list.Count - 1; i++)
        {
            // Position i takes a random element from i to the end, itself included, so settled
            // positions are not touched again; the last needs no turn.
            list.Swap(i, rnd.Next(i, list.Count));
        }
    }

    /// <summary>A new dictionary with the same pairs in random order.</summary>
    public static Dictionary<K, V> Shuffle<K, V>(this Dictionary<K, V> source) where K : notnull
    {
        Random rnd = NewGenerator();
        // OrderBy works out each key once, so random keys still sort consistently. Passing the
        // comparer on keeps key lookups as they were.
        return source.OrderBy(_ => rnd.Next()).ToDictionary(source.Comparer);
    }

    public static void Swap<T>(this IList<T> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);

    public static void LogElements<T>(this IEnumerable<T> list)
    {
        Log.Info("Begin List");
        foreach (T element in list)
        {
            Log.Info(FormattableString.Invariant($"{element}"));
        }
    }

    /// <summary>
    /// Draws one Rng value per generator: 0.25 gives the seed 250000.
    /// </summary>
    private static Random NewGenerator() => new((int)(Rng.Value * SeedRange));

    /// <summary>
    /// The result lies from 0 to 180. GetAngle360 takes it from 360 when its second vector has a
    /// negative X, so (0, 1, 0) to (-1, 0, 0) gives 270.
    /// </summary>
    private static float Angle(Vector3 from, Vector3 to)
    {
        float lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        // Rounding can push the cosine just past 1, where Acos gives NaN, hence the clamp. A
        // vector of almost no length has no direction to measure and gets the angle 0.
        return lengths < ShortestMeasurable ? 0 : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(from, to) / lengths, -1, 1)));
    }
}
