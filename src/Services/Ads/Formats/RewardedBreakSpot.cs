namespace Tombfoolery.Services;

/// <summary>An ad for a break in play, which pays a reward after a countdown.</summary>
public sealed class RewardedBreakSpot() : FullScreenAd(AdFormat.RewardedInterstitial, priceInMicros: 15_000);
