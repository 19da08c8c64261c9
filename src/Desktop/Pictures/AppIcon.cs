/*
 * Rasterises one sprite to a square bitmap, which the caller must dispose of.
 */
using SkiaSharp;

namespace Tombfoolery.Desktop;

/// <summary>The game's icon.</summary>
public static class AppIcon
{
    public static SKBitmap Draw(int size)
    {
        using var art = new SpriteArt();
        return art.Of(Sprite.Load("Art/Menu#app-icon")).Rasterise(size, size);
    }
}
