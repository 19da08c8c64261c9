namespace Zorvane.AdsMediation;

/// <summary>Where a banner is and how large.</summary>
public sealed class BannerTransform(AdPosition adPosition = AdPosition.Bottom)
{
    public static readonly BannerTransform defaultValue = new();

    public AdPosition adPosition = adPosition;

    /// <summary>A size of the network's own kind; without one the adapter chooses.</summary>
    public object? adSizeData;

    public bool Collapsible { get; set; }
}
