/*
 * Keeps lists of preloaded full-screen ads and hands out the loaded ones. Enqueue adds an entry
 * before its load starts and fills in the ad or the failure on the main thread. GetReadyAd is what
 * callers poll: it returns a loaded ad, drops failed entries and starts a load when the queue is
 * empty. For rewarded ads, each successful load also calls CheckAdQueueSizeAndPreload, which fills
 * the queue one load at a time. The adapter calls it again after a rewarded ad has closed or
 * failed to show.
 */
using Zorvane.AdsMediation;

namespace Zorvane.AdMob;

/// <summary>The preload queues, which hold rewarded and app-open ads from the start of their load until they are shown.</summary>
public static class CacheAdmobAd
{
    /// <summary>
    /// Holds the queues of app-open ads as well as rewarded ones, keyed as GetCachedAdContainerList
    /// decides.
    /// </summary>
    private static readonly Dictionary<AdPlacement.Type, List<CachedAdContainer>> rewardAdsCache = [];
    private static int maxCacheAdAmount = 1;
    private static bool sameAdTypeShareCache = true;

    public enum AdStatus
    {
        LoadFailed = 0,
        Finished = 1,
        Canceled = 2,
        Loading = 3,
        LoadSuccess = 4,
    }

    /// <summary>How many ads a rewarded queue is topped up to.</summary>
    public static int MaxCacheAdAmount { get => maxCacheAdAmount; set => maxCacheAdAmount = value; }

    /// <summary>All placements of one kind use one queue.</summary>
    public static bool SameAdTypeShareCache { get => sameAdTypeShareCache; set => sameAdTypeShareCache = value; }

    /// <summary>
    /// Reading this can start the ad manager, because the instance getter does so when there is no
    /// adapter yet.
    /// </summary>
    private static AdMobManager Adapter => AdMobManager.instance;

    public static bool TypeIsRewardedAd(Type type) => type == typeof(RewardedSpot);

    public static bool TypeIsAppOpenAd(Type type) => type == typeof(OpeningSpot);

    /// <summary>The placement's queue, oldest entry first.</summary>
    public static List<CachedAdContainer>? GetCachedAdContainerList<T>(AdPlacement.Type placement, bool initListIfNotExist)
        where T : FullScreenAd
    {
        // With sharing on, a rewarded request for any placement lands in the Reward queue; with it
        // off, each placement has its own. Changing the setting later does not move entries that
        // are already queued.
        AdPlacement.Type key = placement switch
        {
            _ when SameAdTypeShareCache && TypeIsRewardedAd(typeof(T)) => AdPlacement.Reward,
            _ when SameAdTypeShareCache && TypeIsAppOpenAd(typeof(T)) => AdPlacement.App_Open_Ad,
            _ => placement,
        };
        if (!rewardAdsCache.TryGetValue(key, out List<CachedAdContainer>? queue) && initListIfNotExist)
        {
            rewardAdsCache[key] = queue = [];
        }

        return queue;
    }

    /// <summary>
    /// Types other than rewarded and app-open are ignored: nothing loads and the callback is not
    /// called.
    /// </summary>
    public static void PreloadAd<T>(AdPlacement.Type placement, RewardDelegate? onAdLoaded = null) where T : FullScreenAd
    {
        if (TypeIsRewardedAd(typeof(T)))
        {
            PreloadRewardAd(placement, onAdLoaded);
        }
        else if (TypeIsAppOpenAd(typeof(T)))
        {
            PreloadAppOpenAd(placement, onAdLoaded);
        }
    }

    public static void CheckAdQueueSizeAndPreload<T>(AdPlacement.Type placement) where T : FullScreenAd
    {
        // Entries that are loading or failed count too, and one call starts at most one load. With
        // a limit of 3 and an empty queue, the first load makes the count 1; its success calls
        // this again for the second, and that one's for the third. A failure ends the chain.
        if (GetCachedAdContainerList<T>(placement, initListIfNotExist: true)!.Count < MaxCacheAdAmount)
        {
            PreloadAd<T>(placement);
        }
    }

    public static AdStatus GetReadyRewardAd(AdPlacement.Type placement, out RewardedSpot? ad) =>
        GetReadyAd(placement, out ad, removeReadyAdFromCachedList: true);

    /// <summary>Finds the newest loaded ad, dropping the failed entries it passes. Asking an empty queue starts a load.</summary>
    public static AdStatus GetReadyAd<T>(AdPlacement.Type placement, out T? ad, bool removeReadyAdFromCachedList) where T : FullScreenAd
    {
        ad = null;
        if (GetCachedAdContainerList<T>(placement, initListIfNotExist: false) is not { Count: > 0 } queue)
        {
            PreloadAd<T>(placement);
            return AdStatus.Loading;
        }

        // Going from the end keeps the remaining indexes valid after a removal. For the entries
        // loaded A, failed B, loading C with removal on, C is passed over, B is dropped, and A is
        // taken and returned, which leaves only C.
        for (int i = queue.Count - 1; i >= 0 && ad == null; i--)
        {
            ad = queue[i].IsAdLoaded() ? (T?)queue[i].ad : null;
            if (ad != null ? removeReadyAdFromCachedList : queue[i].status == AdStatus.LoadFailed)
            {
                queue.RemoveAt(i);
            }
        }

        // Reached when the last failed entry has just been dropped. The next call finds the queue
        // empty and starts a new load, so a failure is reported once and then retried on demand.
        if (ad == null && queue.Count == 0)
        {
            Log.Info("All ads in queue load failed.");
            return AdStatus.LoadFailed;
        }

        return ad == null ? AdStatus.Loading : AdStatus.LoadSuccess;
    }

    /// <summary>These events carry the placement that asked for the load, which need not be the one that shows the ad.</summary>
    public static void AddCallbackToRewardVideo(RewardedSpot ad, CachedAdContainer container) =>
        ad.Listen(new AdListener(AdMobManager.QueueMainThreadExecution)
        {
            ShowFailed = error => Adapter.onRewardAdFailedToShow?.Invoke(container.placementId, ad, error),
            Seen = () => Adapter.onRewardAdDidRecordImpression?.Invoke(container.placementId, ad),
            Opened = () => Adapter.onRewardAdOpening?.Invoke(container.placementId, ad),
            Paid = value => Adapter.onRewardAdPaidEvent?.Invoke(container.placementId, ad, value),
            Clicked = () => Adapter.onRewardUserClick?.Invoke(container.placementId, ad),
        });

    private static void PreloadRewardAd(AdPlacement.Type placement, RewardDelegate? onFinish)
    {
        Enqueue<RewardedSpot>(placement, OnLoaded, OnFailed);
        Adapter.onRewardAdRequested?.Invoke(placement);

        void OnLoaded(CachedAdContainer container, RewardedSpot ad)
        {
            AddCallbackToRewardVideo(ad, container);
            // This entry is already in the queue and counted, so another load starts only if there
            // is room beside it.
            CheckAdQueueSizeAndPreload<RewardedSpot>(placement);
            container.status = AdStatus.LoadSuccess;
            onFinish?.Invoke(new RewardResult(RewardResult.Type.Loaded));
            Adapter.onRewardAdLoaded?.Invoke(placement, ad);
        }

        // The failed entry stays in the queue, marked by Enqueue, until GetReadyAd passes it. No
        // new load is started here.
        void OnFailed(string unitId, AdFailure error)
        {
            Log.Info($"Ad {placement} loaded failed");
            onFinish?.Invoke(RewardResult.Failed(error.Message));
            Adapter.onRewardAdFailedToLoad?.Invoke(placement, null, error);
        }
    }

    private static void PreloadAppOpenAd(AdPlacement.Type placement, RewardDelegate? onAdLoaded)
    {
        Enqueue<OpeningSpot>(placement, OnLoaded, OnFailed);
        Adapter.onAOAdRequested?.Invoke(placement);

        void OnLoaded(CachedAdContainer container, OpeningSpot ad)
        {
            // A loaded app-open ad is reported as Finished, whereas a loaded rewarded ad is
            // reported as Loaded; callbacks have to test for the right one.
            onAdLoaded?.Invoke(new RewardResult(RewardResult.Type.Finished));
            Adapter.onAOAdLoaded?.Invoke(placement, ad);
        }

        void OnFailed(string unitId, AdFailure error)
        {
            Log.Info($"Failed to load the ad {placement}. (reason: {error.Message})");
            onAdLoaded?.Invoke(RewardResult.Failed(""));
            AdsManager.LogError($"[{placement}]-id:'{unitId}' load failed.{error.Message}", placement.ToString());
            Adapter.onAOAdFailedToLoad?.Invoke(placement, null, error);
        }
    }

    /// <summary>Adds an entry to the queue and starts its load; one of the callbacks follows on the main thread.</summary>
    private static void Enqueue<T>(AdPlacement.Type placement, Action<CachedAdContainer, T> onLoaded, Action<string, AdFailure> onFailed)
        where T : FullScreenAd, new()
    {
        // Looked up before the entry is added: if this throws, no entry is left behind that would
        // stay in Loading for ever.
        string unitId = CustomMediation.GetAdmobID(placement);
        var container = new CachedAdContainer(placement, typeof(T));
        // Added before the load starts, so that size checks count it and polls see Loading rather
        // than an empty queue, which would make them start another load.
        GetCachedAdContainerList<T>(placement, initListIfNotExist: true)!.Add(container);
        HouseAds.Load<T>(unitId, new AdQuery(), (ad, error) => AdMobManager.QueueMainThreadExecution(() =>
        {
            // Set before the callbacks run, since IsAdLoaded judges by the ad and not by the
            // status.
            container.ad = ad;
            if (ad != null)
            {
                onLoaded(container, ad);
                return;
            }

            container.status = AdStatus.LoadFailed;
            onFailed(unitId, error!);
        }));
    }

    /// <summary>One entry of a queue.</summary>
    public sealed class CachedAdContainer(AdPlacement.Type placement, Type admobType)
    {
        public readonly AdPlacement.Type placementId = placement;
        /// <summary>
        /// Set explicitly, because the enum's zero value is LoadFailed and GetReadyAd would drop
        /// such an entry while it loads.
        /// </summary>
        public AdStatus status = AdStatus.Loading;
        public FullScreenAd? ad;

        public RewardedSpot? GetRewardedAd() => ad as RewardedSpot;

        public OpeningSpot? GetAppOpenAd() => ad as OpeningSpot;

        /// <summary>
        /// An app-open ad counts as loaded as soon as it is there, while a rewarded ad must also
        /// report that it is ready. An entry still loading has no ad and gives false.
        /// </summary>
        public bool IsAdLoaded() => admobType switch
        {
            _ when TypeIsAppOpenAd(admobType) => GetAppOpenAd() != null,
            _ when TypeIsRewardedAd(admobType) => GetRewardedAd() is { IsReady: true },
            _ => throw new NotSupportedException("Unhandled type of ad. Only App Open and Rewarded Ad is supported."),
        };

        /// <summary>
        /// Does nothing while the entry has no ad, and does not take the entry out of its queue.
        /// </summary>
        public void DestroyAd() => ad?.Destroy();
    }
}
