/*
 * Sizes all cells by the widest and the tallest picture, then fills them row by row from the left.
 * There must be at least one entry, since Max throws on none.
 */
using SkiaSharp;

namespace Tombfoolery.Desktop;

/// <summary>Many pictures in a grid, each above its caption.</summary>
public static class ContactSheet
{
    private const int Gap = 8;
    private const int CaptionHeight = 36;
    private const int CaptionSize = 15;

    /// <summary>Every cell is as large as the largest picture.</summary>
    public static SKBitmap Compose(IReadOnlyList<(SKBitmap Picture, string Caption)> entries, int columns)
    {
        int width = entries.Max(entry => entry.Picture.Width);
        int height = entries.Max(entry => entry.Picture.Height);
        (int across, int down) = (width + Gap, height + CaptionHeight + Gap);
        // Fewer entries than columns narrow the sheet instead of leaving empty columns.
        columns = Math.Min(columns, entries.Count);
        // Rounds the rows up: 7 entries in 3 columns give (7 + 2) / 3 = 3.
        var sheet = new SKBitmap(Gap + columns * across, Gap + (entries.Count + columns - 1) / columns * down);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0xff111111));
        for (int i = 0; i < entries.Count; i++)
        {
            (int left, int top) = (Gap + i % columns * across, Gap + i / columns * down);
            var box = new Vector2(width, CaptionHeight);
            using var text = new TextPicture(new(entries[i].Caption, Font.Default, FontMaterial.Plain, CaptionSize, box, default));
            using SKBitmap caption = text.Tinted.Rasterise((int)text.Ink.Width, (int)text.Ink.Height);
            canvas.DrawBitmap(entries[i].Picture, left, top, SKSamplingOptions.Default);
            // Ink is measured up from the bottom of the caption's box but the canvas counts down,
            // so Max.Y is subtracted from that bottom.
            canvas.DrawBitmap(caption, left + text.Ink.Min.X, top + height + CaptionHeight - text.Ink.Max.Y, SKSamplingOptions.Default);
        }

        return sheet;
    }
}
