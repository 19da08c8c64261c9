namespace Tombfoolery.Services;

/// <summary>An ad that the player asked for, which pays a reward after a countdown.</summary>
public sealed class RewardedSpot() : FullScreenAd(AdFormat.Rewarded, priceInMicros: 18_600);
