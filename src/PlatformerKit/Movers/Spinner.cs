namespace Tombfoolery.PlatformerKit;

/// <summary>Turns its object at a steady rate.</summary>
public sealed class Spinner : Component
{
    /// <summary>Degrees per second, anticlockwise.</summary>
    [Authored]
    public float Speed = 360;

    protected override int HookOrder => KitOrder.Movers;

    protected override void OnFrame() => Transform.LocalRotation = (Transform.LocalRotation + Speed * Time.Delta) % 360;
}
