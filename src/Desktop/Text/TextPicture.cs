/*
 * Turns a text block into one or two recorded drawings. The constructor lays the text out, merges
 * the glyph outlines into paths, measures them, and only then records the layers, because Record
 * reads both the bounds and Ink. The coloured layer belongs on top of the tinted one, whose
 * outline also runs around and into the coloured letters. The picture owns both layers until
 * Dispose.
 */
using SkiaSharp;

namespace Tombfoolery.Desktop;

/// <summary>A laid-out text as artwork, in two layers so that a label's tint does not darken what a colour tag has coloured.</summary>
internal sealed class TextPicture : IDisposable
{
    private readonly SKRectI _bounds;

    public TextPicture(TextBlock block)
    {
        var layout = new TextLayout(block);
        Dictionary<Color, SKPath> tagged = layout.Glyphs.Where(glyph => glyph.Color != null)
            .GroupBy(glyph => glyph.Color!.Value).ToDictionary(group => group.Key, group => Outlines(group, layout.FontSize));
        using SKPath untagged = Outlines(layout.Glyphs.Where(glyph => glyph.Color == null), layout.FontSize);
        using SKPath all = Outlines(layout.Glyphs, layout.FontSize);
        // The bounds leave room for the outline and one more pixel for smoothed edges, then round
        // outwards to whole pixels. A left edge at 3.4 with an outline of 2 gives 0.4, and so 0.
        _bounds = SKRectI.Ceiling(SKRect.Inflate(all.Bounds, layout.OutlineWidth + 1, layout.OutlineWidth + 1), outwards: true);
        // Flips from y down to y up: in a box 40 high, ink whose bottom is at 30 starts 10 above
        // the box's bottom.
        Ink = new Rect(_bounds.Left, block.Box.Y - _bounds.Bottom, _bounds.Width, _bounds.Height);

        Tinted = Record(canvas =>
        {
            if (layout.OutlineWidth > 0)
            {
                Paint(canvas, all, block.Material.OutlineColor, layout.OutlineWidth);
            }

            Paint(canvas, untagged, Color.White);
        });
        Colored = tagged.Count == 0 ? null : Record(canvas =>
        {
            foreach ((Color color, SKPath path) in tagged)
            {
                Paint(canvas, path, color);
                // Record runs this callback once and at once, and the recording keeps what it
                // needs of the path, so it can be released here.
                path.Dispose();
            }
        });
    }

    /// <summary>Where both layers lie, from the bottom left of the text's box.</summary>
    public Rect Ink { get; }

    /// <summary>The outline and the white letters.</summary>
    public Artwork Tinted { get; }

    /// <summary>The letters inside colour tags, if there are any.</summary>
    public Artwork? Colored { get; }

    public int LastUsedFrame { get; set; }

    public void Dispose()
    {
        Tinted.Dispose();
        Colored?.Dispose();
    }

    private static SKPath Outlines(IEnumerable<TextLayout.Glyph> glyphs, float size)
    {
        using var builder = new SKPathBuilder();
        using var font = new SKFont { Size = size, Hinting = SKFontHinting.None };
        foreach (TextLayout.Glyph glyph in glyphs)
        {
            font.Typeface = glyph.Face;
            using SKPath? outline = font.GetGlyphPath(glyph.Id);
            // A glyph without an outline, such as one stored as a bitmap, yields null and leaves
            // its place empty.
            if (outline != null)
            {
                builder.AddPath(outline, glyph.Position.X, glyph.Position.Y);
            }
        }

        // Detach hands the path over to the caller, who must dispose of it.
        return builder.Detach();
    }

    /// <summary>
    /// A stroke is centred on the letter's edge, so it is twice as wide as the growth: 3 pixels of
    /// growth need a stroke of 6, whose inner half the letter's fill then covers. Without growth
    /// the path is filled.
    /// </summary>
    private static void Paint(SKCanvas canvas, SKPath path, Color color, float growth = 0)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            ColorF = new SKColorF(color.R, color.G, color.B, color.A),
            Style = growth > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill,
            StrokeWidth = 2 * growth,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
    }

    private Artwork Record(Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        SKCanvas canvas = recorder.BeginRecording(SKRect.Create(_bounds.Width, _bounds.Height));
        // The recording's area starts at zero, so the ink's top left corner is moved there. With a
        // left bound of -3, a point at -2 lands at 1.
        canvas.Translate(-_bounds.Left, -_bounds.Top);
        draw(canvas);
        return new Artwork(recorder.EndRecording(), Ink.Size);
    }
}
