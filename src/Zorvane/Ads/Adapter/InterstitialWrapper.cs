/*
 * Loads interstitials on request and shows the held one. RequestInterstitialNoShow answers at once
 * if a ready ad is held; otherwise it starts a load and, if asked to, a time-out. RecordLoad
 * stores the result on the main thread before the requester is answered, so the callback can go
 * straight on to ShowInterstitial. ShowInterstitial never loads: without a ready ad it logs the
 * reason and answers false.
 */
using Zorvane.AdsMediation;
using Zorvane.Firebase;

namespace Zorvane.AdMob;

/// <summary>The adapter's interstitials: it holds one loaded ad at a time, whichever placement asked for it.</summary>
public sealed class InterstitialWrapper(AdMobManager m_Manager)
{
    /// <summary>
    /// Describes the latest request. The time-out takes its callback from here, and the events of a
    /// held ad take their placement from here.
    /// </summary>
    private readonly InterstitialAdObject loadingInterstitialAdObj = new(default, null);
    private readonly InterstitialAdObject currentInterstitialAdObj = new(default, null);
    private BreakSpot? interstitialAd;
    private Routine? coTimeoutLoad;

    /// <summary>An ad that loads after the time-out answers again, and is kept for the next show.</summary>
    public void RequestInterstitialNoShow(AdPlacement.Type placement, AdsManager.InterstitialDelegate? onAdLoaded, bool showLoading)
    {
        string unitId = CustomMediation.GetAdmobID(placement);
        // Written before the check for a held ad, so that its later events are reported under this
        // placement even though no load is started.
        loadingInterstitialAdObj.adPlacementType = placement;
        loadingInterstitialAdObj.onAdLoaded = onAdLoaded;
        loadingInterstitialAdObj.state = AdObjectState.Loading;
        if (interstitialAd is { IsReady: true })
        {
            onAdLoaded?.Invoke(true);
            return;
        }

        // ShowInterstitial leaves a shown ad in the field, so an ad that is no longer ready is
        // destroyed here, before its replacement loads.
        interstitialAd?.Destroy();
        interstitialAd = null;
        Log.Info("Loading the interstitial ad.");
        HouseAds.Load<BreakSpot>(unitId, new AdQuery { Keywords = { "client-admob-sample" } }, (ad, error) =>
            AdMobManager.QueueMainThreadExecution(() =>
            {
                // Recording comes first because it stores the ad and stops the time-out; the
                // callback may show the ad right away.
                RecordLoad(placement, ad, error);
                onAdLoaded?.Invoke(ad != null);
            }));
        m_Manager.onInterstitialRequested?.Invoke(placement);
        if (showLoading)
        {
            // There is one timer, so a new request replaces the running one. With the limit at 12
            // seconds, a load that ends after 5 stops the timer and answers once; one that ends
            // after 15 answers false at 12 and then true.
            StopTimeout();
            coTimeoutLoad = m_Manager.After(Wait.RealSeconds(AdMobManager.TIMEOUT_LOADAD), () =>
            {
                coTimeoutLoad = null;
                loadingInterstitialAdObj.onAdLoaded?.Invoke(false);
            });
        }
    }

    public void ShowInterstitial(AdPlacement.Type placement, AdsManager.InterstitialDelegate? onAdClosed)
    {
        currentInterstitialAdObj.adPlacementType = placement;
        if (interstitialAd is { IsReady: true })
        {
            m_Manager.showingAds = true;
            interstitialAd.Listen(new AdListener(AdMobManager.QueueMainThreadExecution)
            {
                Closed = () => End(true),
                ShowFailed = _ => End(false),
            });
            interstitialAd.Show();
            return;
        }

        // Both branches only choose what is logged: an exception report if the last request did
        // not fail, a plain error if it did. The caller gets false either way.
        if (loadingInterstitialAdObj.CanShow)
        {
            string text = $"Last Interstitial request of '{placement}' didn't fail but no ad is ready, this should not happen.";
            FirebaseManager.LogException(new InvalidOperationException(text), true);
        }
        else
        {
            Log.Error("Last Interstitial request failed. No ad to show.");
        }

        onAdClosed?.Invoke(false);

        void End(bool shown)
        {
            // Lowered before the callback, which may open another full-screen ad and raise the
            // flag again.
            m_Manager.showingAds = false;
            onAdClosed?.Invoke(shown);
        }
    }

    private void StopTimeout()
    {
        coTimeoutLoad?.Stop();
        coTimeoutLoad = null;
    }

    private void RecordLoad(AdPlacement.Type placement, BreakSpot? ad, AdFailure? error)
    {
        // Stopped for failures as well as successes; otherwise the timer would answer a request
        // that already has its result.
        StopTimeout();
        if (ad == null)
        {
            loadingInterstitialAdObj.state = AdObjectState.LoadFailed;
            Log.Error("interstitial ad failed to load an ad with error : " + error);
            m_Manager.onInterstitialFailedToLoad?.Invoke(placement, null, error!);
            return;
        }

        // State and ad are both in place before the loaded event, so a handler that shows the ad
        // at once will find it.
        loadingInterstitialAdObj.state = AdObjectState.Ready;
        interstitialAd = ad;
        m_Manager.onInterstitialLoaded?.Invoke(placement, ad);

        // A held ad is handed to later requests, so its events belong to whichever placement asked last.
        InterstitialAdObject latest = loadingInterstitialAdObj;
        ad.Listen(new AdListener(AdMobManager.QueueMainThreadExecution)
        {
            Paid = value => m_Manager.onInterstitialPaidEvent?.Invoke(latest.adPlacementType, ad, value),
            Seen = () => m_Manager.onInterstitialImpression?.Invoke(latest.adPlacementType, ad),
            Clicked = () => m_Manager.onInterstitialClicked?.Invoke(latest.adPlacementType, ad),
            Opened = () => m_Manager.onInterstitialOpening?.Invoke(latest.adPlacementType, ad),
            Closed = () => m_Manager.onInterstitialClosed?.Invoke(latest.adPlacementType, ad),
            ShowFailed = failure => m_Manager.onInterstitialFailedToShow?.Invoke(latest.adPlacementType, ad, failure),
        });
    }
}
