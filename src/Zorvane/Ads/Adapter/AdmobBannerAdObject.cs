/*
 * Ties a banner's placement and load callback, kept by the base class, to the network view that
 * BannerWrapper assigns.
 */
using Zorvane.AdsMediation;

namespace Zorvane.AdMob;

/// <summary>A placement's banner together with the network's view of it.</summary>
public sealed class AdmobBannerAdObject : BannerAdObject
{
    private BannerAd? bannerView;

    public AdmobBannerAdObject()
        : this(default, null)
    {
    }

    public AdmobBannerAdObject(AdPlacement.Type placement, BannerLoadDelegate? onAdLoaded)
        : base(placement, onAdLoaded) => AdNetwork = CustomMediation.AD_NETWORK.GoogleAdmob;

    public BannerAd? BannerView
    {
        get => bannerView;
        set => bannerView = value;
    }

    /// <summary>
    /// A missing or destroyed view rules out showing, even if the base class would allow it.
    /// </summary>
    public override bool CanShow => bannerView is { IsDestroyed: false } && base.CanShow;
}
