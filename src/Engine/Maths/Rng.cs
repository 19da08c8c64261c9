namespace Tombfoolery.Engine;

/// <summary>The main thread's random numbers, from the host's seed.</summary>
public static class Rng
{
    private static Random _random = new(0);

    public static float Value => _random.NextSingle();

    public static Vector2 InUnitDisc => Vector2.UnitX.Rotated(Range(0f, 360f)) * MathF.Sqrt(Value);

    public static void Seed(int seed) => _random = new Random(seed);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => _random.Next(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
