/*
 * Lists the key strings used to look up remote configuration values, so that callers share one
 * spelling; the string, not the constant's name, is what has to match the served key.
 */
namespace VarnockGames.Common;

/// <summary>The names under which the remote configuration serves the game's rules.</summary>
internal static class RemoteConfigKey
{
    public const string TIME_BETWEEN_INTER_SEC = "time_between_inter_sec";
    public const string show_ad_stage_played = "show_ad_stage_played";
    public const string require_internet = "require_internet";
    public const string show_policy_on_start = "show_policy_on_start";
    public const string show_inter_on_lose = "show_inter_on_lose";
    /// <summary>
    /// The served key ends in "_sec", which the constant's name leaves out.
    /// </summary>
    public const string time_between_lose_inter = "time_between_lose_inter_sec";
    public const string show_rate_after_stage = "show_rate_after_stage";
    public const string show_rate_interval_stage = "show_rate_interval_stage";
    /// <summary>
    /// The served key has no "is_" prefix, unlike the constant.
    /// </summary>
    public const string is_using_adaptive_banner = "using_adaptive_banner";
    public const string is_using_map = "is_using_map";
    public const string is_changing_theme = "is_changing_theme";
    public const string is_using_leaderboard = "is_using_leader_board";
    public const string is_using_shop_skin = "is_using_shop_skin";
    public const string is_using_new_controller_UI = "is_using_new_controller_UI";
    /// <summary>
    /// Read by AssetLoadWrapper.LoadStage to decide whether the alternative stage folder is tried
    /// first.
    /// </summary>
    public const string is_using_new_levels = "is_using_new_levels";
}
