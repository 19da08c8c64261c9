using SkiaSharp;
using Svg.Skia;

namespace Tombfoolery.Desktop;

/// <summary>Turns each sprite's SVG into <see cref="Artwork"/>, once.</summary>
internal sealed class SpriteArt : IDisposable
{
    private readonly Dictionary<Sprite, Artwork> _artworks = [];

    public static void WarmUp()
    {
        using var svg = new SKSvg();
        svg.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><path d="M0 0H2V2Z" fill="#fff" stroke="#000"/></svg>""");
    }

    public Artwork Of(Sprite sprite)
    {
        if (!_artworks.TryGetValue(sprite, out Artwork? artwork))
        {
            _artworks[sprite] = artwork = new Artwork(Record(sprite), sprite.Bounds.Size);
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

    private static SKPicture Record(Sprite sprite)
    {
        using var recorder = new SKPictureRecorder();
        SKCanvas canvas = recorder.BeginRecording(new SKRect(0, 0, sprite.Bounds.Width, sprite.Bounds.Height));
        try
        {
            using var svg = new SKSvg();
            svg.FromSvg(sprite.Sheet.ToSvg(sprite))?.Playback(canvas);
        }
        catch (Exception exception)
        {
            // One bad symbol stays blank; the rest of the picture is still worth having.
            Log.Error($"The sprite '{sprite}' cannot be drawn: {exception.Message}");
        }

        return recorder.EndRecording();
    }
}
