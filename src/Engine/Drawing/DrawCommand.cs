namespace Tombfoolery.Engine;

/// <summary>One entry of a <see cref="DrawList"/>: a sprite, else a text, else a run of coloured triangles.</summary>
public readonly record struct DrawCommand
{
    public Sprite? Sprite { get; init; }

    public TextBlock? Text { get; init; }

    /// <summary>Where the sprite or the text's box lies, before <see cref="Matrix"/>.</summary>
    public Rect Area { get; init; }

    /// <summary>From <see cref="Area"/>'s space to <see cref="Screen"/> pixels.</summary>
    public Matrix3x2 Matrix { get; init; }

    /// <summary>The part of the sprite to show, in fractions of it with y up.</summary>
    public Rect Source { get; init; }

    /// <summary>Screen pixels for each design pixel: how finely the sprite or text should be rasterised.</summary>
    public float Density { get; init; }

    public Color Tint { get; init; }

    public int FirstVertex { get; init; }

    public int VertexCount { get; init; }

    /// <summary>Nothing is drawn outside these screen pixels.</summary>
    public Rect Clip { get; init; }
}
