namespace Zorvane.AdsMediation;

/// <summary>The callbacks of a load-then-show interstitial, and whether the loading overlay covers the wait.</summary>
public record struct AdRequestOption(
    AdsManager.InterstitialDelegate? onAdLoaded = null,
    AdsManager.InterstitialDelegate? onAdClosed = null,
    bool showLoading = true)
{
    public AdRequestOption()
        : this(onAdLoaded: null)
    {
    }

    /// <summary>Tells the caller that nothing was loaded and nothing will show.</summary>
    public readonly void Refuse()
    {
        onAdLoaded?.Invoke(false);
        onAdClosed?.Invoke(false);
    }
}
