/*
 * Loads and shows app-open ads. RequestAppOpenAd walks the placement's networks and remembers the
 * helper that loaded an ad, and ShowAppOpenAd later shows through that helper, so a load must have
 * succeeded first. A show is refused while the screen is taken or until the interval on the ad
 * clock has passed. Refusals and closings share one path: first the caller's callback, then
 * OnAppOpenAdClosed.
 */
namespace Zorvane.AdsMediation;

public sealed partial class AdsManager
{
    private static float TIME_BETWEEN_APP_OPEN_ADS = 5;

    private IAdsNetworkHelper? currentAppOpenAdsHelper;
    private bool showingAppOpenAd;
    private float timeLastShowAppOpenAd = Never;

    public static event Action<AdPlacement.Type>? OnAppOpenAdOpened;

    /// <summary>Also raised when the ad was refused.</summary>
    public static event Action<AdPlacement.Type>? OnAppOpenAdClosed;

    public static float TimeBetweenAppOpenAds
    {
        get => TIME_BETWEEN_APP_OPEN_ADS;
        set => TIME_BETWEEN_APP_OPEN_ADS = value;
    }

    public bool ShowingAppOpenAd => showingAppOpenAd;

    /// <summary>Guards nothing: several loads may run at once.</summary>
    internal bool isLoadingAppOpenAd { get; private set; }

    /// <summary>
    /// Both times are on the ad clock. With the default of 5 and a last show at 97, a call at 100
    /// gives 3 and fails, while one at 102 gives 5 and passes.
    /// </summary>
    public bool HasEnoughTimeBetweenAppOpenAd() => _timeInGame - timeLastShowAppOpenAd >= TIME_BETWEEN_APP_OPEN_ADS;

    public void RequestAppOpenAd(AdPlacement.Type placement, InterstitialDelegate? onAdLoaded = null, bool showLoading = false)
    {
        if (DoNotShowAds(placement))
        {
            onAdLoaded?.Invoke(false);
            return;
        }

        if (showingAppOpenAd)
        {
            Log.Info("An App Open Ad is showing, request an ad now could cause error.");
        }

        ToggleLoadingIf(showLoading, true);
        isLoadingAppOpenAd = true;
        new NetworkWalk<RewardResult>(this, placement, LoadPollSeconds)
        {
            Ask = (helper, answer) => helper.RequestAppOpenAd(placement, answer.Invoke),
            IsSettledBy = result => result.IsFinished,
        }.Start(walk =>
        {
            isLoadingAppOpenAd = false;
            // A failed load leaves the former helper in place instead of clearing it.
            currentAppOpenAdsHelper = walk.Answer.IsFinished ? walk.Helper : currentAppOpenAdsHelper;
            try
            {
                onAdLoaded?.Invoke(walk.Answer.IsFinished);
            }
            finally
            {
                // Runs even if the callback throws, so the overlay cannot stay up after the load.
                ToggleLoadingIf(showLoading, false);
            }
        });
    }

    /// <summary>Shows the loaded app-open ad, unless one was shown just now or another ad or the overlay is up.</summary>
    public void ShowAppOpenAd(AdPlacement.Type placement, InterstitialDelegate? onAdClosed = null)
    {
        bool isScreenTaken = showingAppOpenAd || showingRewardAd || showingInterstitial || loadingActive;
        if (DoNotShowAds(placement) || !HasEnoughTimeBetweenAppOpenAd() || isScreenTaken)
        {
            Answer(false);
            return;
        }

        if (currentAppOpenAdsHelper == null)
        {
            Log.Error("Show Open Ad failed. No Admob Helper.");
            Answer(false);
            return;
        }

        // Raised before the helper is called, because the closing callback may come before that
        // call returns and must have the last word on the flag.
        showingAppOpenAd = true;
        OnAppOpenAdOpened?.Invoke(placement);
        currentAppOpenAdsHelper.ShowAppOpenAd(placement, shown =>
        {
            showingAppOpenAd = false;
            Answer(shown);
        });
        timeLastShowAppOpenAd = _timeInGame;

        void Answer(bool shown)
        {
            onAdClosed?.Invoke(shown);
            OnAppOpenAdClosed?.Invoke(placement);
        }
    }
}
