namespace Zorvane.AdsMediation;

/// <summary>The adapter of one ad network. Callbacks come on the main thread, and may come before the call returns.</summary>
public interface IAdsNetworkHelper
{
    /// <summary>Leaves the object it loads into in <paramref name="adObject"/>. Its callback must come after the return.</summary>
    void RequestBanner(
        AdPlacement.Type placement, BannerTransform transform, ref BannerAdObject? adObject, BannerLoadDelegate? onAdLoaded = null);

    void ShowBanner(AdPlacement.Type placement, AdsManager.InterstitialDelegate? onAdLoaded = null);

    void ShowBanner(AdPlacement.Type placement, BannerTransform? transform, AdsManager.InterstitialDelegate? onAdLoaded = null);

    void ShowBanner(
        AdPlacement.Type placement, BannerTransform? transform, ref BannerAdObject? adObject, BannerLoadDelegate? onAdLoaded = null);

    void HideBanner();

    void HideBanner(AdPlacement.Type placement);

    void DestroyBanner();

    void DestroyBanner(AdPlacement.Type placement);

    /// <summary>Shows the interstitial loaded last, and answers whether it was shown once it is gone.</summary>
    void ShowInterstitial(AdPlacement.Type placement, AdsManager.InterstitialDelegate? onAdClosed = null);

    void RequestInterstitialNoShow(AdPlacement.Type placement, AdsManager.InterstitialDelegate? onAdLoaded = null, bool showLoading = true);

    /// <summary>Answers <c>Finished</c> when the ad has loaded.</summary>
    void RequestInterstitialRewardedNoShow(AdPlacement.Type placement, RewardDelegate? onAdLoaded = null);

    void ShowInterstitialRewarded(AdPlacement.Type placement, RewardDelegate? onAdClosed = null);

    /// <summary>Loads and shows a rewarded ad in one call.</summary>
    void Reward(AdPlacement.Type placement, RewardDelegate? onFinish = null);

    /// <summary>Answers <c>Loaded</c> or <c>LoadFailed</c>; anything else passes the request to the next network.</summary>
    void RequestRewardAd(AdPlacement.Type placement, RewardDelegate? onFinish = null);

    /// <summary>Answers <c>Finished</c> or <c>Canceled</c>; anything else passes the request to the next network.</summary>
    void ShowRewardAd(AdPlacement.Type placement, RewardDelegate? onFinish = null);

    /// <summary>Answers <c>Finished</c> when the ad has loaded.</summary>
    void RequestAppOpenAd(AdPlacement.Type placement, RewardDelegate? onAdLoaded = null);

    void ShowAppOpenAd(AdPlacement.Type placement, AdsManager.InterstitialDelegate? onAdClosed = null);
}
