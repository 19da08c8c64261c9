namespace Tombfoolery.Services;

/// <summary>An ad for the moment when the game is opened or returned to.</summary>
public sealed class OpeningSpot() : FullScreenAd(AdFormat.AppOpen, priceInMicros: 7_500);
