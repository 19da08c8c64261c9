/*
 * Each helper reads the current value, then hands Tween.Run a callback that blends from it to the
 * goal and writes the result back. The owning object is the tween's target, so the tween ends with
 * it. Because the start is read at the call, a tween given a delay still sets out from that older
 * value.
 */
namespace Tombfoolery.Engine;

/// <summary>The everyday tweens. Each starts from the value at the moment it is made.</summary>
public static class Tweens
{
    public static Tween MoveTo(this Transform transform, Vector2 position, float duration) =>
        Between(transform.Owner, transform.Position, position, duration, value => transform.Position = value);

    public static Tween MoveLocalTo(this Transform transform, Vector2 position, float duration) =>
        Between(transform.Owner, transform.LocalPosition, position, duration, value => transform.LocalPosition = value);

    public static Tween ScaleTo(this Transform transform, Vector2 scale, float duration) =>
        Between(transform.Owner, transform.LocalScale, scale, duration, value => transform.LocalScale = value);

    /// <summary>
    /// Blends the plain numbers and looks for no shorter way round: from 350 to 10 degrees it turns
    /// back through 180.
    /// </summary>
    public static Tween RotateLocalTo(this Transform transform, float degrees, float duration) =>
        Between(transform.Owner, transform.LocalRotation, degrees, duration, value => transform.LocalRotation = value);

    public static Tween SlideTo(this UiBox box, Vector2 anchoredPosition, float duration) =>
        Between(box.Owner, box.AnchoredPosition, anchoredPosition, duration, value => box.AnchoredPosition = value);

    public static Tween ResizeTo(this UiBox box, Vector2 size, float duration) =>
        Between(box.Owner, box.Size, size, duration, value => box.Size = value);

    /// <summary>
    /// Reads the colour afresh at each step and replaces only its alpha, so other changes to the
    /// colour during the fade are kept.
    /// </summary>
    public static Tween FadeTo(this Visual visual, float alpha, float duration) =>
        Between(visual.Owner, visual.Color.A, alpha, duration, value => visual.Color = visual.Color with { A = value });

    public static Tween FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Between(group.Owner, group.Alpha, alpha, duration, value => group.Alpha = value);

    public static Tween TintTo(this Visual visual, Color color, float duration)
    {
        // Fixed once, and the whole colour is written at each step, so a change made to it
        // meanwhile is overwritten.
        Color from = visual.Color;
        return Tween.Run(visual.Owner, duration, t => visual.Color = Color.Lerp(from, color, t));
    }

    /// <summary>
    /// Lerp does not limit t, so a curve that overshoots carries the value past its goal: from 0 to
    /// 100, a progress of 1.09 sets 109.
    /// </summary>
    public static Tween Between(SceneObject target, float from, float to, float duration, Action<float> set) =>
        Tween.Run(target, duration, t => set(float.Lerp(from, to, t)));

    public static Tween Between(SceneObject target, Vector2 from, Vector2 to, float duration, Action<Vector2> set) =>
        Tween.Run(target, duration, t => set(Vector2.Lerp(from, to, t)));
}
