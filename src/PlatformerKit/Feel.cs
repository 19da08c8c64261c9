namespace Tombfoolery.PlatformerKit;

/// <summary>How moving feels, in world units and seconds. Every stage is built to these numbers: after a change, prove them all.</summary>
public static class Feel
{
    public const float Tile = 0.4f;

    /// <summary>The body fits a shaft of one tile and a corridor of two.</summary>
    public const float BodyWidth = 0.75f * Tile;

    public const float BodyHeight = 1.4f * Tile;

    /// <summary>The share of the body's width that can be hurt.</summary>
    public const float HurtWidthShare = 0.7f;

    public const float HurtHeightShare = 0.82f;

    /// <summary>No more than this of any side is spared, or a giant would wade through spikes.</summary>
    public const float MaxHurtMargin = 0.3f * Tile;

    public const float RunSpeed = 6 * Tile;

    /// <summary>Full speed and full stop each take a tenth of a second.</summary>
    public const float Acceleration = RunSpeed / 0.1f;

    public const float IceAcceleration = RunSpeed / 0.7f;

    /// <summary>Clears a wall of two tiles with room to spare, and never one of three.</summary>
    public const float JumpHeight = 2.5f * Tile;

    public const float TimeToApex = 0.31f;

    public const float Gravity = -2 * JumpHeight / (TimeToApex * TimeToApex);

    /// <summary>Coming down faster than going up gives a jump weight.</summary>
    public const float FallGravityFactor = 1.45f;

    public const float MaxFallSpeed = 20 * Tile;

    /// <summary>What is left of the upward speed when the button is let go.</summary>
    public const float JumpCutFactor = 0.45f;

    /// <summary>Even the shortest tap rises for this long, so that it is a hop and not a twitch.</summary>
    public const float MinJumpTime = 0.05f;

    /// <summary>A jump still works this long after leaving a ledge.</summary>
    public const float CoyoteTime = 0.1f;

    /// <summary>A press this long before landing is kept.</summary>
    public const float JumpBufferTime = 0.1f;

    public const float MaxSlopeAngle = 50;

    /// <summary>A lip this low is walked over.</summary>
    public const float StepHeight = 0.12f * Tile;

    /// <summary>Feet keep to a floor that sinks by no more than this in a frame; a faster one drops them.</summary>
    public const float GroundSnap = 0.08f * Tile;

    /// <summary>A head that clips a corner by no more than this slips round it.</summary>
    public const float CornerCorrection = 0.3f * Tile;

    /// <summary>A body that is caught by no more than this squirts out instead of being crushed.</summary>
    public const float SqueezeSlip = 0.2f * Tile;

    /// <summary>A solid that travels farther than this in one frame has not moved but reappeared.</summary>
    public const float MaxPushPerFrame = 1.25f * Tile;

    /// <summary>The gap kept between a body and what it rests on, so that it never catches on a seam.</summary>
    public const float Skin = 0.005f * Tile;
}
