/*
 * Collects one frame's drawing as a list of commands beside a shared list of vertices. Begin
 * empties both and opens the clip to the whole screen; callers then add sprites, texts and shapes
 * from back to front. Shapes end in Triangle, which transforms their corners at once and lengthens
 * the last command where it can, while sprites and texts carry their matrix in the command. A
 * command copies the Clip in force when it is added, so a change of Clip touches only what
 * follows.
 */
using System.Runtime.InteropServices;

namespace Tombfoolery.Engine;

/// <summary>One frame's picture, back to front, in <see cref="Screen"/> pixels. It is refilled without allocating.</summary>
public sealed class DrawList
{
    private static readonly Rect Whole = new(Vector2.Zero, Vector2.One);

    private readonly List<DrawCommand> _commands = [];
    private readonly List<Vertex> _vertices = [];

    public Color Background { get; private set; }

    /// <summary>
    /// The span looks straight into the list's storage, so take it after the frame is filled:
    /// adding a command or calling Begin makes an earlier span stale.
    /// </summary>
    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(_commands);

    /// <summary>Three for each triangle, already in screen pixels.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    /// <summary>
    /// Painter narrows this for the children of a mask and puts it back afterwards.
    /// </summary>
    internal Rect Clip { get; set; }

    public void Sprite(Sprite sprite, Rect area, Color tint, in Matrix3x2 matrix)
    {
        // The size of one sprite pixel on screen, along each axis. A sprite 100 pixels wide in an
        // area 2 units wide, under a scale of 75, gets 2 / 100 * 75 = 1.5. The larger axis is
        // passed on so that neither lacks detail, and Abs allows for mirrored areas.
        Vector2 stretch = Vector2.Abs(area.Size / sprite.Bounds.Size) * ScaleOf(matrix);
        AddSprite(sprite, area, Whole, MathF.Max(stretch.X, stretch.Y), tint, matrix);
    }

    /// <summary>Stretches only what lies inside the sprite's border; a border pixel measures <paramref name="unitsPerPixel"/>.</summary>
    public void SlicedSprite(Sprite sprite, Rect area, float unitsPerPixel, Color tint, in Matrix3x2 matrix)
    {
        // Border holds left, top, right, bottom. With y up, the low corner takes left and bottom,
        // the high corner right and top.
        Vector2 low = new(sprite.Border.X, sprite.Border.W);
        Vector2 high = new(sprite.Border.Z, sprite.Border.Y);

        // Borders that do not fit shrink together, which keeps corners round.
        Vector2 room = area.Size / Vector2.Max((low + high) * unitsPerPixel, new Vector2(1e-6f));
        // Borders of 10 + 10 pixels at 1 unit each need 20 units; in an area 10 wide the room is
        // 0.5, so both axes use half the unit. The tiny floor above avoids dividing by zero when
        // there is no border.
        float unit = unitsPerPixel * MathF.Min(1, MathF.Min(room.X, room.Y));
        // The four cut lines per axis, in the area and, below, in fractions of the sprite. Cell
        // pairs line x with x + 1, so a side without a border gives cells of no size, which
        // AddSprite drops.
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * unit, area.Max - high * unit, area.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, low / sprite.Bounds.Size, Vector2.One - high / sprite.Bounds.Size, Vector2.One];
        // All nine cells share the density of the unshrunk border; the stretching of the middle is
        // not counted.
        float density = unitsPerPixel * MathF.Max(ScaleOf(matrix).X, ScaleOf(matrix).Y);
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                AddSprite(sprite, Cell(cuts, x, y), Cell(parts, x, y), density, tint, matrix);
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> at, int x, int y) => new(new(at[x].X, at[y].Y), new(at[x + 1].X, at[y + 1].Y));
    }

    public void Text(TextBlock text, Rect area, Color tint, in Matrix3x2 matrix)
    {
        float density = MathF.Max(ScaleOf(matrix).X, ScaleOf(matrix).Y);
        if (tint.A > 0 && density > 0)
        {
            _commands.Add(new DrawCommand { Text = text, Area = area, Matrix = matrix, Density = density, Tint = tint, Clip = Clip });
        }
    }

    public void Fill(Rect area, Color color, in Matrix3x2 matrix) =>
        Quad(area.Min, new Vector2(area.Max.X, area.Min.Y), area.Max, new Vector2(area.Min.X, area.Max.Y), color, matrix);

    public void Line(Vector2 from, Vector2 to, float width, Color color, in Matrix3x2 matrix)
    {
        Vector2 side = (to - from).Normalized().Rotated(90) * (width / 2);
        Quad(from - side, to - side, to + side, from + side, color, matrix);
    }

    public void Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color color, in Matrix3x2 matrix) =>
        Quad(new Vertex(a, color), new Vertex(b, color), new Vertex(c, color), new Vertex(d, color), matrix);

    /// <summary>
    /// The corners must follow one another around the outline, because the two triangles share the
    /// diagonal from a to c.
    /// </summary>
    public void Quad(Vertex a, Vertex b, Vertex c, Vertex d, in Matrix3x2 matrix)
    {
        Triangle(a, b, c, matrix);
        Triangle(a, c, d, matrix);
    }

    public void Triangle(Vertex a, Vertex b, Vertex c, in Matrix3x2 matrix)
    {
        // Only a triangle with no visible corner is dropped; one that fades out towards a corner
        // is kept.
        if (a.Color.A + b.Color.A + c.Color.A <= 0)
        {
            return;
        }

        // Only the last command may grow, since joining an earlier one would break the order from
        // back to front. Sprites and texts have a VertexCount of 0 and so end a run. Two quads in
        // a row under one clip make a single command of 12 vertices.
        if (_commands is [.., { VertexCount: > 0 } last] && last.Clip == Clip)
        {
            _commands[^1] = last with { VertexCount = last.VertexCount + 3 };
        }
        else
        {
            _commands.Add(new DrawCommand { FirstVertex = _vertices.Count, VertexCount = 3, Clip = Clip });
        }

        // Corners are stored already transformed, which lets one run hold shapes drawn with
        // different matrices.
        foreach (Vertex corner in (ReadOnlySpan<Vertex>)[a, b, c])
        {
            _vertices.Add(corner with { Position = Vector2.Transform(corner.Position, matrix) });
        }
    }

    internal void Begin(Color background)
    {
        Background = background;
        Clip = new Rect(Vector2.Zero, Screen.Size);
        _commands.Clear();
        _vertices.Clear();
    }

    /// <summary>
    /// The lengths of the transformed unit x and y axes, which a rotation leaves unchanged.
    /// </summary>
    private static Vector2 ScaleOf(in Matrix3x2 matrix) =>
        new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    private void AddSprite(Sprite sprite, Rect area, Rect source, float density, Color tint, in Matrix3x2 matrix)
    {
        // The product test drops flat areas but lets mirrored ones, whose width or height is
        // negative, through.
        if (tint.A > 0 && density > 0 && area.Width * area.Height != 0 && area.Transformed(matrix).Overlaps(Clip))
        {
            _commands.Add(new DrawCommand
            {
                Sprite = sprite,
                Area = area,
                Source = source,
                Matrix = matrix,
                Density = density,
                Tint = tint,
                Clip = Clip,
            });
        }
    }
}
