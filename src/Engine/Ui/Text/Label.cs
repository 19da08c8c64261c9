namespace Tombfoolery.Engine;

/// <summary>Text in a box. It wraps, and shrinks until it fits, so it is never cut.</summary>
public sealed class Label : Visual
{
    private TextBlock? _block;

    /// <summary>May hold &lt;color=#rrggbb&gt; and &lt;/color&gt; tags.</summary>
    [Authored]
    public string Text { get; set; } = "";

    /// <summary>The largest size, in design pixels.</summary>
    [Authored]
    public float FontSize { get; set; } = 28;

    public Font Font { get; set; } = Font.Default;

    public FontMaterial Material { get; set; } = FontMaterial.Plain;

    public TextAlignment Alignment { get; set; }

    protected internal override void Draw(DrawList list, in DrawState state)
    {
        if (Text.Length == 0)
        {
            return;
        }

        Rect area = Owner.Box.Rect;

        // Text is never mirrored, but text that keeps to one side of its box keeps to the other on a mirrored canvas.
        TextAlignment alignment = Owner.Box.IsMirrored ? Alignment switch
        {
            TextAlignment.Left => TextAlignment.Right,
            TextAlignment.Right => TextAlignment.Left,
            _ => Alignment,
        } : Alignment;
        if (_block == null
            || (_block.Text, _block.Font, _block.Material, _block.Size, _block.Box, _block.Alignment)
            != (Text, Font, Material, FontSize, area.Size, alignment))
        {
            _block = new TextBlock(Text, Font, Material, FontSize, area.Size, alignment);
        }

        list.Text(_block, area, state.Tint, state.Matrix);
    }
}
