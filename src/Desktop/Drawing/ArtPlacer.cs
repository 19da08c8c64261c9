namespace Tombfoolery.Desktop;

/// <summary>
/// Adds sprites and texts to a mesh. What is upright and at rest is drawn texel for pixel; what turns or changes size is filtered
/// from one of a few standard sizes, so that a tween does not rasterise anew in every frame.
/// </summary>
/// <param name="isStill">True for a single picture, in which everything counts as resting.</param>
internal sealed class ArtPlacer(Atlas atlas, Mesh mesh, bool isStill)
{
    public static readonly Rect Whole = new(Vector2.Zero, Vector2.One);

    private const float MaxRasterSide = 4000;
    private const float MaxRasterViewHeights = 1.25f;
    private const float SmallestOctave = -3;

    // A sixth of an octave, so that the overshoot of a bounce magnifies a little instead of taking the next size.
    private const float MagnifiedOctaves = 0.17f;

    // In design pixels. Small art may be tiled and must stay on the pixel grid; a large piece that floats would be seen to step.
    private const float GlidesFromSide = 100;

    private readonly RestWatch _sizes = new();
    private readonly RestWatch _positions = new();
    private float _viewDensity;
    private float _maxSide;

    public void BeginFrame(Vector2 viewSize)
    {
        _viewDensity = viewSize.X / Screen.DesignSize.X;
        _maxSide = MathF.Ceiling(MathF.Min(MaxRasterSide, viewSize.Y * MaxRasterViewHeights));
        _sizes.BeginFrame();
        _positions.BeginFrame();
    }

    public void Add(Artwork art, in DrawCommand command)
    {
        Rect target = command.Area.Transformed(command.Matrix);
        if (!target.Overlaps(command.Clip) || !float.IsFinite(target.Width + target.Height))
        {
            return;
        }

        bool isUpright = MathF.Abs(command.Matrix.M12) + MathF.Abs(command.Matrix.M21) < 1e-5f * MathF.Abs(command.Matrix.M11);
        Vector2 size = command.Source == Whole ? Vector2.Abs(target.Size) : art.Size * command.Density;
        bool isExact = isUpright && MathF.Max(size.X, size.Y) <= _maxSide && IsResting(art, size);
        Raster raster = atlas.Get(art, isExact ? PixelGrid.Cover(size) : StandardSize(art, command.Density));
        if (isExact && !IsGliding(art, target))
        {
            AddCrisp(raster, command, target);
        }
        else
        {
            AddFiltered(raster, command);
        }
    }

    /// <summary>Lets a slice that keeps its size take exactly as many texels as it covers pixels, from the sprite's outer edge.</summary>
    private static (float From, float To) Unstretched(float from, float to, float texels, float pixels)
    {
        bool keepsSize = MathF.Abs((to - from) * texels - pixels) < 1.5f && pixels < texels;
        return (keepsSize, from, to) switch
        {
            (true, 0, < 1) => (0, pixels / texels),
            (true, > 0, 1) => (1 - pixels / texels, 1),
            _ => (from, to),
        };
    }

    private bool IsResting(Artwork art, Vector2 size) =>
        isStill || Vector2.Distance(size, art.Size * _viewDensity) < 0.01f || _sizes.IsResting(art, size);

    private bool IsGliding(Artwork art, Rect target) =>
        !isStill && MathF.Min(art.Size.X, art.Size.Y) >= GlidesFromSide && !_positions.IsResting(art, target.Center);

    private Vector2 StandardSize(Artwork art, float density)
    {
        // Large rasters are dear, so above the view's own density the steps are half as big.
        float octaves = MathF.Max(SmallestOctave, MathF.Log2(density / _viewDensity) - MagnifiedOctaves);
        float step = octaves <= 0 ? MathF.Ceiling(octaves) : MathF.Ceiling(octaves * 2) / 2;
        return Vector2.Min(PixelGrid.Cover(art.Size * _viewDensity * MathF.Pow(2, step)), new Vector2(_maxSide));
    }

    private void AddCrisp(Raster raster, in DrawCommand command, Rect target)
    {
        Rect source = command.Source;
        Rect pixels = PixelGrid.Snap(new Rect(Vector2.Min(target.Min, target.Max), Vector2.Max(target.Min, target.Max)));
        if (source == Whole)
        {
            Vector2 corner = PixelGrid.Snap(target.Center - raster.Size / 2);
            pixels = new Rect(corner, corner + raster.Size);
        }
        else
        {
            (float left, float right) = Unstretched(source.Min.X, source.Max.X, raster.Size.X, pixels.Width);
            (float bottom, float top) = Unstretched(source.Min.Y, source.Max.Y, raster.Size.Y, pixels.Height);
            source = new Rect(new Vector2(left, bottom), new Vector2(right, top));
        }

        Vector2 mirror = Vector2.CopySign(Vector2.One, new Vector2(command.Matrix.M11, command.Matrix.M22) * command.Area.Size);
        AddQuad(raster, Rect.Around(pixels.Center, pixels.Size * mirror), source, command.Tint, Matrix3x2.Identity);
    }

    private void AddFiltered(Raster raster, in DrawCommand command)
    {
        // The quad reaches half a texel into the clear margin, so that art which touches its bounds still has a smooth edge.
        (Rect area, Rect source) = (command.Area, command.Source);
        Vector2 before = new Vector2(source.Min.X == 0 ? 0.5f : 0, source.Min.Y == 0 ? 0.5f : 0) / raster.Size;
        Vector2 after = new Vector2(source.Max.X == 1 ? 0.5f : 0, source.Max.Y == 1 ? 0.5f : 0) / raster.Size;
        Vector2 stretch = area.Size / Vector2.Max(source.Size, new Vector2(1e-6f));
        area = new Rect(area.Min - before * stretch, area.Max + after * stretch);
        AddQuad(raster, area, new Rect(source.Min - before, source.Max + after), command.Tint, command.Matrix);
    }

    private void AddQuad(Raster raster, Rect area, Rect source, Color tint, in Matrix3x2 matrix)
    {
        Vector4 color = MeshVertex.Premultiplied(tint);
        ReadOnlySpan<Vector2> unitSquare = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];
        Span<MeshVertex> corners = stackalloc MeshVertex[4];
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 part = Vector2.Lerp(source.Min, source.Max, unitSquare[i]);
            Vector2 position = Vector2.Transform(Vector2.Lerp(area.Min, area.Max, unitSquare[i]), matrix);
            corners[i] = new MeshVertex(position, raster.Corner + new Vector2(part.X, 1 - part.Y) * raster.Size, color);
        }

        mesh.Add(raster.Page.Texture, corners);
    }
}
