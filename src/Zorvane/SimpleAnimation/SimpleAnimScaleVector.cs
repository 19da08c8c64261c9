/*
 * Feeds PlayShow and PlayHide a function that interpolates LocalScale per axis.
 */
namespace Zorvane.SimpleAnimation;

/// <summary>Scales its object by a different factor along each axis.</summary>
public sealed class SimpleAnimScaleVector : SimpleAnimBase
{
    public Vector2 scaleStart;
    public Vector2 scaleEnd = Vector2.One;

    public override void Show(Action? onEndStart, bool immediately = false)
    {
        Initialize();
        PlayShow(ScaleBetween(scaleStart, scaleEnd), onEndStart, immediately);
    }

    public override void Hide(Action? onEndHide, bool immediately = false)
    {
        Initialize();
        // LocalScale is read now, not on each step, so the hide runs from the present scale to
        // scaleStart; a HideAnimDuration of 0 gets there without a tween.
        PlayHide(ScaleBetween(Transform.LocalScale, scaleStart), HideAnimDuration, onEndHide, immediately || HideAnimDuration == 0);
    }

    private Action<float> ScaleBetween(Vector2 from, Vector2 to) => t => Transform.LocalScale = Vector2.Lerp(from, to, t);
}
