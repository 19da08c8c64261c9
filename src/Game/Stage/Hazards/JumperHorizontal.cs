namespace VarnockGames;

/// <summary>A spring that throws sideways; its boost is a speed.</summary>
internal sealed class JumperHorizontal : JumperEx
{
    private const float SlipperyDeceleration = 5;

    [Authored]
    internal FacingDirection _facingDirection = FacingDirection.Left;

    /// <summary>Seconds for which the victim can hardly brake.</summary>
    [Authored]
    internal float _slipperyEffectDuration = 0.2f;

    /// <summary>The way the spring throws.</summary>
    public enum FacingDirection
    {
        Left = -1,
        Right = 1,
    }

    public int GetFacingDirectionValue() => (int)_facingDirection;

    protected override void OnTriggerStayed(Collider other)
    {
        if (state == JumpState.None)
        {
            OnTriggerEntered(other);
        }
    }

    /// <summary>Below the spring, as for a pad, or behind it.</summary>
    protected override bool IsOnWrongSide(Vector2 fromPad) => base.IsOnWrongSide(fromPad) || fromPad.X * GetFacingDirectionValue() < 0;

    protected override void Launch(CharacterMotor motor)
    {
        motor.Get<CharacterHorizontalMovementEx>()?.SetDecelerationTemporary(_slipperyEffectDuration, SlipperyDeceleration);
        motor.SetHorizontalForce(JumpPlatformBoost * GetFacingDirectionValue());
        motor.Get<AIActionPatrolEx>()?.ChangeDirectionPublic();
    }
}
