namespace Tombfoolery.PlatformerKit;

/// <summary>One point of a path.</summary>
public sealed class PathElement
{
    /// <summary>Relative to the mover's reference position.</summary>
    [Authored(IsLength = true)]
    public Vector2 Position;

    /// <summary>Seconds to wait once the point is reached.</summary>
    [Authored]
    public float Delay;
}
