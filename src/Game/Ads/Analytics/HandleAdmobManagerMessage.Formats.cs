/*
 * Receives the ad events of four formats from the AdMob adapter and passes them to the class's
 * shared reporting methods. The ListenTo methods subscribe the handlers, which InitListener sets
 * going. Each format has one tracker, whose stopwatch restarts at a request, stops when the load
 * succeeds or fails, and goes along with the paid report to supply the loading time. The stopwatch
 * belongs to the format, not to the placement, so requests for different placements of one format
 * share it.
 */
using Tombfoolery.Services;
using VarnockGames.AdmobRevenueBoost;
using Zorvane.Firebase;
using Zorvane.FirebaseManagerNS;
using Placement = Zorvane.AdsMediation.AdPlacement.Type;

namespace Zorvane.AdMob;

// One handler for each event of each format, in the shape that the adapter raises it.
internal static partial class HandleAdmobManagerMessage
{
    /// <summary>
    /// Looked up at each use and not stored, because InitListener replaces _trackingEventUtil and
    /// the handlers must then reach the new trackers.
    /// </summary>
    private static AdTrackingEvent Interstitial => _trackingEventUtil.interstitialPaidEvent;

    private static AdTrackingEvent Rewarded => _trackingEventUtil.rewardAdPaidEvent;

    private static AdTrackingEvent AppOpen => _trackingEventUtil.appOpenAdPaidEvent;

    private static AdTrackingEvent Banner => _trackingEventUtil.bannerAdPaidEvent;

    /// <summary>
    /// Drops the time of the previous load, so that the paid report covers the latest one alone.
    /// </summary>
    public static void OnInterstitialRequested(Placement placement) => Interstitial.TimeData.Restart();

    public static void OnInterstitialLoaded(Placement placement, Ad ad) => EndLoad(placement, Interstitial);

    /// <summary>
    /// A failure stops the stopwatch just as a success does. The ad may be null, since only the
    /// placement and the error are used.
    /// </summary>
    public static void OnInterstitialFailedToLoad(Placement placement, Ad? ad, AdFailure error) => EndLoad(placement, Interstitial, error);

    public static void OnInterstitialFailedToShow(Placement placement, Ad ad, AdFailure error) => OnAdFailedToShow(placement, error);

    public static void OnInterstitialOpening(Placement placement, Ad ad) => OnAdOpened(placement);

    public static void OnInterstitialClosed(Placement placement, Ad ad) => OnAdClosed(placement);

    public static void OnInterstitialImpression(Placement placement, Ad ad) => OnAdImpression(placement);

    public static void OnInterstitialPaidEvent(Placement placement, Ad ad, AdRevenue value)
    {
        ReportPaid(placement, ad, value, Interstitial);
        // The log line is passed as a function, so it is built only if the booster is active after
        // the activation.
        ActivateBooster("inter", value, AdsBoosterRevenue.Instance.ActivateInterstitialBooster,
            static eCPM => $"ad_booster_paid, ad_format : inter, ad_network : default, ecpm : {eCPM}");
    }

    public static void OnRewardAdRequested(Placement placement) => Rewarded.TimeData.Restart();

    public static void OnRewardAdLoaded(Placement placement, Ad ad) => EndLoad(placement, Rewarded);

    public static void OnRewardAdFailedToLoad(Placement placement, Ad? ad, AdFailure error) => EndLoad(placement, Rewarded, error);

    public static void OnRewardAdFailedToShow(Placement placement, Ad ad, AdFailure error) => OnAdFailedToShow(placement, error);

    public static void OnRewardAdOpening(Placement placement, Ad ad) => OnAdOpened(placement);

    public static void OnRewardAdClosed(Placement placement, Ad ad) => OnAdClosed(placement);

    public static void OnRewardAdImpression(Placement placement, Ad ad) => OnAdImpression(placement);

    /// <summary>Unlike the other formats, rewarded revenue is not reported for attribution.</summary>
    public static void OnRewardAdPaidEvent(Placement placement, Ad ad, AdRevenue value)
    {
        // Calls LogAdResponse directly because ReportPaid would also run OnAdPaidEvent, which
        // sends the attribution revenue. For the same reason no AdmobPaid event goes out for a
        // rewarded ad.
        TrackingEventUtils.LogAdResponse(placement, ad.Source, value, Rewarded);
        Rewarded.TimeData.Stop();
        ActivateBooster("reward", value, AdsBoosterRevenue.Instance.ActivateRewardBooster,
            static eCPM => $"ad_booster_paid, ad_format : reward, ad_network : default, ecpm : {eCPM}");
    }

    public static void OnRerwardAdUserEarnReward(Placement placement, Ad ad, AdReward reward)
    {
        // One reward sends two events: this one has the placement in its name, the next has a
        // fixed name and carries the placement as a parameter. The reward itself is not sent.
        FirebaseManager.LogEvent($"AdmobUserEarnReward_{placement}");
        LogAbout(placement, FirebaseEventName.ad_reward_completion);
    }

    public static void OnAppOpenAdRequested(Placement placement) => AppOpen.TimeData.Restart();

    public static void OnAppOpenAdLoaded(Placement placement, Ad ad) => EndLoad(placement, AppOpen);

    public static void OnAppOpenAdFailedToLoad(Placement placement, Ad? ad, AdFailure error) => EndLoad(placement, AppOpen, error);

    /// <summary>
    /// Accepts a null ad, which does no harm because only the placement and the error are passed
    /// on.
    /// </summary>
    public static void OnAppOpenAdFailedToShow(Placement placement, Ad? ad, AdFailure error) => OnAdFailedToShow(placement, error);

    public static void OnAppOpenAdOpening(Placement placement, Ad ad) => OnAdOpened(placement);

    public static void OnAppOpenAdClosed(Placement placement, Ad? ad) => OnAdClosed(placement);

    public static void OnAppOpenAdImpression(Placement placement, Ad ad) => OnAdImpression(placement);

    /// <summary>
    /// App-open payments activate no booster, so the shared report is all they need; the same holds
    /// for banners.
    /// </summary>
    public static void OnAppOpenAdPaidEvent(Placement placement, Ad ad, AdRevenue value) => ReportPaid(placement, ad, value, AppOpen);

    public static void OnBannerRequested(Placement placement) => Banner.TimeData.Restart();

    public static void OnBannerLoaded(Placement placement, Ad view) => EndLoad(placement, Banner);

    public static void OnBannerFailedToLoad(Placement placement, Ad view, AdFailure error) => EndLoad(placement, Banner, error);

    /// <summary>A banner's impression is reported by its paid event alone.</summary>
    public static void OnBannerImpressionRecorded(Placement placement)
    {
    }

    /// <summary>A banner that refreshes itself pays again without a load, and then reports a loading time of 0.</summary>
    public static void OnBannerPaidEvent(Placement placement, Ad view, AdRevenue value)
    {
        ReportPaid(placement, view, value, Banner);
        // Must follow the report, which needs the loading time. After a load of 800 ms the first
        // payment reports 800, and one that comes without a new request reports 0.
        Banner.TimeData.Reset();
    }

    /// <summary>
    /// The adapter's events dictate the parameters of these handlers, so a handler must keep them
    /// even where its body ignores the ad.
    /// </summary>
    private static void ListenToInterstitials(AdMobManager adapter)
    {
        adapter.onInterstitialRequested += OnInterstitialRequested;
        adapter.onInterstitialLoaded += OnInterstitialLoaded;
        adapter.onInterstitialFailedToLoad += OnInterstitialFailedToLoad;
        adapter.onInterstitialFailedToShow += OnInterstitialFailedToShow;
        adapter.onInterstitialOpening += OnInterstitialOpening;
        adapter.onInterstitialClosed += OnInterstitialClosed;
        adapter.onInterstitialImpression += OnInterstitialImpression;
        adapter.onInterstitialPaidEvent += OnInterstitialPaidEvent;
        adapter.onInterstitialClicked += OnClick;
    }

    private static void ListenToRewardedAds(AdMobManager adapter)
    {
        adapter.onRewardAdRequested += OnRewardAdRequested;
        adapter.onRewardAdLoaded += OnRewardAdLoaded;
        adapter.onRewardAdFailedToLoad += OnRewardAdFailedToLoad;
        adapter.onRewardAdFailedToShow += OnRewardAdFailedToShow;
        adapter.onRewardAdOpening += OnRewardAdOpening;
        adapter.onRewardAdClosed += OnRewardAdClosed;
        adapter.onRewardAdDidRecordImpression += OnRewardAdImpression;
        adapter.onRewardAdPaidEvent += OnRewardAdPaidEvent;
        adapter.onRewardAdUserEarnReward += OnRerwardAdUserEarnReward;
        adapter.onRewardUserClick += OnClick;
    }

    /// <summary>
    /// The adapter words these events differently: presenting the full-screen content is handled as
    /// opening, dismissing it as closing, and failing to present it as failing to show.
    /// </summary>
    private static void ListenToAppOpenAds(AdMobManager adapter)
    {
        adapter.onAOAdRequested += OnAppOpenAdRequested;
        adapter.onAOAdLoaded += OnAppOpenAdLoaded;
        adapter.onAOAdFailedToLoad += OnAppOpenAdFailedToLoad;
        adapter.onAOAdFailedToPresentFullScreenContent += OnAppOpenAdFailedToShow;
        adapter.onAOAdDidPresentFullScreenContent += OnAppOpenAdOpening;
        adapter.onAOAdDidDismissFullScreenContent += OnAppOpenAdClosed;
        adapter.onAOAdDidRecordImpression += OnAppOpenAdImpression;
        adapter.onAOAdPaidEvent += OnAppOpenAdPaidEvent;
        adapter.onAOAdUserClickEvent += OnClick;
    }

    private static void ListenToBanners(AdMobManager adapter)
    {
        adapter.onBannerRequested += OnBannerRequested;
        adapter.onBannerLoaded += OnBannerLoaded;
        adapter.onBannerFailedToLoad += OnBannerFailedToLoad;
        adapter.onBannerPaidEvent += OnBannerPaidEvent;
        adapter.onBannerUserClick += OnClick;
    }

    /// <summary>
    /// Serves all four formats, because the click report works out the format from the placement.
    /// </summary>
    private static void OnClick(Placement placement, Ad ad) => OnAdClicked(placement);

    /// <summary>
    /// A null error means that the load succeeded. The stopwatch stops first on either path, so the
    /// tracker holds the length of the load and not the time until the ad is shown.
    /// </summary>
    private static void EndLoad(Placement placement, AdTrackingEvent tracker, AdFailure? error = null)
    {
        tracker.TimeData.Stop();
        if (error == null)
        {
            OnAdLoaded(placement);
        }
        else
        {
            OnAdFailedToLoad(placement, error);
        }
    }

    /// <summary>
    /// Makes two reports of one payment: OnAdPaidEvent sends the event named after the placement
    /// and the attribution revenue, and LogAdResponse receives the ad's source and the format's
    /// tracker.
    /// </summary>
    private static void ReportPaid(Placement placement, Ad ad, AdRevenue value, AdTrackingEvent tracker)
    {
        OnAdPaidEvent(placement, value);
        TrackingEventUtils.LogAdResponse(placement, ad.Source, value, tracker);
    }
}
