/*
 * Forwards to the transform, either setting the scale at once or returning the tween so that the
 * caller can hold on to it.
 */
namespace VarnockGames.Platformer;

/// <summary>Scale changes under the game's own names.</summary>
internal static class TransformWrapper
{
    public static void SetLocalScale(Transform transform, Vector2 value) => transform.LocalScale = value;

    public static Tween TweenScaleEx(Transform transform, Vector2 targetScale, float duration) => transform.ScaleTo(targetScale, duration);
}
