namespace Zorvane.AdsMediation;

/// <summary>The banner of one placement. It outlives its loads, and only the banner manager writes its state.</summary>
public class BannerAdObject(AdPlacement.Type placement, BannerLoadDelegate? onAdLoaded) : AdObject(placement)
{
    public BannerLoadDelegate? onAdLoaded = onAdLoaded;

    public BannerTransform? TransformData { get; set; }

    public virtual bool CanShow => state is AdObjectState.Ready or AdObjectState.Closed;
}
