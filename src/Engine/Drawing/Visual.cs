namespace Tombfoolery.Engine;

/// <summary>A component that draws: in the world by its sort order, under a canvas in hierarchy order.</summary>
public abstract class Visual : Component
{
    [Authored]
    public Color Color { get; set; } = Color.White;

    /// <summary>Higher is nearer; equal ones go in hierarchy order.</summary>
    [Authored]
    public int SortOrder { get; set; }

    protected internal abstract void Draw(DrawList list, in DrawState state);
}
