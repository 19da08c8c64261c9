namespace Tombfoolery.PlatformerKit;

/// <summary>What a character's legs are doing.</summary>
public enum MovementState
{
    Idle,
    Walking,
    Jumping,
    Falling,
}
