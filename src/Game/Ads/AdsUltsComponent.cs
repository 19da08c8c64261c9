using Zorvane.AdsMediation;

namespace VarnockGames;

/// <summary>The game's banner, with its retries, and the preloading that follows the splash ad.</summary>
public sealed class AdsUltsComponent : Component
{
    private const int MostDoublings = 5;

    internal CustomAdmobBannerManager bannerManager = null!;

    private static AdsUltsComponent? instance;
    private static int retryAttempt;

    private bool isBannerRequested;
    private bool isPreloadAdRequested;
    private Routine? bannerRoutine;

    public static AdsUltsComponent Instance => instance ??= AdsManager.Instance.Require<AdsUltsComponent>();

    /// <summary>Does nothing until advertising has started, so a screen that is opened directly has no banner.</summary>
    public void ShowBanner(AdPlacement.Type placement, BannerTransform transform)
    {
        if (isBannerRequested || !AdsManager.Initialized)
        {
            return;
        }

        isBannerRequested = true;
        if (AdsConfigWraper.IsUsingManualRefreshBanner())
        {
            Log.Info("Show Manual Refresh Banner");
            bannerManager.ShowBanner(placement, transform);
            return;
        }

        Log.Info("Show Auto Refresh Banner");
        AdsManager.Instance.ShowBanner(placement, transform, shown =>
        {
            if (shown)
            {
                (retryAttempt, isBannerRequested) = (0, false);
                return;
            }

            bannerRoutine = After(Wait.Seconds(1 << Math.Min(++retryAttempt, MostDoublings)), () =>
            {
                isBannerRequested = false;
                ShowBanner(placement, transform);
            });
        });
    }

    /// <summary>Loads one ad of each full-screen kind in turn, once in a run and without the overlay.</summary>
    public void PreloadAds()
    {
        if (isPreloadAdRequested)
        {
            return;
        }

        isPreloadAdRequested = true;
        AdsManager manager = AdsManager.Instance;
        manager.RequestAppOpenAd(AdPlacement.Splash_AppOpen, _ => PreloadInterstitial(), showLoading: false);

        void PreloadInterstitial() =>
            manager.RequestInterstitialNoShow(AdPlacement.GameWin_Inter, _ => PreloadReward(), showLoading: false);

        void PreloadReward() => manager.RequestRewardAd(AdPlacement.SkipLevel_Reward, null, showLoading: false);
    }

    /// <summary>Hides the manual-refresh banner; the other belongs to the ad manager.</summary>
    public void HideBanner() => bannerManager.HideBanner();

    public void ShowExistingBanner() => bannerManager.ShowExistingBanner();

    public void DestroyBanner()
    {
        AdsManager.Instance.DestroyBanner();
        bannerManager.DestroyBanner();

        // Last, because destroying a banner that is still loading fails its request, which starts a retry.
        if (bannerRoutine != null)
        {
            bannerRoutine.Stop();
            (bannerRoutine, isBannerRequested) = (null, false);
        }
    }
}
