/*
 * Offers two kinds of rewarded ad. Ordinary ones are handed to the RewardAdsManager that
 * Initialize creates, and calls made before then are answered with a failed result. Rewarded
 * interstitials are handled here: a load walks the networks and keeps the successful helper, which
 * the later show uses. The reward events are declared here and raised through internal methods.
 */
namespace Zorvane.AdsMediation;

public sealed partial class AdsManager
{
    private RewardAdsManager? _rewardAdsManager;
    private IAdsNetworkHelper? currentRewardInterAdsHelper;
    private bool showingRewardAd;

    public static event Action<AdPlacement.Type, RewardResult>? OnRewardAdLoadedEvent;

    public static event Action<AdPlacement.Type>? OnRewardAdOpeningEvent;

    public static event Action<AdPlacement.Type, RewardResult>? OnRewardAdClosedEvent;

    public bool ShowingRewardAd
    {
        get => showingRewardAd;
        set => showingRewardAd = value;
    }

    public static void Reward(BoolDelegate? onFinish, AdPlacement.Type placement) =>
        Reward(placement, result => onFinish?.Invoke(result.IsFinished));

    /// <summary>Loads a rewarded ad behind the overlay and shows it.</summary>
    public static void Reward(AdPlacement.Type placement, RewardDelegate? onFinish)
    {
        // The overlay goes up only when there is a manager to take the request; a refused caller
        // has already had its answer.
        if (Instance.RewardManagerOrRefuse(onFinish) is { } rewardAdsManager)
        {
            ToggleLoading(true);
            rewardAdsManager.Reward(placement, onFinish);
        }
    }

    public void RequestRewardAd(AdPlacement.Type placement, RewardDelegate? onFinish, bool showLoading) =>
        RewardManagerOrRefuse(onFinish)?.RequestRewardAd(placement, onFinish, showLoading);

    /// <summary>
    /// Before initialisation this falls back to Never, so at clock 0 it gives 9999 seconds and no
    /// interval holds back the first ad.
    /// </summary>
    public float GetTimeSinceLastShowRewardAd() => _timeInGame - (_rewardAdsManager?.TimeLastShowRewardAd ?? Never);

    public void RequestInterstitialRewardedNoShow(AdPlacement.Type placement, RewardDelegate? onAdLoaded = null, bool showLoading = true)
    {
        // Only the placement's hide rule is asked here. The noAds delegates, which DoNotShowAds
        // would consult, play no part.
        if (IsAdsHiddenRemoteConfig(placement))
        {
            onAdLoaded?.Invoke(RewardResult.Failed("This Ads has been disabled"));
            return;
        }

        ToggleLoadingIf(showLoading, true);
        new NetworkWalk<RewardResult>(this, placement, LoadPollSeconds)
        {
            Ask = (helper, answer) => helper.RequestInterstitialRewardedNoShow(placement, answer.Invoke),
            IsSettledBy = result => result.type is RewardResult.Type.Finished or RewardResult.Type.Canceled,
        }.Start(walk =>
        {
            // Canceled settles the walk as Finished does, so no further network is asked, but only
            // a finished answer replaces the helper. If the first network fails and the second
            // cancels, the third is not tried and the former helper stays.
            currentRewardInterAdsHelper = walk.Answer.IsFinished ? walk.Helper : currentRewardInterAdsHelper;
            ToggleLoadingIf(showLoading, false);
            onAdLoaded?.Invoke(walk.Answer);
        });
    }

    public void ShowInterstitialRewarded(AdPlacement.Type placement, RewardDelegate? onAdClosed = null)
    {
        if (currentRewardInterAdsHelper == null)
        {
            Log.Error("currentRewardInterAdsHelper is null due to all ads failed to load");
            onAdClosed?.Invoke(RewardResult.Failed(""));
            return;
        }

        currentRewardInterAdsHelper.ShowInterstitialRewarded(placement, onAdClosed);
    }

    /// <summary>
    /// C# lets only the declaring class raise an event, so other classes in the assembly have to go
    /// through methods like this one.
    /// </summary>
    internal static void RaiseRewardAdLoaded(AdPlacement.Type placement, RewardResult result) =>
        OnRewardAdLoadedEvent?.Invoke(placement, result);

    internal static void RaiseRewardAdOpening(AdPlacement.Type placement) => OnRewardAdOpeningEvent?.Invoke(placement);

    internal static void RaiseRewardAdClosed(AdPlacement.Type placement, RewardResult result) =>
        OnRewardAdClosedEvent?.Invoke(placement, result);

    /// <summary>
    /// Returns null before initialisation, after answering the callback with a failure. Callers
    /// must then do nothing more, or the callback would be answered twice.
    /// </summary>
    private RewardAdsManager? RewardManagerOrRefuse(RewardDelegate? onFinish)
    {
        if (!CheckInitialized())
        {
            onFinish?.Invoke(RewardResult.Failed());
        }

        return _rewardAdsManager;
    }
}
