namespace Tombfoolery.Engine;

/// <summary>Draws a band of even width through a list of points.</summary>
public sealed class LineRenderer : Visual
{
    /// <summary>In the object's own space.</summary>
    public List<Vector2> Points { get; } = [];

    public float Width { get; set; } = 0.1f;

    protected internal override void Draw(DrawList list, in DrawState state)
    {
        for (int i = 1; i < Points.Count; i++)
        {
            (Vector2 from, Vector2 to) = (SideAt(i - 1), SideAt(i));
            list.Quad(Points[i - 1] - from, Points[i] - to, Points[i] + to, Points[i - 1] + from, state.Tint, state.Matrix);
        }
    }

    /// <summary>Half the band's width across a point, mitred so that neighbouring stretches share an edge.</summary>
    private Vector2 SideAt(int index)
    {
        Vector2 before = (Points[index] - Points[Math.Max(index - 1, 0)]).Normalized();
        Vector2 after = (Points[Math.Min(index + 1, Points.Count - 1)] - Points[index]).Normalized();
        Vector2 along = (before + after).Normalized();
        float narrowing = MathF.Max(0.5f, MathF.Max(Vector2.Dot(along, before), Vector2.Dot(along, after)));
        return along.Rotated(90) * (Width / 2 / narrowing);
    }
}
