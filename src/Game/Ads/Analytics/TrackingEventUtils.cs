using Tombfoolery.Services;
using Zorvane.AdsMediation;
using Zorvane.Firebase;
using Zorvane.FirebaseManagerNS;
using static Zorvane.AdMob.FirebaseEventParamater;

namespace Zorvane.AdMob;

/// <summary>The paid-impression tracker of each ad format.</summary>
internal sealed class TrackingEventUtils
{
    public readonly AdTrackingEvent interstitialPaidEvent = new(FirebaseEventName.paid_ad_interstitial);
    public readonly AdTrackingEvent rewardAdPaidEvent = new(FirebaseEventName.paid_ad_rewarded);
    public readonly AdTrackingEvent bannerAdPaidEvent = new(FirebaseEventName.paid_ad_banner);
    public readonly AdTrackingEvent appOpenAdPaidEvent = new(FirebaseEventName.paid_ad_open_ads);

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
