/*
 * Carries one rewarded request's callbacks; unlike the interstitial record, its constructor takes
 * the close callback, not the load one.
 */
namespace Zorvane.AdsMediation;

/// <summary>The record of a rewarded-ad request.</summary>
public sealed class RewardAdObject(AdPlacement.Type placement, RewardDelegate? onAdClosed) : AdObject(placement)
{
    public RewardDelegate? onAdLoaded;
    public RewardDelegate? onAdClosed = onAdClosed;

    public bool CanShow => state == AdObjectState.Ready;
}
