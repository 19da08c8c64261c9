/*
 * Each frame, Compose readies the atlas, text and placer caches, then Build refills the one mesh:
 * side panels first, then the commands in list order. Sprites and texts go through the placer,
 * which takes rasters from the atlas; plain triangles go to Solids. Build may run twice in a
 * frame, so it must depend only on its arguments and the caches.
 */
namespace Tombfoolery.Desktop;

/// <summary>Turns a draw list into a <see cref="Mesh"/>. The window and the screenshots share it, so they show the same.</summary>
internal sealed class Composer : IDisposable
{
    private const float EdgeWidth = 2;
    private const int TolerableDrawCalls = 12;

    private static readonly Color PanelColor = Color.Rgb(0x130d11);
    private static readonly Color EdgeColor = Color.Rgb(0x2b1b17);

    private readonly Mesh _mesh = new();
    private readonly SpriteArt _sprites = new();
    private readonly TextArt _texts = new();
    private readonly Atlas _atlas;
    private readonly ArtPlacer _placer;

    /// <param name="isStill">True when the frames are single pictures, not a film.</param>
    public Composer(Func<int, int, ITexture> createTexture, bool isStill = false)
    {
        _atlas = new Atlas(createTexture);
        _placer = new ArtPlacer(_atlas, _mesh, isStill);
    }

    /// <summary>The mesh is refilled by the next call.</summary>
    public Mesh Compose(DrawList list, Viewport viewport)
    {
        // Must come before Build, since it opens the first page that Build asks for. A view 1080
        // high gets pages of 1024, one of 1440 gets 2048; crossing a limit empties the atlas.
        _atlas.BeginFrame(pageSize: viewport.Size.Y switch { <= 1100 => 1024, <= 2400 => 2048, _ => 4096 });
        _texts.BeginFrame();
        _placer.BeginFrame(viewport.Size);
        Build(list, viewport);

        // A new scene's art can land on two pages and alternate between them.
        if (_atlas.HasRestarted || (_mesh.Batches.Length > TolerableDrawCalls && _atlas.TryCompact(recentFrames: 1)))
        {
            // Quads from the first pass may point at cleared texels. Begin empties the mesh, so
            // nothing is drawn twice, and the atlas will not restart again this soon.
            Build(list, viewport);
        }

        return _mesh;
    }

    public void Dispose()
    {
        _atlas.Dispose();
        _sprites.Dispose();
        _texts.Dispose();
    }

    private void Build(DrawList list, Viewport viewport)
    {
        _mesh.Begin(list.Background, viewport.Origin, _atlas.FirstPage.Texture);
        AddSidePanels(viewport);
        foreach (ref readonly DrawCommand command in list.Commands)
        {
            _mesh.Clip = PixelGrid.Snap(command.Clip);
            if (command.Sprite != null)
            {
                _placer.Add(_sprites.Of(command.Sprite), command);
            }
            else if (command.Text != null)
            {
                AddText(command);
            }
            else
            {
                Solids.Add(_mesh, list.Vertices.Slice(command.FirstVertex, command.VertexCount));
            }
        }
    }

    private void AddText(in DrawCommand command)
    {
        // A long list is mostly scrolled out of sight, and need not be shaped until it comes near.
        if (!command.Area.Grown(command.Text!.Size).Transformed(command.Matrix).Overlaps(command.Clip))
        {
            return;
        }

        TextPicture text = _texts.Of(command.Text);
        // Ink bounds are relative to the area's minimum corner: ink from (-2, 3) in an area at
        // (100, 50) starts at (98, 53).
        DrawCommand ink = command with
        {
            Area = new Rect(command.Area.Min + text.Ink.Min, command.Area.Min + text.Ink.Max),
            Source = ArtPlacer.Whole,
        };
        _placer.Add(text.Tinted, ink);
        if (text.Colored != null)
        {
            // White keeps the picture's own colours; only the tint's alpha carries over.
            _placer.Add(text.Colored, ink with { Tint = Color.White.Faded(command.Tint.A) });
        }
    }

    private void AddSidePanels(Viewport viewport)
    {
        var view = new Rect(Vector2.Zero, viewport.Size);
        // The whole window, seen from the view's corner: with an origin of 100 and a window 2000
        // wide, x runs from -100 to 1900.
        _mesh.Clip = new Rect(-viewport.Origin, viewport.WindowSize - viewport.Origin);
        AddFrame(view, _mesh.Clip, PanelColor);
        AddFrame(view, view.Grown(EdgeWidth), EdgeColor);
    }

    /// <summary>
    /// The strips overlap at the corners, so a translucent colour would show darker there.
    /// </summary>
    private void AddFrame(Rect inner, Rect outer, Color color)
    {
        Fill(new Rect(outer.Min, new Vector2(inner.Min.X, outer.Max.Y)), color);
        Fill(new Rect(new Vector2(inner.Max.X, outer.Min.Y), outer.Max), color);
        Fill(new Rect(outer.Min, new Vector2(outer.Max.X, inner.Min.Y)), color);
        Fill(new Rect(new Vector2(outer.Min.X, inner.Max.Y), outer.Max), color);
    }

    private void Fill(Rect area, Color color)
    {
        Vector4 rgba = MeshVertex.Premultiplied(color);
        // Without a texture the page in use supplies the white, so this opens no new batch.
        _mesh.Add(null, At(area.Min.X, area.Min.Y), At(area.Max.X, area.Min.Y), At(area.Max.X, area.Max.Y), At(area.Min.X, area.Max.Y));

        MeshVertex At(float x, float y) => new(new Vector2(x, y), default, rgba);
    }
}
