namespace Tombfoolery.Services;

/// <summary>The kinds of ad that the network serves.</summary>
public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
    RewardedInterstitial,
    AppOpen,
}
