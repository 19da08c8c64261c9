namespace VarnockGames;

/// <summary>Shorthands for the menus' tweens.</summary>
internal static class ExtensionMethods
{
    public static Tween TweenAlpha(this CanvasGroup group, float alpha, float duration) => group.FadeTo(alpha, duration);
}
