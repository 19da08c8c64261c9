namespace Tombfoolery.PlatformerKit;

/// <summary>Changes the grip of the ground that it is on.</summary>
public sealed class SurfaceModifier : Component
{
    /// <summary>Multiplies the acceleration of whoever stands here: below 1 is slippery.</summary>
    [Authored]
    public float Friction = 1;
}
