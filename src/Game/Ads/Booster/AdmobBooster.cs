/*
 * Loads and shows full-screen ads for the booster and answers each request through the callbacks
 * it carries. A load puts the ad into a dictionary under its unit id; a show looks it up there,
 * attaches listeners and starts it. Initalize has to be answered by the network before a load can
 * go out, and until then loads are answered with false. Network callbacks pass through
 * MainThread.Enqueue before they touch the dictionaries, the requests or the static events.
 */
using Tombfoolery.Services;
using VarnockGames.Core;

namespace VarnockGames.AdmobRevenueBoost;

/// <summary>The booster's own way to the ad network, holding at most one ad for each unit. Events carry the request's name.</summary>
public sealed class AdmobBooster : Singleton<AdmobBooster>, INetworkBooster
{
    public static Action<string, BreakSpot>? OnInterLoaded;
    public static Action<string, AdFailure>? OnInterLoadFail;
    public static Action<string, AdRevenue>? OnInterAdPaid;
    public static Action<string>? OnInterAdImpressionRecorded;
    public static Action<string>? OnInterAdClicked;
    public static Action<string>? OnInterAdFullScreenContentOpened;
    public static Action<string>? OnInterAdFullScreenContentClosed;
    public static Action<string, AdFailure>? OnInterAdFullScreenContentFailed;

    // Rewarded loads are answered to their request alone; these two are never raised.
    public static Action<string, RewardedSpot>? OnRewardLoaded;
    public static Action<string, AdFailure>? OnRewardLoadFail;

    public static Action<string, AdRevenue>? OnRewardAdPaid;
    public static Action<string>? OnRewardAdImpressionRecorded;
    public static Action<string>? OnRewardAdClicked;
    public static Action<string>? OnRewardAdFullScreenContentOpened;
    public static Action<string>? OnRewardAdFullScreenContentClosed;
    public static Action<string, AdFailure>? OnRewardAdFullScreenContentFailed;
    public static Action<string, AdReward>? OnRewardShow;

    /// <summary>
    /// Both dictionaries are keyed by ad unit id, not by the request's name, which only labels the
    /// events.
    /// </summary>
    private readonly Dictionary<string, BreakSpot> _interAds = [];
    private readonly Dictionary<string, RewardedSpot> _rewardAds = [];
    private bool _initalize;

    public static void RegisterInterAdEvent(string name, BreakSpot interAd) => interAd.Listen(new AdListener(MainThread.Enqueue)
    {
        Paid = value => OnInterAdPaid?.Invoke(name, value),
        Seen = () => OnInterAdImpressionRecorded?.Invoke(name),
        Clicked = () => OnInterAdClicked?.Invoke(name),
        Opened = () => OnInterAdFullScreenContentOpened?.Invoke(name),
        Closed = () => OnInterAdFullScreenContentClosed?.Invoke(name),
        ShowFailed = error => OnInterAdFullScreenContentFailed?.Invoke(name, error),
    });

    public static void RegisterRewardAdEvent(string name, RewardedSpot rewardAd) => rewardAd.Listen(new AdListener(MainThread.Enqueue)
    {
        Paid = value => OnRewardAdPaid?.Invoke(name, value),
        Seen = () => OnRewardAdImpressionRecorded?.Invoke(name),
        Clicked = () => OnRewardAdClicked?.Invoke(name),
        Opened = () => OnRewardAdFullScreenContentOpened?.Invoke(name),
        Closed = () => OnRewardAdFullScreenContentClosed?.Invoke(name),
        ShowFailed = error => OnRewardAdFullScreenContentFailed?.Invoke(name, error),
    });

    public void Initalize()
    {
        if (!_initalize)
        {
            // The flag is set when the network answers, not when the start is requested, so a load
            // made straight after this call is still answered with false.
            HouseAds.Start(_ => MainThread.Enqueue(() => _initalize = true));
        }
    }

    public void LoadInterstitial<T>(string id, T option)
    {
        AdRequestInfo request = AsRequest(option);
        // A ready interstitial is kept and the request is answered at once, before the method
        // returns. OnInterLoaded is not raised on this path and the request's adObject stays
        // unset.
        if (_interAds.GetValueOrDefault(id) is { IsReady: true })
        {
            request.onAdLoaded?.Invoke(true);
            return;
        }

        Load(_interAds, id, request, (ad, error) =>
        {
            if (ad != null)
            {
                // The request is answered before the static event is raised, so the booster has
                // its result by the time other listeners run. The failure path keeps the same
                // order.
                request.onAdLoaded?.Invoke(true);
                OnInterLoaded?.Invoke(request.name, ad);
                return;
            }

            Log.Error(error!.Message);
            request.onAdLoaded?.Invoke(false);
            OnInterLoadFail?.Invoke(request.name, error);
        });
    }

    /// <summary>
    /// Unlike an interstitial, a rewarded ad that is still ready is not reused: once the network
    /// has started, each call destroys the held ad and loads another.
    /// </summary>
    public void LoadReward<T>(string id, T option)
    {
        AdRequestInfo request = AsRequest(option);
        Load(_rewardAds, id, request, (ad, _) => request.onAdLoaded?.Invoke(ad != null));
    }

    public void ShowInterstitial<T>(string id, T option)
    {
        AdRequestInfo request = AsRequest(option);
        if (PrepareShow(_interAds, id, request, succeeded: () => true) is { } ad)
        {
            RegisterInterAdEvent(request.name, ad);
            ad.Show();
        }
    }

    public void ShowReward<T>(string id, T option)
    {
        AdRequestInfo request = AsRequest(option);
        // The reward and the close arrive as separate callbacks. The flag is captured by both and
        // read only when the ad closes, so a viewer who leaves before the reward produces false.
        bool isEarned = false;
        if (PrepareShow(_rewardAds, id, request, succeeded: () => isEarned) is { } ad)
        {
            RegisterRewardAdEvent(request.name, ad);
            ad.Show(reward => MainThread.Enqueue(() =>
            {
                isEarned = true;
                OnRewardShow?.Invoke(request.name, reward);
            }));
        }
    }

    /// <summary>
    /// The interface leaves the option's type open, but this adapter accepts only an AdRequestInfo;
    /// null or another type throws before anything is loaded or shown.
    /// </summary>
    private static AdRequestInfo AsRequest<T>(T option) =>
        option as AdRequestInfo ?? throw new ArgumentException($"This adapter takes an {nameof(AdRequestInfo)}.", nameof(option));

    /// <summary>The unit's ad, set to answer the request when it ends; or null, with the request already answered.</summary>
    private static TAd? PrepareShow<TAd>(Dictionary<string, TAd> ads, string id, AdRequestInfo request, Func<bool> succeeded)
        where TAd : FullScreenAd
    {
        // A unit that was never loaded and one whose ad is no longer ready end the same way: the
        // request gets false during this call, so the caller must have its own state in place
        // before it asks for a show.
        if (ads.GetValueOrDefault(id) is not { IsReady: true } ad)
        {
            request.onAdClose?.Invoke(false);
            return null;
        }

        ad.Listen(new AdListener(MainThread.Enqueue)
        {
            Closed = () => request.onAdClose?.Invoke(succeeded()),
            ShowFailed = _ => request.onAdClose?.Invoke(false),
        });
        return ad;
    }

    private void Load<TAd>(Dictionary<string, TAd> ads, string id, AdRequestInfo request, Action<TAd?, AdFailure?> onAnswered)
        where TAd : FullScreenAd, new()
    {
        // This answer is also given synchronously, before the caller's load call returns.
        if (!_initalize)
        {
            request.onAdLoaded?.Invoke(false);
            return;
        }

        // The old ad leaves the dictionary before the new load starts, so a show requested in the
        // meantime finds nothing instead of a destroyed ad. If the load then fails, the unit stays
        // empty.
        if (ads.Remove(id, out TAd? old))
        {
            old.Destroy();
        }

        HouseAds.Load<TAd>(id, new AdQuery(), (ad, error) => MainThread.Enqueue(() =>
        {
            if (ad != null)
            {
                // The ad is stored before the request is answered, so a callback that shows it
                // immediately will find it.
                request.adObject = ads[id] = ad;
            }

            onAnswered(ad, error);
        }));
    }
}
