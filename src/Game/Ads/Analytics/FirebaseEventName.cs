/*
 * Holds analytics event names that are the same for every placement; the click, reward and error
 * events carry the placement as a parameter instead. Renaming a value splits its event's history
 * in the reports.
 */
namespace Zorvane.AdMob;

/// <summary>The names of the ad events that carry no placement number.</summary>
internal static class FirebaseEventName
{
    public const string ad_click_custom = "ad_click_custom";
    public const string ad_reward_completion = "ad_reward_completion";
    public const string ad_error_load = "ad_error_load";
    public const string ad_error_show = "ad_error_show";
    public const string paid_ad_interstitial = "paid_ad_interstitial";
    public const string paid_ad_rewarded = "paid_ad_rewarded";
    public const string paid_ad_banner = "paid_ad_banner";
    public const string paid_ad_open_ads = "paid_ad_open_ads";
}
