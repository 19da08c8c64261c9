using SkiaSharp;

namespace Tombfoolery.Desktop;

/// <summary>A page of the <see cref="Atlas"/>, kept wherever the back end draws from.</summary>
internal interface ITexture : IDisposable
{
    int Width { get; }

    int Height { get; }

    /// <summary>Copies premultiplied RGBA pixels in, with their top left at (x, y).</summary>
    void Write(int x, int y, SKBitmap pixels);
}
