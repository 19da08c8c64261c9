/*
 * Sends paid ad impressions to analytics, with a separate tracker for each of four ad formats. A
 * caller passes the tracker of the ad's format to LogAdResponse, which takes the event name and
 * the loading time from it and the rest from the placement, the ad source and the revenue. The
 * trackers are instance fields, so the loading time reported is the one held by the very object
 * passed in.
 */
using Tombfoolery.Services;
using Zorvane.AdsMediation;
using Zorvane.Firebase;
using Zorvane.FirebaseManagerNS;

namespace Zorvane.AdMob;

/// <summary>The paid-impression tracker of each ad format.</summary>
internal sealed class TrackingEventUtils
{
    public const string placement_id = FirebaseEventParamater.placement_id;
    public const string ad_unit_id = FirebaseEventParamater.ad_unit_id;
    public const string precision_type = FirebaseEventParamater.precision_type;
    public const string revenue_micro = FirebaseEventParamater.revenue_micro;
    public const string ad_source_id = FirebaseEventParamater.ad_source_id;
    public const string ad_source_name = FirebaseEventParamater.ad_source_name;
    public const string loading_time = FirebaseEventParamater.loading_time;
    public const string error_reason = FirebaseEventParamater.error_reason;

    public readonly AdTrackingEvent interstitialPaidEvent = new(FirebaseEventName.paid_ad_interstitial);
    public readonly AdTrackingEvent rewardAdPaidEvent = new(FirebaseEventName.paid_ad_rewarded);
    public readonly AdTrackingEvent bannerAdPaidEvent = new(FirebaseEventName.paid_ad_banner);
    public readonly AdTrackingEvent appOpenAdPaidEvent = new(FirebaseEventName.paid_ad_open_ads);

    /// <summary>
    /// The tracker must match the ad's format: the placement is not checked against it, so a banner
    /// passed with interstitialPaidEvent would be logged under the interstitial's event name and
    /// loading time.
    /// </summary>
    public static void LogAdResponse(AdPlacement.Type placement, AdSource source, AdRevenue value, AdTrackingEvent tracker) =>
        FirebaseManager.LogEvent(
            tracker.EventName,
            new(placement_id, placement.ToString()),
            new(ad_unit_id, CustomMediation.GetAdmobID(placement)),
            new(precision_type, value.Precision.ToString()),
            new(revenue_micro, value.Micros),
            new(ad_source_id, source.Id),
            new(ad_source_name, source.Name),
            new(loading_time, tracker.TimeData.GetTime()));
}
