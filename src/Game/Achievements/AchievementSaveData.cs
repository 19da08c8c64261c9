/*
 * Keeps the counters by id and the clock of the daily login, both stored under their field names,
 * so renaming a field loses its stored value.
 */
using System.Text.Json;

namespace VarnockGames.Platformer;

/// <summary>The record of <see cref="AchievementSaveManager"/>.</summary>
public sealed class AchievementSaveData : JsonSaveData
{
    public Dictionary<string, AchievementProgressData> progress = [];

    /// <summary>The earliest local time at which another day of play counts.</summary>
    public DateTime? nextDailyLoginTime;

    public AchievementSaveData() => Init();

    /// <summary>
    /// Midnight today has already passed, so a new record counts today at once. The counters are
    /// left as they are.
    /// </summary>
    public override void Init() => nextDailyLoginTime = Time.LocalNow.Date;

    internal override void ReadMembers(JsonElement json)
    {
        progress = json.Map(nameof(progress), AchievementProgressData.Read) ?? progress;
        // A missing key keeps the time set by Init.
        if (json.TryGetProperty(nameof(nextDailyLoginTime), out _))
        {
            nextDailyLoginTime = json.Date(nameof(nextDailyLoginTime));
        }
    }

    internal override void WriteMembers(Utf8JsonWriter json)
    {
        json.WriteMap(nameof(progress), progress, AchievementProgressData.Write);
        json.WriteDate(nameof(nextDailyLoginTime), nextDailyLoginTime);
    }
}
