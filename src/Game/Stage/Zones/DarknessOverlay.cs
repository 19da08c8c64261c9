namespace VarnockGames.Platformer;

/// <summary>Covers the whole view, except for a soft hole at every <see cref="LightPool"/>.</summary>
internal sealed class DarknessOverlay : Visual
{
    private const int Rows = 16;

    // Only cells that a light reaches are cut finer.
    private const int CutsInLight = 6;

    /// <summary>The dark is laid out for the main camera alone, so any other view leaves this layer out.</summary>
    public static readonly int Layer = Layers.Named("Darkness");

    // Blue, because a neutral black turns whatever shows through it grey.
    private static readonly Color Midnight = Color.Lerp(Color.Black, new Color(0.16f, 0.12f, 0.5f), 0.3f);

    public DarknessOverlay() => (Color, SortOrder) = (Midnight, 90);

    protected override void Draw(DrawList list, in DrawState state)
    {
        if (state.Tint.A <= 0 || Camera.Main is not { } camera || !Matrix3x2.Invert(camera.ToScreen, out Matrix3x2 toWorld))
        {
            return;
        }

        // Every corner lies on a whole pixel, so that coarse and fine cells meet without cracks.
        float size = MathF.Ceiling(Screen.Size.Y / Rows / CutsInLight) * CutsInLight;
        for (float y = 0; y < Screen.Size.Y; y += size)
        {
            for (float x = 0; x < Screen.Size.X; x += size)
            {
                var cell = new Rect(x, y, size, size);
                DrawCell(list, cell, IsLit(cell.Transformed(toWorld)) ? CutsInLight : 1, state.Tint, toWorld);
            }
        }
    }

    private static bool IsLit(Rect area)
    {
        foreach (LightPool light in LightPool.Lit)
        {
            if (light.ShadeAt(Vector2.Clamp(light.Transform.Position, area.Min, area.Max)) < 1)
            {
                return true;
            }
        }

        return false;
    }

    private static void DrawCell(DrawList list, Rect cell, int cuts, Color dark, Matrix3x2 toWorld)
    {
        for (int y = 0; y < cuts; y++)
        {
            for (int x = 0; x < cuts; x++)
            {
                list.Quad(Corner(x, y), Corner(x + 1, y), Corner(x + 1, y + 1), Corner(x, y + 1), Matrix3x2.Identity);
            }
        }

        Vertex Corner(int x, int y)
        {
            Vector2 pixel = cell.Min + cell.Size / cuts * new Vector2(x, y);
            float shade = 1;
            foreach (LightPool light in LightPool.Lit)
            {
                shade *= light.ShadeAt(Vector2.Transform(pixel, toWorld));
            }

            return new Vertex(pixel, dark.Faded(shade));
        }
    }
}
