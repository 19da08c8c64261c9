namespace VarnockGames.AdmobRevenueBoost;

/// <summary>A load or a show that the booster asks of a network. Each is answered once.</summary>
internal sealed class AdRequestInfo
{
    public string name = "";
    public object? adObject;
    public Action<bool>? onAdLoaded;

    /// <summary>True when an interstitial was shown, or a rewarded ad was watched to its reward.</summary>
    public Action<bool>? onAdClose;
}
