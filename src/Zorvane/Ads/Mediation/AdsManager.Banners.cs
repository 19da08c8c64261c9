/*
 * Passes the game's banner calls on to the BannerManager, which holds the banners and does the
 * work. Initialize creates that object, so until then the properties give null and hiding or
 * destroying does nothing. A request or show made too early is logged and answered with false.
 */
namespace Zorvane.AdsMediation;

public sealed partial class AdsManager
{
    private BannerManager? _bannerManager;

    public AdPlacement.Type? CurrentShowingBanner => _bannerManager?.CurrentShowingBanner;

    public BannerTransform? CurrentShowingBannerTransform => _bannerManager?.CurrentShowingBannerTransform;

    /// <summary>Null until the manager is initialised.</summary>
    public static BannerManager? GetBannerManager() => Instance._bannerManager;

    public void RequestBanner(AdPlacement.Type placement, BannerTransform? transform, BannerLoadDelegate? onAdLoaded = null)
    {
        // There is no return after the refusal because none is needed: before initialisation
        // _bannerManager is null, so the call below is skipped and the callback is not answered
        // twice.
        if (!CheckInitialized())
        {
            onAdLoaded?.Invoke(false, null);
        }

        _bannerManager?.RequestBanner(placement, transform, onAdLoaded);
    }

    public void ShowBanner(AdPlacement.Type placement, BoolDelegate? onAdLoaded = null) => ShowBanner(placement, null, onAdLoaded);

    public void ShowBanner(AdPlacement.Type placement, BannerTransform? transform, BoolDelegate? onAdLoaded = null)
    {
        if (!CheckInitialized())
        {
            onAdLoaded?.Invoke(false);
        }

        _bannerManager?.ShowBanner(placement, transform, onAdLoaded);
    }

    public void HideBanner() => _bannerManager?.HideBanner();

    public void HideBanner(AdPlacement.Type placement) => _bannerManager?.HideBanner(placement);

    public void DestroyBanner() => _bannerManager?.DestroyBanner();

    public void DestroyBanner(AdPlacement.Type placement) => _bannerManager?.DestroyBanner(placement);
}
