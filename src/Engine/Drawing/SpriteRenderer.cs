namespace Tombfoolery.Engine;

/// <summary>Draws a sprite with its pivot on the object; without a sprite, a flat rectangle of <see cref="Size"/>.</summary>
public sealed class SpriteRenderer : Visual
{
    [Authored]
    public Sprite? Sprite { get; set; }

    /// <summary>When set, the sprite is stretched to this size inside its border.</summary>
    [Authored(IsLength = true)]
    public Vector2? Size { get; set; }

    [Authored]
    public bool FlipX { get; set; }

    /// <summary>The upright rectangle around the picture, in the world.</summary>
    public Rect Bounds => AreaAt(1 / Sprite.PixelsPerUnit).Transformed(Transform.ToWorld);

    protected internal override void Draw(DrawList list, in DrawState state)
    {
        Matrix3x2 matrix = FlipX ? Matrix3x2.CreateScale(-1, 1) * state.Matrix : state.Matrix;
        Rect area = AreaAt(state.UnitsPerPixel);
        if (Sprite == null)
        {
            list.Fill(area, state.Tint, matrix);
        }
        else if (Size != null && Sprite.Border != default)
        {
            list.SlicedSprite(Sprite, area, state.UnitsPerPixel, state.Tint, matrix);
        }
        else
        {
            list.Sprite(Sprite, area, state.Tint, matrix);
        }
    }

    private Rect AreaAt(float unitsPerPixel)
    {
        if (Sprite == null)
        {
            return Rect.Around(Vector2.Zero, Size ?? Vector2.Zero);
        }

        Vector2 scale = Size / Sprite.Bounds.Size ?? new Vector2(unitsPerPixel);
        return new Rect(Sprite.Bounds.Min * scale, Sprite.Bounds.Max * scale);
    }
}
