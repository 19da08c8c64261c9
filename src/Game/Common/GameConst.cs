/*
 * Collects the limits, tags, preference keys and ids shared across the game, with small accessors
 * over some of them.
 */
namespace VarnockGames;

/// <summary>The numbers and names that the whole game agrees on.</summary>
public static class GameConst
{
    public const int MAX_STAGE = 200;
    public const string IGNORE_RAYCAST_LAYER_NAME = "Ignore Raycast";
    public const string PREF_SHOW_CONTROL = "SHOW_CONTROL";
    public const string LOADING_WIPE_TEMPLATE = "LoadingScreenWipe";
    /// <summary>
    /// PlayerLayout gives this id to the player it builds, and IsMainPlayer compares against it
    /// exactly, so null or another casing is not the main player.
    /// </summary>
    public const string MAIN_PLAYER_ID = "Player1";
    public const string TAG_SPIKE = "Spike";
    public const string TAG_SAW = "Saw";
    public const string ID_SKIN = "IdSkin";
    public const string SKIN_DEFAULT = "Mummy";
    public const int TotalDailyRewardDay = 14;
    public const string PREF_NEW_SKIN_NOTI = "NEW_SKIN_NOTI";

    public static int GetMaxStage() => MAX_STAGE;

    public static bool IsMainPlayer(string? playerId) => playerId == MAIN_PLAYER_ID;

    public static string GetIDSkin() => ID_SKIN;
}
