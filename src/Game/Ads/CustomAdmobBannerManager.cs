/*
 * Shows one banner and keeps it loading for as long as the view exists. ShowBanner creates the
 * view and requests the first ad; from then on each answer schedules the next request, after the
 * configured refresh time on success or a growing delay on failure.
 */
using Tombfoolery.Services;
using Zorvane.AdMob;
using Zorvane.AdsMediation;

namespace VarnockGames;

/// <summary>A banner driven straight through the network and reloaded at the rate that remote configuration sets.</summary>
public sealed class CustomAdmobBannerManager : Component
{
    private const int MostDoublings = 4;

    private string _adUnitID = "";
    private AdPlacement.Type _placementID;
    private BannerAd? _bannerView;
    private int _refreshTime;
    private int _retryAttempts;

    public void ShowBanner(AdPlacement.Type placement, BannerTransform transform)
    {
        if (AdsManager.Instance.DoNotShowAds(placement))
        {
            return;
        }

        _placementID = placement;
        _refreshTime = AdsConfigWraper.GetBannerRefreshRate();
        _adUnitID = AdsConfigWraper.GetBannerID();
        BannerAd view = _bannerView = BannerWrapper.CreateView(_adUnitID, transform);
        LoadBanner();
        view.Listen(new AdListener(MainThread.Enqueue)
        {
            Loaded = OnLoaded,
            LoadFailed = OnLoadFailed,
            Paid = value =>
            {
                Log.Info("On Banner Paid");
                HandleAdmobManagerMessage.OnBannerPaidEvent(_placementID, view, value);
            },
            Closed = () => Log.Info("Banner view full screen content closed."),
        });
    }

    /// <summary>
    /// A timer may still fire after DestroyBanner. It then finds no view and requests nothing, so
    /// no answer follows and the chain of reloads ends.
    /// </summary>
    public void LoadBanner() => _bannerView?.Load(new AdQuery());

    public void HideBanner() => _bannerView?.Hide();

    public void ShowExistingBanner() => _bannerView?.Show();

    public void DestroyBanner()
    {
        _bannerView?.Destroy();
        _bannerView = null;
    }

    private void OnLoaded()
    {
        // A success clears the count, so the next failure starts again from the shortest delay.
        _retryAttempts = 0;
        After(Wait.Seconds(_refreshTime), LoadBanner);
        HandleAdmobManagerMessage.OnAdLoaded(_placementID);
    }

    private void OnLoadFailed(AdFailure error)
    {
        // The delay doubles with each failure in a row: 2, 4, 8 and then 16 seconds, where it
        // stays.
        After(Wait.Seconds(1 << Math.Min(++_retryAttempts, MostDoublings)), LoadBanner);
        HandleAdmobManagerMessage.OnAdFailedToLoad(_placementID, error);
    }
}
