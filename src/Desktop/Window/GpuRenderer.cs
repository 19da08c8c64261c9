/*
 * Puts a composed draw list on the screen with MonoGame. The composer turns the list into a mesh
 * of triangles in batches, one texture to a batch, and creates its textures through the factory
 * given to it here. Draw sets the device's state and the transform anew for each frame, then
 * issues one call per batch. GpuTexture is the composer's way to write pixels into graphics
 * memory.
 */
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Tombfoolery.Desktop;

/// <summary>Draws a draw list in the window.</summary>
internal sealed class GpuRenderer : IDisposable
{
    /// <summary>
    /// Must match the mesh's vertices byte for byte: position at 0, texture coordinates at 8 and
    /// colour at 16, 32 bytes in all.
    /// </summary>
    private static readonly VertexDeclaration Layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
        new VertexElement(16, VertexElementFormat.Vector4, VertexElementUsage.Color, 0));

    private readonly GraphicsDevice _device;
    private readonly SpriteEffect _effect;
    private readonly Composer _composer;

    public GpuRenderer(GraphicsDevice device)
    {
        _device = device;
        _effect = new SpriteEffect(device);
        _composer = new Composer((width, height) => new GpuTexture(new Texture2D(device, width, height)));
    }

    public void Draw(DrawList list, Viewport viewport)
    {
        Mesh mesh = _composer.Compose(list, viewport);
        _device.Clear(new Xna.Color(mesh.Background.R, mesh.Background.G, mesh.Background.B));
        // This state expects colours already multiplied by their alpha.
        _device.BlendState = BlendState.AlphaBlend;
        _device.DepthStencilState = DepthStencilState.None;
        _device.RasterizerState = RasterizerState.CullNone;
        _device.SamplerStates[0] = SamplerState.LinearClamp;
        // The mesh has y up from the window's bottom, while SpriteEffect counts down from the top.
        // In a window 720 high, y = 0 becomes 720 and y = 720 becomes 0. The transform must be set
        // before Apply, which hands it to the shader.
        _effect.TransformMatrix = Xna.Matrix.CreateScale(1, -1, 1) * Xna.Matrix.CreateTranslation(0, viewport.WindowHeight, 0);
        _effect.CurrentTechnique.Passes[0].Apply();
        foreach (Mesh.Batch batch in mesh.Batches)
        {
            _device.Textures[0] = ((GpuTexture)batch.Texture).Texture;
            _device.DrawUserPrimitives(PrimitiveType.TriangleList, mesh.Vertices, batch.FirstVertex, batch.VertexCount / 3, Layout);
        }
    }

    /// <summary>
    /// The graphics device came from the caller and is left alone.
    /// </summary>
    public void Dispose()
    {
        _composer.Dispose();
        _effect.Dispose();
    }

    private sealed class GpuTexture(Texture2D texture) : ITexture
    {
        // MonoGame takes pixels only from an array, so they pass through this one in bands and leave no garbage.
        private static readonly byte[] Band = new byte[256 << 10];

        public Texture2D Texture => texture;

        public int Width => texture.Width;

        public int Height => texture.Height;

        public void Write(int x, int y, SKBitmap pixels)
        {
            // A bitmap row of 4096 bytes gives bands of 64 rows. A row must fit into the band, and
            // rows must be packed without padding, since SetData gets them as one run of pixels.
            // All textures share the band, so two writes must not overlap in time.
            int rowsInBand = Band.Length / pixels.RowBytes;
            for (int top = 0; top < pixels.Height; top += rowsInBand)
            {
                int rows = Math.Min(rowsInBand, pixels.Height - top);
                pixels.GetPixelSpan().Slice(top * pixels.RowBytes, rows * pixels.RowBytes).CopyTo(Band);
                texture.SetData(0, new Xna.Rectangle(x, y + top, pixels.Width, rows), Band, 0, rows * pixels.RowBytes);
            }
        }

        public void Dispose() => texture.Dispose();
    }
}
