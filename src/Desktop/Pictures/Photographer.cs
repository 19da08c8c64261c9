using SkiaSharp;

namespace Tombfoolery.Desktop;

/// <summary>Draws what the window would show into a bitmap, with no display. Keep one for many pictures: it caches the art.</summary>
/// <param name="isStill">False to treat the pictures as the frames of a film, as the window does.</param>
public sealed class Photographer(bool isStill = true) : IDisposable
{
    private readonly Composer _composer = new((width, height) => new BitmapTexture(width, height), isStill);
    private readonly DrawList _list = new();

    /// <summary>How many draw calls the window would have made for the last picture.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>The running app as it is now, in a window of this size. The <see cref="Screen"/> is resized to suit.</summary>
    public SKBitmap Take(int width = 540, int height = 960)
    {
        var viewport = new Viewport(width, height);
        Screen.Resize(viewport.Size);
        App.Draw(_list);
        return Take(_list, viewport);
    }

    /// <summary>A draw list that was filled while <see cref="Screen.Size"/> was that of <paramref name="viewport"/>.</summary>
    public SKBitmap Take(DrawList list, Viewport viewport)
    {
        Mesh mesh = MeshOf(list, viewport);
        var bitmap = new SKBitmap(viewport.WindowWidth, viewport.WindowHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColorF(mesh.Background.R, mesh.Background.G, mesh.Background.B));
        foreach (Mesh.Batch batch in mesh.Batches)
        {
            Draw(canvas, mesh.Vertices[batch.FirstVertex..][..batch.VertexCount], ((BitmapTexture)batch.Texture).Bitmap, bitmap.Height);
        }

        return bitmap;
    }

    /// <summary>All that the window does for a frame short of handing it to the graphics card.</summary>
    public void Compose(DrawList list, Viewport viewport) => MeshOf(list, viewport);

    public void Dispose() => _composer.Dispose();

    private Mesh MeshOf(DrawList list, Viewport viewport)
    {
        Mesh mesh = _composer.Compose(list, viewport);
        DrawCalls = mesh.Batches.Length;
        return mesh;
    }

    private static void Draw(SKCanvas canvas, MeshVertex[] vertices, SKBitmap texture, int height)
    {
        using SKImage image = SKImage.FromPixels(texture.Info, texture.GetPixels(), texture.RowBytes);
        using SKShader shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        using var paint = new SKPaint { Shader = shader };
        using var triangles = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            Array.ConvertAll(vertices, vertex => new SKPoint(vertex.Position.X, height - vertex.Position.Y)),
            Array.ConvertAll(vertices, vertex => new SKPoint(vertex.Texel.X * texture.Width, vertex.Texel.Y * texture.Height)),
            Array.ConvertAll(vertices, vertex => Unpremultiplied(vertex.Color)));
        canvas.DrawVertices(triangles, SKBlendMode.Modulate, paint);
    }

    private static SKColor Unpremultiplied(Vector4 color) =>
        color.W > 0 ? (SKColor)new SKColorF(color.X / color.W, color.Y / color.W, color.Z / color.W, color.W) : SKColors.Empty;

    private sealed class BitmapTexture(int width, int height) : ITexture
    {
        public SKBitmap Bitmap { get; } = new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

        public int Width => width;

        public int Height => height;

        public void Write(int x, int y, SKBitmap pixels)
        {
            using SKPixmap source = pixels.PeekPixels();
            source.ReadPixels(pixels.Info, Bitmap.GetAddress(x, y), Bitmap.RowBytes);
        }

        public void Dispose() => Bitmap.Dispose();
    }
}
