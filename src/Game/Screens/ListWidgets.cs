namespace VarnockGames;

/// <summary>The small round marks that the skin screen and the leaderboard put on their lists.</summary>
internal static class ListWidgets
{
    /// <summary>An icon on an outlined disc.</summary>
    public static SceneObject AddBadge(this SceneObject parent, string icon, float x, float y, Color color, Color iconColor)
    {
        SceneObject badge = parent.AddImage("Art/Ui#disc", x, y, 36, 36, Palette.Outline).Owner;
        badge.AddImage("Art/Ui#disc", 0, 0, 30, 30, color);
        badge.AddIcon(icon, 0, 0, 20, iconColor);
        return badge;
    }

    /// <summary>A bobbing arrow on the edge of a list, to say that there is more that way.</summary>
    public static Image AddScrollHint(this SceneObject parent, string icon, float y) =>
        parent.AddBadge(icon, 0, y, Palette.Gold, Palette.Outline).Bob(3, 1.1f).Require<Image>();
}
