namespace VarnockGames.Platformer;

/// <summary>The store of the achievement counters and of the daily login's clock.</summary>
public sealed class AchievementSaveManager : UserSaveManager<AchievementSaveData>
{
    internal bool _initialized;

    private static AchievementSaveManager? instance;

    public static AchievementSaveManager Instance => instance ??= MakeInstance<AchievementSaveManager>();

    /// <summary>Writes the counts that were only added in memory, without making a record where there is none.</summary>
    public static void SaveIfLoaded() => instance?.Save();

    public override string GetKey() => "ACHIEVEMENT";

    /// <summary>A counter that is asked for the first time starts at 0.</summary>
    public AchievementProgressData GetProgress(string id) =>
        Data.progress.TryGetValue(id, out AchievementProgressData? counter) ? counter : Data.progress[id] = new AchievementProgressData();

    public DateTime GetNextDailyLoginTime() => Data.nextDailyLoginTime ??= Time.LocalNow.Date;

    public void SetNextDailyLoginTime() => Data.nextDailyLoginTime = Time.LocalNow.Date.AddDays(1);

    public bool CanGetDailyReward() =>
        Time.LocalNow >= GetNextDailyLoginTime() && GetProgress(AchievementConst.DayPlayed).Value < GameConst.TotalDailyRewardDay;

    public void InitializeListener() => _initialized = true;
}
