/*
 * Reports loads, displays, clicks, failures and payments of ads. InitListener creates fresh
 * trackers and then subscribes the handlers, so the ad manager must already know its AdMob adapter
 * by then. The handlers end in the OnAd methods, which either log an event named after the
 * placement or go through LogAbout, where the name is fixed and the placement is a parameter.
 * Interstitial and rewarded payments also reach ActivateBooster.
 */
using Tombfoolery.Services;
using VarnockGames.AdmobRevenueBoost;
using Zorvane.AdsMediation;
using Zorvane.AppsFlyerWrapperNS;
using Zorvane.Firebase;
using static Zorvane.AdMob.FirebaseEventParamater;
using Placement = Zorvane.AdsMediation.AdPlacement.Type;

namespace Zorvane.AdMob;

/// <summary>Turns the adapter's events into analytics, attribution revenue and booster activations.</summary>
/// <remarks>Reports are built on these names and values, so their misspellings and the blank in one key must stay.</remarks>
internal static partial class HandleAdmobManagerMessage
{
    private const int LongestMessage = 100;

    /// <summary>
    /// Filled from the start, so the tracker properties work even before InitListener replaces it.
    /// </summary>
    private static TrackingEventUtils _trackingEventUtil = new();

    /// <summary>Call it once: a second call has every event reported twice.</summary>
    public static void InitListener(bool success)
    {
        _trackingEventUtil = new TrackingEventUtils();
        // If the manager has no such adapter the pattern fails, nothing is subscribed and no ad
        // event is reported.
        if (AdsManager.Instance.GetAdsNetworkHelper(CustomMediation.AD_NETWORK.GoogleAdmob) is AdMobManager adapter)
        {
            ListenToInterstitials(adapter);
            ListenToRewardedAds(adapter);
            ListenToAppOpenAds(adapter);
            ListenToBanners(adapter);
        }
    }

    public static void OnAdLoaded(Placement placement) => FirebaseManager.LogEvent($"AdmobLoaded_{placement}");

    public static void OnAdOpened(Placement placement) => FirebaseManager.LogEvent($"AdmobOpen_{placement}");

    public static void OnAdClosed(Placement placement) => FirebaseManager.LogEvent($"AdmobClosed_{placement}");

    public static void OnAdImpression(Placement placement) => FirebaseManager.LogEvent($"AdmobImpression_{placement}");

    public static void OnAdFailedToLoad(Placement placement, AdFailure error) =>
        LogAdError(placement, FirebaseEventName.ad_error_load, CheckMessageTooLong(error.Message));

    public static void OnAdFailedToShow(Placement placement, AdFailure error) =>
        LogAdError(placement, FirebaseEventName.ad_error_show, CheckMessageTooLong(error.Message));

    public static void LogAdError(Placement placement, string eventName, string errorMsg) =>
        LogAbout(placement, eventName, new EventParameter(error_reason, errorMsg));

    public static void OnAdClicked(Placement placement) =>
        LogAbout(placement, FirebaseEventName.ad_click_custom, new EventParameter(ad_format, NameFormat(placement)));

    public static void OnAdPaidEvent(Placement placement, AdRevenue value)
    {
        // The amount goes out in micros, unscaled: 2500 stands for 0.0025 of the currency.
        FirebaseManager.LogEvent(
            $"AdmobPaid_{placement}",
            new("currency_code", value.Currency),
            new("precision", value.Precision.ToString()),
            new("value", (double)value.Micros));
        Dictionary<string, string> extras = new() { ["ad_unit_id "] = CustomMediation.GetAdmobID(placement) };
        AppsFlyerWrapper.TrackRevenueAdmob(value.Micros, value.Currency, "show_ad", extras);
    }

    public static string CheckMessageTooLong(string msg)
    {
        if (msg.Length <= LongestMessage)
        {
            return msg;
        }

        Log.Info("Message longer than 100 characters, message will be trimmed.");
        // A message of 100 characters passes whole, while one of 101 comes back as its first 99.
        return msg[..(LongestMessage - 1)];
    }

    /// <summary>
    /// Puts the unit and the placement ahead of the caller's own parameters, of which there may be
    /// none.
    /// </summary>
    private static void LogAbout(Placement placement, string eventName, params ReadOnlySpan<EventParameter> more) =>
        FirebaseManager.LogEvent(
            eventName, [new(ad_unit_id, CustomMediation.GetAdmobID(placement)), new(placement_id, placement.ToString()), .. more]);

    /// <summary>
    /// The first match wins, so the splash interstitial must stay above the general interstitial
    /// test, which would otherwise get to claim it. A placement that matches nothing yields the
    /// text "null", not a null reference.
    /// </summary>
    private static string NameFormat(Placement placement) => placement switch
    {
        _ when placement == AdPlacement.Splash_Interstitial => "interstital_spash",
        _ when CustomMediation.IsInterstitialPlacement(placement) => "interstital_common",
        _ when CustomMediation.IsBannerPlacement(placement) => "banner",
        _ when placement == AdPlacement.Splash_AppOpen => "open_ads_splash",
        _ when placement == AdPlacement.Resume_AppOpen => "open_ad_resume",
        _ when CustomMediation.IsRewardedPlacement(placement) => "reward",
        _ => "null",
    };

    private static void ActivateBooster(string format, AdRevenue value, Action<float> activate, Func<float, FormattableString> logLine)
    {
        // Revenue per thousand impressions, from the micros of one: times 1000 and divided by
        // 1,000,000 is a division by 1000. A payment of 12,345 micros gives 12.345, cut to 12.
        float eCPM = (float)Math.Truncate(value.Micros / 1000.0);

        // A development build makes the floor up, so that different selections of units get exercised.
        activate(App.IsDevelopmentBuild ? Rng.Range(22, 50) : eCPM);
        // Asked only after the activation, so that it reflects this payment. Both logs carry the
        // computed eCPM, even when a development build has activated with a random one.
        if (AdsBoosterRevenue.Instance.Active)
        {
            Log.Info(FormattableString.Invariant(logLine(eCPM)));
            HandleAdmobBooster.LogPaid(format, "defalt_network", eCPM);
        }
    }
}
