using SkiaSharp;

namespace Tombfoolery.Desktop;

/// <summary>A sprite or a shaped text as recorded vector drawing, ready to be rasterised at any size.</summary>
/// <param name="picture">In design pixels, from the top left.</param>
internal sealed class Artwork(SKPicture picture, Vector2 size) : IDisposable
{
    public Vector2 Size => size;

    /// <summary>Rasterises it stretched to <paramref name="width"/> by <paramref name="height"/>, inside a clear margin.</summary>
    public SKBitmap Rasterise(int width, int height, int margin = 0)
    {
        var bitmap = new SKBitmap(width + 2 * margin, height + 2 * margin, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(margin, margin);
        canvas.ClipRect(new SKRect(0, 0, width, height));
        canvas.Scale(width / size.X, height / size.Y);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    public void Dispose() => picture.Dispose();
}
