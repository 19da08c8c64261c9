/*
 * Runs a rewarded ad as a load followed by a show, each driven by a NetworkWalk that gets a way to
 * ask a helper and a test for the answers that settle it. Loads finish in EndLoad; both ways of
 * showing go through Show and finish in EndShow. These two endings call the caller back, raise the
 * manager's event and take down the loading overlay. FindRefusal can end either step before a
 * network is asked. The state kept between calls is the time of the last show attempt, the last
 * successful helper and the ShowingRewardAd flag on the AdsManager.
 */
namespace Zorvane.AdsMediation;

/// <summary>Loads and shows rewarded ads across the networks, and reports what went wrong.</summary>
public sealed class RewardAdsManager
{
    private const float PollSeconds = 0.3f;

    private readonly AdsManager _adsManager;
    private float timeLastShowRewardAd = AdsManager.Never;

    internal RewardAdsManager(AdsManager adsManager) => _adsManager = adsManager;

    public float TimeLastShowRewardAd => timeLastShowRewardAd;

    /// <summary>The helper of the last load or show that succeeded.</summary>
    internal IAdsNetworkHelper? currentAdsHelper { get; private set; }

    public void Reward(AdPlacement.Type placement, RewardDelegate? onFinish)
    {
        AdsManager.ToggleLoading(true);
        RequestAndShowReward(placement, onFinish);
    }

    public void RequestAndShowReward(AdPlacement.Type placement, RewardDelegate? onFinish)
    {
        // The caller's onFinish is held back while loading: a loaded ad passes it on to
        // ShowRewardAd, and any other result goes straight to it. No closed event is raised in the
        // second case, because EndShow does not run.
        RequestRewardAd(placement, OnLoaded, showLoading: true);

        void OnLoaded(RewardResult result)
        {
            if (result.type == RewardResult.Type.Loaded)
            {
                ShowRewardAd(placement, onFinish, showLoading: true);
            }
            else
            {
                onFinish?.Invoke(result);
            }
        }
    }

    public void RequestRewardAd(AdPlacement.Type placement, RewardDelegate? onFinish, bool showLoading)
    {
        AdsManager.ToggleLoadingIf(showLoading, true);
        if (FindRefusal(placement) is { } refusal)
        {
            EndLoad(placement, refusal, onFinish, showLoading);
            return;
        }

        new NetworkWalk<RewardResult>(_adsManager, placement, PollSeconds)
        {
            Ask = (helper, answer) => helper.RequestRewardAd(placement, answer.Invoke),
            IsSettledBy = result => result.type is RewardResult.Type.Loaded or RewardResult.Type.LoadFailed,
        }.Start(walk =>
        {
            // A failed load keeps the earlier helper instead of clearing it.
            currentAdsHelper = walk.Answer.type == RewardResult.Type.Loaded ? walk.Helper : currentAdsHelper;
            EndLoad(placement, walk.Answer, onFinish, showLoading);
        });
    }

    /// <summary>
    /// showLoading decides only whether the overlay is put up here; EndShow takes it down either
    /// way.
    /// </summary>
    public void ShowRewardAd(AdPlacement.Type placement, RewardDelegate? onFinish, bool showLoading)
    {
        AdsManager.ToggleLoadingIf(showLoading, true);
        Show(placement, onFinish, (helper, answer) =>
        {
            // Raised inside the ask, so a refused show announces no opening.
            AdsManager.RaiseRewardAdOpening(placement);
            helper.ShowRewardAd(placement, answer.Invoke);
        });
    }

    /// <summary>Leaves both the load and the show to each network in turn.</summary>
    internal void RewardInOneStep(AdPlacement.Type placement, RewardDelegate? onFinish) =>
        Show(placement, onFinish, (helper, answer) => helper.Reward(placement, answer.Invoke));

    private static void EndLoad(AdPlacement.Type placement, RewardResult result, RewardDelegate? onFinish, bool showLoading)
    {
        // The finally block keeps a throwing callback from leaving the overlay on the screen. The
        // loaded event and the error report below are skipped in that case.
        try
        {
            onFinish?.Invoke(result);
            AdsManager.RaiseRewardAdLoaded(placement, result);
        }
        finally
        {
            AdsManager.ToggleLoadingIf(showLoading, false);
        }

        if (result.type == RewardResult.Type.LoadFailed)
        {
            AdsManager.LogError(result.message, placement.ToString());
            if (showLoading)
            {
                AdsManager.ShowError(result, placement.ToString());
            }
        }
    }

    /// <summary>
    /// Null means the step may go on. The remote switch is tested first, so a hidden placement on
    /// an offline device reports "Disabled".
    /// </summary>
    private RewardResult? FindRefusal(AdPlacement.Type placement)
    {
        if (_adsManager.IsAdsHiddenRemoteConfig(placement))
        {
            return RewardResult.Failed("Disabled");
        }

        return AdsManager.HasNoInternet() ? RewardResult.Failed("No Internet connection") : null;
    }

    private void Show(AdPlacement.Type placement, RewardDelegate? onFinish, Action<IAdsNetworkHelper, Action<RewardResult>> ask)
    {
        if (FindRefusal(placement) is { } refusal)
        {
            EndShow(placement, refusal, onFinish);
            return;
        }

        // Stamped before any network answers, so an attempt that later fails moves the time too,
        // while a refused one leaves it alone.
        timeLastShowRewardAd = _adsManager.TimeInGame;
        // Must be set before the walk starts: ShowAdOnAppResumeBase reads this flag to keep an
        // app-open ad from appearing when the player returns from the rewarded one.
        _adsManager.ShowingRewardAd = true;
        new NetworkWalk<RewardResult>(_adsManager, placement, PollSeconds)
        {
            Ask = ask,
            IsSettledBy = result => result.type is RewardResult.Type.Finished or RewardResult.Type.Canceled,
        }.Start(walk =>
        {
            currentAdsHelper = walk.Answer.IsFinished ? walk.Helper : currentAdsHelper;
            EndShow(placement, walk.Answer, onFinish);
        });
    }

    private void EndShow(AdPlacement.Type placement, RewardResult result, RewardDelegate? onFinish)
    {
        try
        {
            onFinish?.Invoke(result);
            AdsManager.RaiseRewardAdClosed(placement, result);
        }
        finally
        {
            AdsManager.ToggleLoading(false);
            _adsManager.ShowingRewardAd = false;
        }

        if (result.type == RewardResult.Type.LoadFailed)
        {
            AdsManager.LogError(result.message, placement.ToString());
        }

        // Loading can still be the last answer of a walk, and the player is then told, though
        // nothing is logged. Canceled stays silent because the player closed the ad.
        if (result.type is RewardResult.Type.LoadFailed or RewardResult.Type.Loading)
        {
            AdsManager.ShowError(result, placement.ToString());
        }
    }
}
