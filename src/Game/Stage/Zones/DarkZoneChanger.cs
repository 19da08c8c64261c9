namespace VarnockGames.Platformer;

/// <summary>Lets a stage event dim or lift the stage's darkness.</summary>
internal sealed class DarkZoneChanger : Component
{
    [Authored]
    internal float _targetDarkAmount = 1;

    [Authored]
    internal float _transitionDuration = 0.5f;

    public void Activate() => DarkZone.GetInstance(nullError: true)?.SetDarkAmount(_targetDarkAmount, _transitionDuration);

    protected override void ValidateSetup() => DarkZone.GetInstance(nullError: true);
}
