namespace Tombfoolery.PlatformerKit;

/// <summary>The physics that a <see cref="CharacterMotor"/> moves under; a physics volume brings a set of its own.</summary>
public sealed class MotorParameters
{
    /// <summary>Along the character's up, so normally negative.</summary>
    [Authored(IsLength = true)]
    public float Gravity = Feel.Gravity;

    [Authored]
    public float FallGravityFactor = Feel.FallGravityFactor;

    [Authored(IsLength = true)]
    public float MaxFallSpeed = Feel.MaxFallSpeed;

    /// <summary>The limit on each axis, whatever forces are applied.</summary>
    [Authored(IsLength = true)]
    public Vector2 MaxSpeed = new(100 * Feel.Tile);

    [Authored(IsLength = true)]
    public float GroundAcceleration = Feel.Acceleration;

    [Authored(IsLength = true)]
    public float AirAcceleration = Feel.Acceleration;

    /// <summary>Multiplies the running speed.</summary>
    [Authored]
    public float SpeedFactor = 1;

    [Authored]
    public float MaxSlopeAngle = Feel.MaxSlopeAngle;

    /// <summary>The factor on the horizontal speed by slope angle, negative when going down; 1 without a curve.</summary>
    [Authored]
    public Curve? SlopeSpeedFactor;
}
