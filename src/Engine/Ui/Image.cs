namespace Tombfoolery.Engine;

/// <summary>Fills its box with a sprite, stretched inside the sprite's border if it has one, or with flat colour.</summary>
public sealed class Image : Visual
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the box instead of distorting it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>A shield or a panel: the pointer and the focus cannot reach what lies behind it.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>An arrow that points along the line of reading, and turns about on a mirrored canvas.</summary>
    public bool PointsAlongReading { get; set; }

    public void SizeToSprite()
    {
        if (Sprite != null)
        {
            Owner.Box.AnchorMax = Owner.Box.AnchorMin;
            Owner.Box.Size = Sprite.Bounds.Size;
        }
    }

    protected internal override void Draw(DrawList list, in DrawState drawn)
    {
        Rect area = Owner.Box.Rect;
        DrawState state = drawn;
        if (PointsAlongReading && Owner.Box.IsMirrored)
        {
            state = drawn with { Matrix = Matrix3x2.CreateScale(-1, 1, new Vector2(area.Center.X, 0)) * drawn.Matrix };
        }

        if (Sprite == null)
        {
            list.Fill(area, state.Tint, state.Matrix);
        }
        else if (KeepsAspect)
        {
            Vector2 fit = area.Size / Sprite.Bounds.Size;
            list.Sprite(Sprite, Rect.Around(area.Center, Sprite.Bounds.Size * MathF.Min(fit.X, fit.Y)), state.Tint, state.Matrix);
        }
        else if (Sprite.Border != default)
        {
            list.SlicedSprite(Sprite, area, 1, state.Tint, state.Matrix);
        }
        else
        {
            list.Sprite(Sprite, area, state.Tint, state.Matrix);
        }
    }
}
