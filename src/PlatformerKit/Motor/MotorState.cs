namespace Tombfoolery.PlatformerKit;

/// <summary>What a <see cref="CharacterMotor"/> met in its latest step. Sides are the character's own.</summary>
public sealed class MotorState
{
    public bool IsGrounded { get; internal set; }

    public bool WasGroundedLastFrame { get; internal set; }

    public bool JustLanded => IsGrounded && !WasGroundedLastFrame;

    /// <summary>How fast it was falling when it last landed.</summary>
    public float LandingSpeed { get; internal set; }

    /// <summary>It moved to the left and was stopped.</summary>
    public bool IsBlockedLeft { get; internal set; }

    /// <summary>It moved to the right and was stopped.</summary>
    public bool IsBlockedRight { get; internal set; }

    public bool IsBlockedAbove { get; internal set; }

    /// <summary>It is inside a solid and there is no way out.</summary>
    public bool IsCrushed { get; internal set; }

    public bool IsTouchingLevelBounds { get; internal set; }

    /// <summary>In degrees, positive when the ground rises to the right.</summary>
    public float SlopeAngle { get; internal set; }

    internal void BeginStep()
    {
        WasGroundedLastFrame = IsGrounded;
        IsGrounded = IsBlockedLeft = IsBlockedRight = IsBlockedAbove = IsCrushed = IsTouchingLevelBounds = false;
    }
}
