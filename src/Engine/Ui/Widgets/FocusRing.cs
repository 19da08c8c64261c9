namespace Tombfoolery.Engine;

/// <summary>A breathing ring, drawn around a control while it visibly has the focus.</summary>
public sealed class FocusRing(Control control, Sprite ring) : Visual
{
    private const float Distance = 7;
    private const float Breath = 1.2f;
    private const float BreathsPerSecond = 0.9f;

    protected internal override void Draw(DrawList list, in DrawState state)
    {
        if (control.ShowsFocus)
        {
            float breath = Breath * (float)Math.Sin(Time.RealNow * BreathsPerSecond * Math.Tau);
            Rect area = Owner.Box.Rect.Grown(Distance + breath);

            // The dark edge keeps the ring visible on light backgrounds.
            list.SlicedSprite(ring, area.Grown(2), 1, Palette.Outline.Faded(state.Tint.A), state.Matrix);
            list.SlicedSprite(ring, area, 1, state.Tint, state.Matrix);
        }
    }
}
