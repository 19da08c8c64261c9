using SkiaSharp;

namespace Tombfoolery.Desktop;

/// <summary>One texture, filled shelf by shelf. Its top left is white, so that flat colour can be drawn from any page.</summary>
internal sealed class AtlasPage
{
    public const int WhiteSize = 4;

    private readonly List<Shelf> _shelves = [];

    public AtlasPage(ITexture texture)
    {
        Texture = texture;
        using var white = new SKBitmap(WhiteSize, WhiteSize, SKColorType.Rgba8888, SKAlphaType.Premul);
        white.Erase(SKColors.White);
        texture.Write(0, 0, white);
    }

    public ITexture Texture { get; }

    private int FreeTop => _shelves is [.., var last] ? last.Top + last.Height : WhiteSize;

    /// <summary>Copies the pixels into free room and says where; null when there is none.</summary>
    public SKPointI? TryAdd(SKBitmap pixels)
    {
        if (ShelfFor(pixels.Width, pixels.Height) is not { } shelf)
        {
            return null;
        }

        var corner = new SKPointI(shelf.UsedWidth, shelf.Top);
        shelf.UsedWidth += pixels.Width;
        Texture.Write(corner.X, corner.Y, pixels);
        return corner;
    }

    public void Clear() => _shelves.Clear();

    private Shelf? ShelfFor(int width, int height)
    {
        Shelf? best = _shelves.Where(shelf => shelf.Height >= height && shelf.UsedWidth + width <= Texture.Width).MinBy(s => s.Height);
        bool canOpenAnother = FreeTop + height <= Texture.Height && width <= Texture.Width;
        if (canOpenAnother && (best == null || best.Height > height * 1.5f))
        {
            _shelves.Add(best = new Shelf(FreeTop, height));
        }

        return best;
    }

    private sealed record Shelf(int Top, int Height)
    {
        public int UsedWidth { get; set; }
    }
}
