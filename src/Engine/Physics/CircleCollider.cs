namespace Tombfoolery.Engine;

/// <summary>A disc centred on its offset. It is tested as a polygon that lies within 2% of the true rim.</summary>
public sealed class CircleCollider : Collider
{
    private const int Sides = 16;

    [Authored(IsLength = true)]
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override IEnumerable<Vector2[]> Outlines() =>
        [[.. Enumerable.Range(0, Sides).Select(i => new Vector2(Radius, 0).Rotated(360f * i / Sides))]];
}
