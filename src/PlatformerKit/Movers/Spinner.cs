namespace Tombfoolery.PlatformerKit;

/// <summary>Turns its object at a steady rate.</summary>
public sealed class Spinner : Component
{
    /// <summary>Degrees per second, anticlockwise.</summary>
    [Authored]
    public float Speed = 360;

    protected override int HookOrder => KitOrder.Movers;

    protected override void OnFrame()
    {
        // The remainder is worked out by a call into the C library, and within a turn either way it is the angle itself.
        float angle = Transform.LocalRotation + (Speed * Time.Delta);
        Transform.LocalRotation = MathF.Abs(angle) < 360 ? angle : angle % 360;
    }
}
