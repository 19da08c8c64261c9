namespace Tombfoolery.PlatformerKit;

/// <summary>A volume that turns a character, and its gravity with it, while the character's middle is inside.</summary>
public sealed class GravityZone : PhysicsVolume
{
    /// <summary>How far the character is turned, in quarter turns: 180 pulls it up, 90 to the right and 270 to the left.</summary>
    [Authored]
    public float GravityAngle = 180;
}
