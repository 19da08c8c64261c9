namespace VarnockGames.Common;

/// <summary>The feature switches. All are off until the boot copies them from the remote configuration.</summary>
public static class RemoteConfigValue
{
    public static bool MapEnabled { get; set; }

    public static bool ChangeColorEnabled { get; set; }

    public static bool LeaderboardEnabled { get; set; }

    public static bool ShopSkinEnabled { get; set; }
}
