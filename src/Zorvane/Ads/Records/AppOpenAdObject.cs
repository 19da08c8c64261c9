/*
 * Carries the callbacks of one app-open request; onAdClosed is set after construction, and only
 * Ready permits showing.
 */
namespace Zorvane.AdsMediation;

/// <summary>The record of an app-open request.</summary>
public sealed class AppOpenAdObject(AdPlacement.Type placement, RewardDelegate? onAdLoaded) : AdObject(placement)
{
    public RewardDelegate? onAdLoaded = onAdLoaded;
    public AdsManager.InterstitialDelegate? onAdClosed;

    public bool CanShow => state == AdObjectState.Ready;
}
