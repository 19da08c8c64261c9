/*
 * Declares the hooks through which banner, interstitial, app-open and rewarded ads report what
 * happens to them. Each passes the placement first, then the ad where there is one, then the
 * failure, revenue or reward. A hook is null until something subscribes, so it is raised with
 * ?.Invoke. Subscribe with +=, because a plain = drops the other handlers. Handlers run one after
 * another within the raising call, and one that throws stops those after it.
 */
using Placement = Zorvane.AdsMediation.AdPlacement.Type;

namespace Zorvane.AdMob;

// All are raised on the main thread. They are fields because the wrappers and the preload queue raise them too.
public sealed partial class AdMobManager
{
    public Action<Placement, BannerAd, AdFailure>? onBannerFailedToLoad;
    public Action<Placement, BannerAd, AdRevenue>? onBannerPaidEvent;
    public Action<Placement, BannerAd>? onBannerLoaded;
    public Action<Placement, BannerAd>? onBannerShow;
    public Action<Placement, BannerAd>? onBannerHide;
    public Action<Placement, BannerAd>? onBannerUserClick;
    /// <summary>
    /// Carries no ad, so a handler can match it to a later load only by placement.
    /// </summary>
    public Action<Placement>? onBannerRequested;

    public Action<Placement, FullScreenAd>? onInterstitialLoaded;
    /// <summary>
    /// The ad may be null here, unlike in the banner's counterpart, so check it before use.
    /// </summary>
    public Action<Placement, FullScreenAd?, AdFailure>? onInterstitialFailedToLoad;
    public Action<Placement, FullScreenAd>? onInterstitialOpening;
    public Action<Placement, FullScreenAd>? onInterstitialClosed;
    public Action<Placement, FullScreenAd, AdFailure>? onInterstitialFailedToShow;
    public Action<Placement, FullScreenAd>? onInterstitialImpression;
    public Action<Placement, FullScreenAd>? onInterstitialClicked;
    public Action<Placement, FullScreenAd, AdRevenue>? onInterstitialPaidEvent;
    public Action<Placement>? onInterstitialRequested;

    public Action<Placement, FullScreenAd, AdRevenue>? onAOAdPaidEvent;
    /// <summary>
    /// ShowAppOpenAd passes null for the ad, so the reason is in the failure alone.
    /// </summary>
    public Action<Placement, FullScreenAd?, AdFailure>? onAOAdFailedToPresentFullScreenContent;
    public Action<Placement, FullScreenAd>? onAOAdDidPresentFullScreenContent;
    /// <summary>
    /// Raised just before Show, so a failure to present may still follow;
    /// onAOAdDidPresentFullScreenContent is the one that confirms the opening.
    /// </summary>
    public Action<Placement, FullScreenAd>? onAOAdBeforePresentFullScreenContent;
    public Action<Placement, FullScreenAd?>? onAOAdDidDismissFullScreenContent;
    public Action<Placement, FullScreenAd>? onAOAdDidRecordImpression;
    public Action<Placement, FullScreenAd>? onAOAdUserClickEvent;
    public Action<Placement, FullScreenAd>? onAOAdLoaded;
    public Action<Placement, FullScreenAd?, AdFailure>? onAOAdFailedToLoad;
    public Action<Placement>? onAOAdRequested;

    public Action<Placement, FullScreenAd>? onRewardAdLoaded;
    public Action<Placement, FullScreenAd>? onRewardAdOpening;
    public Action<Placement, FullScreenAd>? onRewardAdClosed;
    public Action<Placement, FullScreenAd, AdFailure>? onRewardAdFailedToShow;
    public Action<Placement, FullScreenAd>? onRewardAdDidRecordImpression;
    public Action<Placement, FullScreenAd?, AdFailure>? onRewardAdFailedToLoad;
    public Action<Placement, FullScreenAd, AdRevenue>? onRewardAdPaidEvent;
    /// <summary>
    /// The only rewarded hook that carries the reward; onRewardAdClosed says nothing about whether
    /// one was earned.
    /// </summary>
    public Action<Placement, FullScreenAd, AdReward>? onRewardAdUserEarnReward;
    public Action<Placement, FullScreenAd>? onRewardUserClick;
    public Action<Placement>? onRewardAdRequested;
}
