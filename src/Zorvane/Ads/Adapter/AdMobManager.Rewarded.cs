/*
 * Serves rewarded ads from the preload queues of CacheAdmobAd. A request runs as a routine that
 * polls the queue until an ad is loaded, the queue has failed or the time-out passes, and then
 * shows the ad or just reports it. ShowRewardAd asks the queue once instead of waiting. Both ways
 * of showing end in ShowRewarded, which answers the caller, destroys the ad and tops the queue up
 * again.
 */
using Zorvane.AdsMediation;
using static Zorvane.AdMob.CacheAdmobAd;

namespace Zorvane.AdMob;

public sealed partial class AdMobManager
{
    private const float QueuePollSeconds = 0.1f;

    private Routine? timeoutLoadRewardRoutine;

    /// <summary>
    /// Only LoadFailed makes a failure here: a wait that runs out while the queue still reports
    /// Loading gets a Loading result.
    /// </summary>
    public static RewardResult CreateLoadFailedMessage(bool timedOut, AdStatus status) => status == AdStatus.LoadFailed
        ? RewardResult.Failed(timedOut ? AdMobConst.rewardAdSelfTimeoutMsg : AdMobConst.adLoadFailCheckConnectionMsg)
        : new RewardResult(RewardResult.Type.Loading, AdMobConst.loadingRewardAdMsg);

    public void Reward(AdPlacement.Type placement, RewardDelegate? onFinish = null)
    {
        RequireAdUnit(placement);
        ShowCachedRewardedAd(placement, onFinish);
    }

    public void ShowCachedRewardedAd(AdPlacement.Type placement, RewardDelegate? onFinish) =>
        StartRoutine(WaitForRewardedAd(placement, onFinish, thenShow: true));

    public void RequestRewardAd(AdPlacement.Type placement, RewardDelegate? onFinish = null)
    {
        RequireAdUnit(placement);
        StartRoutine(WaitForRewardedAd(placement, onFinish, thenShow: false));
    }

    /// <summary>
    /// Answers without waiting: an empty queue starts a load and reports Loading, so a later call
    /// may find the ad.
    /// </summary>
    public void ShowRewardAd(AdPlacement.Type placement, RewardDelegate? onFinish = null)
    {
        switch (GetReadyRewardAd(placement, out RewardedSpot? ad))
        {
            case AdStatus.LoadSuccess:
                ShowRewarded(placement, ad!, onFinish);
                break;
            case AdStatus.LoadFailed:
                onFinish?.Invoke(RewardResult.Failed(""));
                break;
            default:
                onFinish?.Invoke(new RewardResult(RewardResult.Type.Loading, "No reward ad is ready yet."));
                break;
        }
    }

    public void StopCoTimeoutLoadReward()
    {
        timeoutLoadRewardRoutine?.Stop();
        timeoutLoadRewardRoutine = null;
    }

    /// <summary>Throws to the caller; inside the wait's routine the same error would leave the request unanswered.</summary>
    private static void RequireAdUnit(AdPlacement.Type placement) => CustomMediation.GetAdmobID(placement);

    private IEnumerator<Wait> WaitForRewardedAd(AdPlacement.Type placement, RewardDelegate? onFinish, bool thenShow)
    {
        // With a time-out of zero or less the queue is asked once and the answer follows without a
        // wait. With 12 seconds and a poll every 0.1 there are at most about 120 polls.
        bool timedOut = TIMEOUT_LOADREWARDAD <= 0;
        StopCoTimeoutLoadReward();
        timeoutLoadRewardRoutine = After(Wait.RealSeconds(TIMEOUT_LOADREWARDAD), () => timedOut = true);

        // The last argument decides removal: an ad to be shown leaves the queue so that no other
        // request gets it, while a load-only request leaves it there for a later show.
        AdStatus status = GetReadyAd(placement, out RewardedSpot? ad, thenShow);
        if (status == AdStatus.Loading && !timedOut)
        {
            Log.Info($"No ad of '{placement}' is ready yet. Wating.");
        }

        while (status == AdStatus.Loading && !timedOut)
        {
            yield return Wait.RealSeconds(QueuePollSeconds);
            status = timedOut ? status : GetReadyAd(placement, out ad, thenShow);
        }

        StopCoTimeoutLoadReward();
        if (ad == null)
        {
            onFinish?.Invoke(CreateLoadFailedMessage(timedOut, status));
        }
        else if (thenShow)
        {
            ShowRewarded(placement, ad, onFinish);
        }
        else
        {
            onFinish?.Invoke(new RewardResult(RewardResult.Type.Loaded));
        }
    }

    private void ShowRewarded(AdPlacement.Type placement, RewardedSpot ad, RewardDelegate? onFinish)
    {
        // The network reports the reward before the close, so the outcome is settled by the time the close is handled.
        var outcome = RewardResult.Type.Canceled;
        ad.Listen(new AdListener(QueueMainThreadExecution)
        {
            Closed = () =>
            {
                End(new RewardResult(outcome));
                onRewardAdClosed?.Invoke(placement, ad);
            },
            ShowFailed = error => End(RewardResult.Failed(error.Message)),
        });
        showingAds = true;
        ad.Show(reward =>
        {
            // Set directly rather than queued, so that the queued close handler finds it; only the
            // event has to wait for the main thread.
            outcome = RewardResult.Type.Finished;
            QueueMainThreadExecution(() => onRewardAdUserEarnReward?.Invoke(placement, ad, reward));
        });

        void End(RewardResult result)
        {
            // The flag drops before the callback, which may show another ad and raise it again.
            showingAds = false;
            onFinish?.Invoke(result);
            ad.Destroy();
            CheckAdQueueSizeAndPreload<RewardedSpot>(placement);
        }
    }
}
