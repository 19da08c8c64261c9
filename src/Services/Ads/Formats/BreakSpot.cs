namespace Tombfoolery.Services;

/// <summary>An interstitial: an ad for a break in play, which can be closed at once.</summary>
public sealed class BreakSpot() : FullScreenAd(AdFormat.Interstitial, priceInMicros: 12_400);
