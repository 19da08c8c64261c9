/*
 * Carries the callbacks of one interstitial request; the load callback comes with construction,
 * the close callback later, and only Ready permits showing.
 */
namespace Zorvane.AdsMediation;

/// <summary>The record of an interstitial request.</summary>
public sealed class InterstitialAdObject(AdPlacement.Type placement, AdsManager.InterstitialDelegate? onAdLoaded) : AdObject(placement)
{
    public AdsManager.InterstitialDelegate? onAdLoaded = onAdLoaded;
    public AdsManager.InterstitialDelegate? onAdClosed;

    public bool CanShow => state == AdObjectState.Ready;
}
