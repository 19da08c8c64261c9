namespace VarnockGames.Platformer;

/// <summary>Counts the days on which the game was started.</summary>
internal sealed class DailyLogin : Component
{
    protected override void OnFirstFrame()
    {
        AchievementSaveManager achievements = AchievementSaveManager.Instance;
        if (achievements.CanGetDailyReward())
        {
            achievements.SetNextDailyLoginTime();
            achievements.GetProgress(AchievementConst.DayPlayed).AddValue(1, saveData: true);
        }
    }
}
