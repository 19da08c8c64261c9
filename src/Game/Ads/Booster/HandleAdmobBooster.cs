/*
 * Sends the revenue of booster ads to analytics as a price for a thousand impressions. Initialize
 * subscribes to the paid events of AdmobBooster, and both handlers convert the amount with
 * PerThousand and report it through LogPaid. Initialize should run once, because each further call
 * adds another subscription and would report every payment again.
 */
using Tombfoolery.Services;
using Zorvane.Firebase;

namespace VarnockGames.AdmobRevenueBoost;

/// <summary>Reports what booster ads earn.</summary>
internal static class HandleAdmobBooster
{
    private const string BoosterNetwork = "admob_booster";

    public static void Initialize()
    {
        AdmobBooster.OnInterAdPaid += OnInterAdPaid;
        AdmobBooster.OnRewardAdPaid += OnRewardAdPaid;
    }

    public static void OnInterAdPaid(string name, AdRevenue adValue)
    {
        float ecpm = PerThousand(adValue);
        LogPaid("inter", BoosterNetwork, ecpm);
        Log.Info(FormattableString.Invariant($"ad_booster_paid, ad_format : inter, ad_network : admob, ecpm : {ecpm}"));
        FirebaseManager.LogEvent("ad_booster_inter_success");
    }

    public static void OnRewardAdPaid(string name, AdRevenue adValue)
    {
        LogPaid("reward", BoosterNetwork, PerThousand(adValue));
        FirebaseManager.LogEvent("ad_booster_reward_success");
    }

    /// <summary>Normal ads are reported under the same event, so that the two can be compared.</summary>
    public static void LogPaid(string format, string network, float ecpm) =>
        FirebaseManager.LogEvent("ad_booster_paid", new("ad_format", format), new("ad_network", network), new("ecpm", ecpm));

    /// <summary>
    /// Micros are millionths of a currency unit paid for one impression: 20,000 micros are 0.02,
    /// which gives 20 for a thousand.
    /// </summary>
    private static float PerThousand(AdRevenue value) => value.Micros * 1000 / 1_000_000f;
}
