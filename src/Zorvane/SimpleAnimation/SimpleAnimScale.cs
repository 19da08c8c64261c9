/*
 * Drives the object's LocalScale between scaleStart and scaleEnd, with the same factor on both
 * axes.
 */
namespace Zorvane.SimpleAnimation;

/// <summary>Scales its object evenly.</summary>
public sealed class SimpleAnimScale : SimpleAnimBase
{
    public float scaleStart;
    public float scaleEnd = 1;

    public override void Show(Action? onEndStart, bool immediately = false)
    {
        Initialize();
        if (immediately)
        {
            onEndStart?.Invoke();
            Transform.LocalScale = new Vector2(scaleEnd);
            return;
        }

        PlayShow(t => Transform.LocalScale = new Vector2(float.Lerp(scaleStart, scaleEnd, t)), onEndStart, immediately: false);
    }

    public override void Hide(Action? onEndHide, bool immediately = false)
    {
        Initialize();
        (Vector2 from, Vector2 to) = (Transform.LocalScale, new Vector2(scaleStart));
        // The hide starts from the scale read at the call, whatever that is, and a
        // HideAnimDuration of 0 sets scaleStart at once instead of running a tween.
        PlayHide(t => Transform.LocalScale = Vector2.Lerp(from, to, t), HideAnimDuration, onEndHide, immediately || HideAnimDuration == 0);
    }
}
