/*
 * Loads and shows rewarded interstitials without the preload queues, keeping one loaded ad in a
 * field. LoadRewardedInterstitial moves to the main thread, stores the ad through
 * HoldRewardedInterstitial and only then answers, so a callback can call ShowInterstitialRewarded
 * straight away. Showing stores the caller's callback and empties the ad field. Reward, close and
 * show failure all report to AnswerRewardedInterstitial, where the first one wins.
 */
using Zorvane.AdsMediation;

namespace Zorvane.AdMob;

public sealed partial class AdMobManager
{
    private RewardedBreakSpot? rewardedInterstitialAd;
    private RewardDelegate? adsInterstitialRewardedCallback;

    /// <summary>
    /// Finished means here that an ad is loaded, not that a reward was earned. The ad unit is
    /// looked up before the held ad is considered, so a failing lookup reaches the caller in both
    /// cases.
    /// </summary>
    public void RequestInterstitialRewardedNoShow(AdPlacement.Type placement, RewardDelegate? onAdLoaded = null)
    {
        string unitId = CustomMediation.GetAdmobID(placement);
        if (rewardedInterstitialAd != null)
        {
            Log.Info("Admob Reward Inter: An ads has already been loaded");
            onAdLoaded?.Invoke(new RewardResult(RewardResult.Type.Finished));
            return;
        }

        LoadRewardedInterstitial(unitId, onAdLoaded);
    }

    /// <summary>
    /// Starts a load even when an ad is held. A failed load is passed to onFinish as it is; after a
    /// good one, onFinish waits for the outcome of the show.
    /// </summary>
    public void RequestInterstitialRewardedAndShow(AdPlacement.Type placement, RewardDelegate? onFinish) =>
        LoadRewardedInterstitial(CustomMediation.GetAdmobID(placement), result =>
        {
            if (result.IsFinished)
            {
                ShowInterstitialRewarded(placement, onFinish);
            }
            else
            {
                onFinish?.Invoke(result);
            }
        });

    public void ShowInterstitialRewarded(AdPlacement.Type placement, RewardDelegate? onAdClosed = null)
    {
        const string NoAd = "Admob Rewarded Inter Ads: No loaded ads. An ads has to be loaded before being showed";
        if (rewardedInterstitialAd == null)
        {
            Log.Error(NoAd);
            onAdClosed?.Invoke(RewardResult.Failed(NoAd));
            return;
        }

        // Stored before Show, so that whatever the ad reports finds the callback in place.
        adsInterstitialRewardedCallback = onAdClosed;
        rewardedInterstitialAd.Show(_ => QueueMainThreadExecution(() =>
        {
            Log.Info("Rewarded Interstitial show userEarnedReward callback");
            AnswerRewardedInterstitial(new RewardResult(RewardResult.Type.Finished));
        }));
        // A shown ad is given up at once, so the next request loads a new one instead of reporting
        // this one as loaded.
        rewardedInterstitialAd = null;
    }

    internal void LoadRewardedInterstitial(string unitId, RewardDelegate? onAdLoaded) =>
        HouseAds.Load<RewardedBreakSpot>(unitId, new AdQuery(), (ad, error) => QueueMainThreadExecution(() =>
        {
            if (ad != null)
            {
                HoldRewardedInterstitial(ad);
            }

            onAdLoaded?.Invoke(ad == null ? RewardResult.Failed(error?.Message) : new RewardResult(RewardResult.Type.Finished));
        }));

    private void HoldRewardedInterstitial(RewardedBreakSpot ad)
    {
        const string Dismissed = "Rewarded Interstitial Ads was dismissed";
        const string NotPresented = "Rewarded interstitial ad has failed to present.";
        rewardedInterstitialAd = ad;
        ad.Listen(new AdListener(QueueMainThreadExecution)
        {
            Closed = () =>
            {
                Log.Info(Dismissed);
                AnswerRewardedInterstitial(new RewardResult(RewardResult.Type.Canceled, Dismissed));
            },
            ShowFailed = _ =>
            {
                Log.Error(NotPresented);
                AnswerRewardedInterstitial(RewardResult.Failed(NotPresented));
            },
            Paid = _ => Log.Info("Rewarded interstitial ad has received a paid event."),
        });
    }

    /// <summary>Only the first answer reaches the caller, so the close that follows an earned reward is not a cancellation.</summary>
    private void AnswerRewardedInterstitial(RewardResult result)
    {
        // The field is emptied before the call because the callback may start another show, which
        // stores a callback of its own.
        RewardDelegate? callback = adsInterstitialRewardedCallback;
        adsInterstitialRewardedCallback = null;
        callback?.Invoke(result);
    }
}
