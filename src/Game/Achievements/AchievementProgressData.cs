/*
 * Holds one count, which AchievementSaveData reads and writes as an entry of its map.
 */
using System.Text.Json;

namespace VarnockGames.Platformer;

/// <summary>One achievement counter.</summary>
public sealed class AchievementProgressData
{
    public int Value;

    /// <summary>
    /// Saving writes the whole record, not just this counter. Without it the sum stays in memory
    /// until a later save.
    /// </summary>
    public void AddValue(int amount, bool saveData)
    {
        Value = Value.Plus(amount);
        if (saveData)
        {
            AchievementSaveManager.Instance.Save();
        }
    }

    internal static AchievementProgressData Read(JsonElement json)
    {
        RecordJson.Check(json, JsonValueKind.Object, "an object");
        // An entry without a value counts as 0.
        return new() { Value = json.Int(nameof(Value)) ?? 0 };
    }

    internal static void Write(Utf8JsonWriter json, AchievementProgressData counter)
    {
        json.WriteStartObject();
        json.WriteNumber(nameof(Value), counter.Value);
        json.WriteEndObject();
    }
}
