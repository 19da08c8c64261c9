namespace VarnockGames.Utils;

/// <summary>Covers everything but a round hole as wide as its box.</summary>
internal sealed class WipeCover : Visual
{
    private const int Segments = 96;

    /// <summary>From any point of the screen to beyond its farthest corner.</summary>
    private const float Reach = 4000;

    protected override void Draw(DrawList list, in DrawState state)
    {
        float radius = Owner.Box.Size.X / 2;
        if (radius <= 0)
        {
            list.Fill(Rect.Around(Vector2.Zero, new Vector2(2 * Reach)), state.Tint, state.Matrix);
            return;
        }

        // Fading in over a screen pixel and a half is what makes the edge smooth.
        float solidFrom = radius + 1.5f / Canvas.ScaleFactor;
        Color clear = state.Tint.Faded(0);
        for (int i = 0; i < Segments; i++)
        {
            Vector2 a = Vector2.UnitX.Rotated(360f * i / Segments);
            Vector2 b = Vector2.UnitX.Rotated(360f * (i + 1) / Segments);
            list.Quad(
                new Vertex(a * radius, clear),
                new Vertex(b * radius, clear),
                new Vertex(b * solidFrom, state.Tint),
                new Vertex(a * solidFrom, state.Tint),
                state.Matrix);
            list.Quad(a * solidFrom, b * solidFrom, b * Reach, a * Reach, state.Tint, state.Matrix);
        }
    }
}
