namespace VarnockGames.Platformer;

/// <summary>Sums the distance walked in a stage, and counts it in whole world units when the stage ends.</summary>
internal sealed class WalkActionTracker : PlayerActionTracker
{
    internal Character _character = null!;

    private CharacterHorizontalMovementEx? _characterHorizontalMovement;
    private float _totalDistanceWalked;

    protected override void InitListener()
    {
        _characterHorizontalMovement = _character.GetAbility<CharacterHorizontalMovementEx>();
        _characterHorizontalMovement?.TrackWalkAchievement = true;
        _characterHorizontalMovement?.OnWalked += distance => _totalDistanceWalked += distance;
    }

    protected override string GetAchievementId() => AchievementConst.WalkDistance;

    protected override void OnDestroyed()
    {
        AddProgressValue((int)MathF.Round(_totalDistanceWalked));

        // Closing the window saves the counters before it destroys the stage.
        if (App.IsQuitting)
        {
            AchievementSaveManager.SaveIfLoaded();
        }

        base.OnDestroyed();
    }
}
