namespace VarnockGames.Platformer;

/// <summary>Bring an achievement counter up to a value.</summary>
internal sealed class UnlockConditionAchievement(string achievementId, int requiredValue) : QuestUnlockBase
{
    private const int SecondsPerMinute = 60;

    private readonly string _achievementId = achievementId;
    private readonly int _requiredValue = requiredValue;

    public override bool IsComplete() => GetProgress() >= _requiredValue;

    public override int GetProgress() => AchievementSaveManager.Instance.GetProgress(_achievementId).Value;

    /// <summary>Play time is counted in seconds but named in minutes.</summary>
    public override int GetRequiredValue() =>
        _achievementId == AchievementConst.PlayTimeSec ? _requiredValue / SecondsPerMinute : _requiredValue;

    protected override float Estimate() => Between(0, GetProgress(), _requiredValue);
}
