using SkiaSharp;
using Svg.Skia;

namespace Tombfoolery.Desktop;

/// <summary>Records SVG as drawing commands. It is a type of its own so that the SVG libraries load only if it is used.</summary>
internal static class SvgRecorder
{
    public static void WarmUp()
    {
        using var svg = new SKSvg();
        svg.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><path d="M0 0H2V2Z" fill="#fff" stroke="#000"/></svg>""");
    }

    public static SKPicture Record(Sprite sprite)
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
