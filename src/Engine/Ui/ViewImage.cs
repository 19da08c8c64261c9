/*
 * Draws the world as another view's camera sees it into this box, with the camera's position at
 * the box's centre. Without a running camera it draws nothing.
 */
namespace Tombfoolery.Engine;

/// <summary>Fills its box with an <see cref="OffScreenView"/>, whose height it shows whole.</summary>
public sealed class ViewImage : Visual
{
    public OffScreenView? View { get; set; }

    protected internal override void Draw(DrawList list, in DrawState state)
    {
        if (View?.Camera is not { IsRunning: true } camera)
        {
            return;
        }

        Rect area = Owner.Box.Rect;
        Matrix3x2 worldToBox = Matrix3x2.CreateTranslation(-camera.Transform.Position)
            * Matrix3x2.CreateScale(area.Height / 2 / camera.HalfHeight)
            * Matrix3x2.CreateTranslation(area.Center);
        Rect outerClip = list.Clip;
        // Only the height is fitted, so the clip cuts off what the world has beyond the box's
        // sides; it is put back for whatever is drawn next.
        list.Clip = outerClip.Intersect(area.Transformed(state.Matrix));
        Painter.PaintWorld(list, worldToBox * state.Matrix, View.Layers, state.Tint.A);
        list.Clip = outerClip;
    }
}
