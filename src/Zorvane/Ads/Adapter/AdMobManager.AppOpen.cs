/*
 * Preloads app-open ads into the ad cache and shows them one at a time. ShowAppOpenAd takes a
 * ready ad out of the cache, ties its events to the onAOAd hooks and then shows it. The caller
 * hears through onAdClosed: true once the ad has closed, false when none was shown.
 */
using Zorvane.AdsMediation;

namespace Zorvane.AdMob;

public sealed partial class AdMobManager
{
    public void RequestAppOpenAd(AdPlacement.Type placement, RewardDelegate? onAdLoaded = null) =>
        CacheAdmobAd.PreloadAd<OpeningSpot>(placement, onAdLoaded);

    public void ShowAppOpenAd(AdPlacement.Type placement, AdsManager.InterstitialDelegate? onAdClosed = null)
    {
        CacheAdmobAd.GetReadyAd(placement, out OpeningSpot? ad, removeReadyAdFromCachedList: true);
        if (ad == null || showingAds)
        {
            onAdClosed?.Invoke(false);
            return;
        }

        onAOAdBeforePresentFullScreenContent?.Invoke(placement, ad);
        // Attached before Show, so that no early event is missed; onAdClosed depends on Closed or
        // ShowFailed arriving.
        ad.Listen(new AdListener(QueueMainThreadExecution)
        {
            Opened = () =>
            {
                showingAds = true;
                onAOAdDidPresentFullScreenContent?.Invoke(placement, ad);
            },
            Closed = () =>
            {
                // Cleared before the callbacks run, so that a handler may show another ad straight
                // away.
                showingAds = false;
                onAdClosed?.Invoke(true);
                // Handlers get null in place of the closed ad and have only the placement to go
                // by.
                onAOAdDidDismissFullScreenContent?.Invoke(placement, null);
            },
            ShowFailed = error =>
            {
                Log.Info($"Failed to present the ad (reason: {error.Message})");
                showingAds = false;
                onAdClosed?.Invoke(false);
                onAOAdFailedToPresentFullScreenContent?.Invoke(placement, null, error);
            },
            Paid = value =>
            {
                onAOAdPaidEvent?.Invoke(placement, ad, value);
                Log.Info($"Received paid event. (currency: {value.Currency}, value: {value.Micros}");
            },
            Clicked = () => onAOAdUserClickEvent?.Invoke(placement, ad),
            Seen = () => onAOAdDidRecordImpression?.Invoke(placement, ad),
        });
        ad.Show();
    }
}
