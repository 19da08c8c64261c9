namespace VarnockGames.Utils;

/// <summary>Covers the whole screen but for a round hole as wide as its box.</summary>
internal sealed class WipeCover : Visual
{
    private const int Segments = 96;

    /// <summary>In screen pixels: fading in over this distance is what makes the edge smooth.</summary>
    private const float Feather = 1.5f;

    protected override void Draw(DrawList list, in DrawState state)
    {
        Vector2 centre = state.Matrix.Translation;
        float radius = Owner.Box.Size.X / 2 * state.Matrix.M11;
        float farthestCorner = Vector2.Max(centre, Screen.Size - centre).Length();
        if (radius <= 0)
        {
            list.Fill(new Rect(Vector2.Zero, Screen.Size), state.Tint, Matrix3x2.Identity);
        }
        else if (radius < farthestCorner)
        {
            DrawRing(list, radius, 2 * farthestCorner, state.Tint, Matrix3x2.CreateTranslation(centre));
        }
    }

    private static void DrawRing(DrawList list, float inner, float outer, Color color, in Matrix3x2 matrix)
    {
        float solid = inner + Feather;
        Color clear = color.Faded(0);
        for (int i = 0; i < Segments; i++)
        {
            Vector2 a = Vector2.UnitX.Rotated(360f * i / Segments);
            Vector2 b = Vector2.UnitX.Rotated(360f * (i + 1) / Segments);
            list.Quad(new(a * inner, clear), new(b * inner, clear), new(b * solid, color), new Vertex(a * solid, color), matrix);
            list.Quad(a * solid, b * solid, b * outer, a * outer, color, matrix);
        }
    }
}
