using SkiaSharp;

namespace Tombfoolery.Desktop;

/// <summary>Turns each sprite into <see cref="Artwork"/>, once: from its baked sheet if there is one, or else from its SVG.</summary>
internal sealed class SpriteArt : IDisposable
{
    private readonly Dictionary<Sprite, Artwork> _artworks = [];
    private readonly Dictionary<SpriteSheet, BakedSheet?> _bakedSheets = [];

    public Artwork Of(Sprite sprite)
    {
        if (!_artworks.TryGetValue(sprite, out Artwork? artwork))
        {
            if (!_bakedSheets.TryGetValue(sprite.Sheet, out BakedSheet? baked))
            {
                _bakedSheets[sprite.Sheet] = baked = BakedSheet.TryRead(sprite.Sheet);
            }

            SKPicture picture = baked?.Find(sprite) ?? SvgRecorder.Record(sprite);
            _artworks[sprite] = artwork = new Artwork(picture, sprite.Bounds.Size);
        }

        return artwork;
    }

    public void Dispose()
    {
        foreach (Artwork artwork in _artworks.Values)
        {
            artwork.Dispose();
        }
    }
}
