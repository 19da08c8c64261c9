namespace Tombfoolery.Engine;

/// <summary>What a second camera sees of the world, for a <see cref="ViewImage"/> to show.</summary>
public sealed class OffScreenView
{
    public Camera? Camera { get; set; }

    public LayerMask Layers { get; set; } = LayerMask.All;
}
