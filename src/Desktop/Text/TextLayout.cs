using Rich = Topten.RichTextKit;

namespace Tombfoolery.Desktop;

/// <summary>A text wrapped, shrunk until it fits its box and aligned in it, as glyphs in design pixels from the box's top left.</summary>
internal sealed class TextLayout
{
    private const float ShrinkStep = 0.95f;
    private const float SmallestSize = 2;

    // In font sizes. The faces' own line heights differ by half, which would make a label jump about with the language.
    private const float LinePitch = 1.25f;
    private const float TallLinePitch = 1.5f;
    private const float MiddleToBaseline = 0.36f;

    private readonly TextBlock _block;
    private readonly Paragraph _paragraph;

    public TextLayout(TextBlock block)
    {
        _block = block;
        _paragraph = new Paragraph(block.Text, block.Font);
        Shrink();
        if (LineCount > 1 && block.Alignment == TextAlignment.Center)
        {
            EvenOutLines();
        }

        float top = block.Alignment == TextAlignment.TopLeft ? OutlineWidth : (block.Box.Y - Height) / 2;
        for (int i = 0; i < LineCount; i++)
        {
            AddLine(i, baseline: MathF.Round(top + FontSize * (0.5f + MiddleToBaseline) + i * Pitch));
        }
    }

    public float FontSize { get; private set; }

    public int LineCount => _paragraph.Lines.Count;

    public List<Glyph> Glyphs { get; } = [];

    public float OutlineWidth => _block.Material.OutlineWidth * FontSize;

    private float Scale => FontSize / Paragraph.FontSize;

    private float Pitch => FontSize * (_paragraph.IsTall ? TallLinePitch : LinePitch);

    private float Height => FontSize + (LineCount - 1) * Pitch;

    private float Room => MathF.Max(1, _block.Box.X - 2 * OutlineWidth);

    private bool Fits() => _paragraph.TryWrap(Room / Scale) && Height <= _block.Box.Y;

    private void Shrink()
    {
        FontSize = MathF.Max(SmallestSize, MathF.Min(_block.Size, _block.Box.Y));
        while (!Fits() && FontSize > SmallestSize)
        {
            FontSize *= ShrinkStep;
        }
    }

    /// <summary>Wraps as narrowly as it can without another line, so that no last word is left dangling.</summary>
    private void EvenOutLines()
    {
        int lines = LineCount;
        float width = Room / Scale;
        for (float step = width / 2; step > Paragraph.FontSize / 2; step /= 2)
        {
            width -= _paragraph.TryWrap(width - step) && LineCount == lines ? step : 0;
        }

        _paragraph.TryWrap(width);
    }

    private void AddLine(int index, float baseline)
    {
        Rich.TextLine line = _paragraph.Lines[index];
        Rich.FontRun[] runs = [.. line.Runs.Where(run => run.RunKind == Rich.FontRunKind.Normal)];
        if (runs.Length == 0)
        {
            return;
        }

        float start = runs.Min(run => run.XCoord);
        float width = (runs.Max(run => run.XCoord + run.Width) - start) * Scale;
        var corner = new Vector2(OutlineWidth + (Room - width) * ShareOfSpareRoomOnTheLeft(), baseline);
        foreach (Rich.FontRun run in runs)
        {
            for (int i = 0; i < run.Glyphs.Length; i++)
            {
                var offset = new Vector2(run.GlyphPositions[i].X - start, run.GlyphPositions[i].Y - line.YCoord - line.BaseLine);
                Glyphs.Add(new Glyph(run.Typeface, run.Glyphs[i], corner + offset * Scale, Paragraph.ColorOf(run)));
            }
        }
    }

    // One line stays beside whatever it labels, but the lines of a right-to-left passage must start at one edge.
    private float ShareOfSpareRoomOnTheLeft() => _block.Alignment switch
    {
        TextAlignment.Center => 0.5f,
        TextAlignment.Right => 1,
        _ => _paragraph.IsRightToLeft && LineCount > 1 ? 1 : 0,
    };

    public readonly record struct Glyph(SkiaSharp.SKTypeface Face, ushort Id, Vector2 Position, Color? Color);
}
