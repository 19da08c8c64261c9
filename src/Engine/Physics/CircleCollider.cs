namespace Tombfoolery.Engine;

/// <summary>A disc centred on its offset. It is tested as a polygon that lies within 2% of the true rim, and which keeps its
/// bearing while the disc turns, so that a spinning disc only moves.</summary>
public sealed class CircleCollider : Collider
{
    private const int Sides = 16;

    [Authored(IsLength = true)]
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>Turning a disc, or scaling it evenly, gives a disc: then the polygon is only scaled and moved. Uneven scales make an
    /// ellipse, which turns with the object.</summary>
    private protected override Matrix3x2 Placement(in Matrix3x2 toWorld)
    {
        float tolerance = 1e-5f * (MathF.Abs(toWorld.M11) + MathF.Abs(toWorld.M12));
        bool isTurned = MathF.Abs(toWorld.M11 - toWorld.M22) <= tolerance && MathF.Abs(toWorld.M12 + toWorld.M21) <= tolerance;
        bool isMirrored = MathF.Abs(toWorld.M11 + toWorld.M22) <= tolerance && MathF.Abs(toWorld.M12 - toWorld.M21) <= tolerance;
        if (!isTurned && !isMirrored)
        {
            return toWorld;
        }

        // Read from the scales rather than the matrix, so that turning leaves no trace in the last bits.
        Vector2 scale = Transform.Scale;
        return Matrix3x2.CreateScale(MathF.Sqrt(MathF.Abs(scale.X * scale.Y))) with { Translation = toWorld.Translation };
    }

    private protected override IEnumerable<Vector2[]> Outlines() =>
        [[.. Enumerable.Range(0, Sides).Select(i => new Vector2(Radius, 0).Rotated(360f * i / Sides))]];
}
