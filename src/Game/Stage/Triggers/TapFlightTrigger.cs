namespace VarnockGames;

/// <summary>Sets a character flying: it runs by itself, and every tap is a flap.</summary>
internal sealed class TapFlightTrigger : TrapTriggerBase
{
    [Authored]
    internal Facing _changeMoveDirection = Facing.Right;

    /// <summary>As a share of the running speed.</summary>
    [Authored]
    internal float moveHorizontalSpeed = 1;

    protected override bool ProcessActivation(SceneObject activator)
    {
        CharacterTapFlight? flight = AbilityOf<CharacterTapFlight>(activator);
        flight?.ActivateAbility();
        flight?.SetHorizontalDirection(moveHorizontalSpeed * (int)_changeMoveDirection);
        return flight != null;
    }

    protected override bool ProcessActivationExit(SceneObject activator) => true;
}
