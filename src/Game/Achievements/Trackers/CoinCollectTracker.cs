namespace VarnockGames.Platformer;

/// <summary>Counts coins; each coin reports itself through <see cref="PlayerActionTracker.OnActionPerformed"/>.</summary>
internal sealed class CoinCollectTracker : PlayerActionTracker
{
    protected override void InitListener() { }

    protected override string GetAchievementId() => AchievementConst.CoinCollected;
}
