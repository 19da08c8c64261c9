using Zorvane.AdsMediation;

namespace Zorvane.AdMob;

/// <summary>The ad manager's adapter for the ad network. This file holds its set-up, banners and interstitials.</summary>
public sealed partial class AdMobManager : Component, IAdsNetworkHelper
{
    /// <summary>Real seconds that the player may be kept waiting for an interstitial.</summary>
    public static float TIMEOUT_LOADAD = 12;

    /// <summary>Real seconds that a request waits for a rewarded ad.</summary>
    public static float TIMEOUT_LOADREWARDAD = 12;

    /// <summary>A full-screen ad of this adapter is up.</summary>
    public bool showingAds;

    private static AdMobManager? _instance;

    private BannerWrapper? _bannerWrapper;
    private InterstitialWrapper? _interstitialWrapper;

    /// <summary>The ad manager owns the adapter, so asking before there is one starts the ad manager.</summary>
    public static AdMobManager instance
    {
        get
        {
            if (!Exists(_instance))
            {
                AdsManager.Instance.Initialize();
            }

            return _instance ?? throw new InvalidOperationException($"The template '{AdsManager.admobManagerResourcesPath}' is missing.");
        }
    }

    private BannerWrapper bannerWrapper => _bannerWrapper ??= new BannerWrapper(this);

    private InterstitialWrapper interstitialWrapper => _interstitialWrapper ??= new InterstitialWrapper(this);

    /// <summary>The network calls back on threads of its own; this is the way from there to the adapter's state.</summary>
    public static void QueueMainThreadExecution(Action action) => MainThread.Enqueue(action);

    public static void ShowError(AdFailure? error, string prefix)
    {
        if (error != null)
        {
            Log.Info($"{prefix} load failed, message: {error.Message}");
        }
    }

    public void RequestBanner(
        AdPlacement.Type placement, BannerTransform transform, ref BannerAdObject? adObject, BannerLoadDelegate? onAdLoaded = null) =>
        bannerWrapper.RequestBanner(placement, transform, ref adObject, onAdLoaded);

    public void ShowBanner(AdPlacement.Type placement, AdsManager.InterstitialDelegate? onAdLoaded = null) =>
        ShowBanner(placement, BannerTransform.defaultValue, onAdLoaded);

    public void ShowBanner(AdPlacement.Type placement, BannerTransform? transform, AdsManager.InterstitialDelegate? onAdLoaded = null)
    {
        BannerAdObject? cached = BannerWrapper.GetCachedBannerObject(placement);
        ShowBanner(placement, transform, ref cached, (success, _) => onAdLoaded?.Invoke(success));
    }

    public void ShowBanner(
        AdPlacement.Type placement, BannerTransform? transform, ref BannerAdObject? adObject, BannerLoadDelegate? onAdLoaded = null) =>
        bannerWrapper.ShowBanner(placement, transform ?? BannerTransform.defaultValue, ref adObject, onAdLoaded);

    public void HideBanner() =>
        Log.Error("This method has been deprecated. Update AdsManager to version 2.12 and use HideBanner(AdPlacement.Type) instead");

    public void HideBanner(AdPlacement.Type placement) => bannerWrapper.HideBanner(placement);

    public void DestroyBanner() =>
        Log.Error("This method has been deprecated. Update AdsManager to version 2.12 and use DestroyBanner(AdPlacement.Type) instead");

    public void DestroyBanner(AdPlacement.Type placement) => BannerWrapper.DestroyBanner(placement);

    public void ShowInterstitial(AdPlacement.Type placement, AdsManager.InterstitialDelegate? onAdClosed = null) =>
        interstitialWrapper.ShowInterstitial(placement, onAdClosed);

    public void RequestInterstitialNoShow(
        AdPlacement.Type placement, AdsManager.InterstitialDelegate? onAdLoaded = null, bool showLoading = true) =>
        interstitialWrapper.RequestInterstitialNoShow(placement, onAdLoaded, showLoading);

    protected override void OnCreated()
    {
        if (Exists(_instance))
        {
            Owner.Destroy();
            return;
        }

        _instance = this;
        Owner.MakePersistent();
    }

    protected override void OnFirstFrame() => HouseAds.Start(status => Log.Info($"Admob Init: {status}"));
}
