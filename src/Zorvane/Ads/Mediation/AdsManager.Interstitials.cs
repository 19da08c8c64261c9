/*
 * Loads and shows interstitials, one load at a time. A successful walk over the networks leaves
 * its helper in currentInterAdsHelper, and ShowInterstitial shows through that helper.
 * RequestAndShowInterstitial joins the two steps and is the one that applies the interval; the
 * separate load and show methods do not look at it. The time of the last show is kept on the ad
 * clock.
 */
namespace Zorvane.AdsMediation;

public sealed partial class AdsManager
{
    /// <summary>Least seconds of ad clock between interstitials, for placements whose rule sets none.</summary>
    public static float TIME_BETWEEN_ADS = 18;

    private IAdsNetworkHelper? currentInterAdsHelper;
    private bool isLoadingInterstitial;
    private bool showingInterstitial;
    private float timeLastShowInterstitial = Never;

    public static event Action<AdPlacement.Type>? OnInterAdLoadedEvent;

    public static event Action<AdPlacement.Type, string>? OnInterAdLoadFailedEvent;

    public static event Action<AdPlacement.Type>? OnInterAdOpeningEvent;

    public static event Action<AdPlacement.Type, bool>? OnInterAdClosedEvent;

    public bool ShowingInterstitial
    {
        get => showingInterstitial;
        set => showingInterstitial = value;
    }

    public bool HasEnoughTimeBetweenInterstitial(AdPlacement.Type? placement = null)
    {
        RemoteConfigAdsPlacementData? rule =
            placement is { } known ? RemoteConfigAdsPlacement.instance?.GetPlacementConfigData(known) : null;
        // A missing rule, or one of zero or less, falls back to TIME_BETWEEN_ADS. After a show at
        // 100 with the default 18, a call at 117 is refused and one at 118 passes; a rule of 30
        // moves that to 130.
        return GetTimeSinceLastShowInterstitial() >= (rule?.timeBetweenShow > 0 ? rule.timeBetweenShow : TIME_BETWEEN_ADS);
    }

    public float GetTimeSinceLastShowInterstitial() => _timeInGame - timeLastShowInterstitial;

    public void ResetTimeLastShowInterstitial() => timeLastShowInterstitial = _timeInGame;

    /// <summary>Loads and shows an interstitial if the interval has passed, and afterwards preloads the next.</summary>
    public void RequestAndShowInterstitial(AdPlacement.Type placement, AdRequestOption option)
    {
        if (HasEnoughTimeBetweenInterstitial(placement))
        {
            RequestInterstitialNoShow(placement, OnLoaded, option.showLoading);
        }
        else
        {
            option.Refuse();
        }

        void OnLoaded(bool success)
        {
            if (success)
            {
                option.onAdLoaded?.Invoke(true);
                // The interval was checked before the load and is not checked again here.
                ShowInterstitial(placement, OnClosed);
            }
            else
            {
                option.Refuse();
            }
        }

        void OnClosed(bool shown)
        {
            option.onAdClosed?.Invoke(shown);
            if (shown)
            {
                // Preloads without the overlay, since the player is not waiting for this ad. A
                // show that failed starts no new load.
                RequestInterstitialNoShow(placement, showLoading: false);
            }
        }
    }

    public void RequestInterstitialNoShow(AdPlacement.Type placement, InterstitialDelegate? onAdLoaded = null, bool showLoading = true)
    {
        const string StillLoading = "Previous interstitial request is still loading";
        if (DoNotShowAds(placement))
        {
            onAdLoaded?.Invoke(false);
            return;
        }

        // This refusal also raises the load-failed event, whereas the one above for forbidden ads
        // answers only the callback.
        if (isLoadingInterstitial)
        {
            Log.Warning(StillLoading);
            onAdLoaded?.Invoke(false);
            OnInterAdLoadFailedEvent?.Invoke(placement, StillLoading);
            return;
        }

        ToggleLoadingIf(showLoading, true);
        // Only the end of the walk lowers this flag, and the walk has no time-out of its own.
        // Helpers must therefore answer each request, or later loads stay refused.
        isLoadingInterstitial = true;
        new NetworkWalk<bool>(this, placement, LoadPollSeconds)
        {
            Ask = (helper, answer) => helper.RequestInterstitialNoShow(placement, answer.Invoke, showLoading),
            IsSettledBy = loaded => loaded,
        }.Start(walk =>
        {
            try
            {
                ReportInterstitialLoad(placement, walk, onAdLoaded);
            }
            finally
            {
                // In a finally block because a callback or event handler that throws would
                // otherwise leave the flag up and block later loads.
                isLoadingInterstitial = false;
                ToggleLoadingIf(showLoading, false);
            }
        });
    }

    /// <summary>Shows the loaded interstitial, whatever the interval.</summary>
    public void ShowInterstitial(AdPlacement.Type placement, InterstitialDelegate? onAdClosed = null)
    {
        if (DoNotShowAds(placement))
        {
            onAdClosed?.Invoke(false);
            return;
        }

        if (currentInterAdsHelper == null)
        {
            Log.Error("currentAdsHelper is null due to all ads failed to load");
            onAdClosed?.Invoke(false);
            return;
        }

        // Set before the helper is called, as its callback may come before the call returns and
        // has to lower the flag last.
        showingInterstitial = true;
        OnInterAdOpeningEvent?.Invoke(placement);
        currentInterAdsHelper.ShowInterstitial(placement, shown =>
        {
            showingInterstitial = false;
            onAdClosed?.Invoke(shown);
            OnInterAdClosedEvent?.Invoke(placement, shown);
        });
        // The interval counts from the opening of the ad, not from its closing.
        ResetTimeLastShowInterstitial();
    }

    private void ReportInterstitialLoad(AdPlacement.Type placement, NetworkWalk<bool> walk, InterstitialDelegate? onAdLoaded)
    {
        if (walk.Answer)
        {
            // Stored before the callback runs, because RequestAndShowInterstitial shows the ad
            // from inside that callback and needs this helper.
            currentInterAdsHelper = walk.Helper;
            onAdLoaded?.Invoke(true);
            OnInterAdLoadedEvent?.Invoke(placement);
        }
        else
        {
            onAdLoaded?.Invoke(false);
            OnInterAdLoadFailedEvent?.Invoke(placement, "All ad networks load failed");
        }
    }
}
