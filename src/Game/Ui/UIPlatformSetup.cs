namespace VarnockGames;

/// <summary>Notes another placement for its box, for a platform that needs one; it applies nothing itself.</summary>
internal sealed class UIPlatformSetup : Component
{
    internal Vector2 anchoredPosition = default;
    internal Vector2 anchorMin = default;
    internal Vector2 anchorMax = default;
    internal Vector2 pivot = default;
}
