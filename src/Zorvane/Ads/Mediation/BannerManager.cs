/*
 * Tracks banners by placement in a cache whose state field decides what a call does. RequestBanner
 * answers from the cache or loads through Walk; ShowBanner requests first and then shows through
 * the helper of the network that loaded. ShowInOneStep leaves loading and showing to one helper
 * call. Helpers receive the cached object by reference and may put another in its place, and Keep
 * then records it with its network, transform and state. Hiding and destroying change the state
 * but leave the object cached.
 */
using static Zorvane.AdsMediation.CustomMediation;

namespace Zorvane.AdsMediation;

/// <summary>Keeps one banner for each placement, and loads, shows, hides and destroys it through the networks.</summary>
public sealed class BannerManager
{
    /// <summary>
    /// Banner walks look for late answers less often than the other loads, so up to about 0.3
    /// seconds can pass before the next network is tried.
    /// </summary>
    private const float PollSeconds = 0.3f;

    private readonly Dictionary<AdPlacement.Type, BannerAdObject> _cachedBanners = [];
    private readonly AdsManager _adsManager;

    internal BannerManager(AdsManager adsManager) => _adsManager = adsManager;

    public IReadOnlyDictionary<AdPlacement.Type, BannerAdObject> CachedBanners => _cachedBanners;

    /// <summary>The network of the last load that succeeded.</summary>
    public AD_NETWORK? AdNetwork { get; private set; }

    public AdPlacement.Type? CurrentShowingBanner => ShowingBanner?.adPlacementType;

    public BannerTransform? CurrentShowingBannerTransform => ShowingBanner?.TransformData;

    /// <summary>
    /// Gives null when no banner is showing. If several placements show at once, only the first one
    /// found is returned.
    /// </summary>
    private BannerAdObject? ShowingBanner => _cachedBanners.Values.FirstOrDefault(banner => banner.state == AdObjectState.Showing);

    /// <summary>
    /// AD_NETWORK.None stands for any network. A banner cached from FAN is found with None or FAN,
    /// but a call with GoogleAdmob gets null.
    /// </summary>
    public BannerAdObject? GetCachedBannerObject(AdPlacement.Type placement, AD_NETWORK network = AD_NETWORK.None) =>
        _cachedBanners.TryGetValue(placement, out BannerAdObject? banner) && (network == AD_NETWORK.None || network == banner.AdNetwork)
            ? banner
            : null;

    public void SetCachedBannerObject(AdPlacement.Type placement, BannerAdObject banner) => _cachedBanners[placement] = banner;

    /// <summary>Loads the placement's banner unless it has one. The callback hears the outcome of every network that is tried.</summary>
    public void RequestBanner(AdPlacement.Type placement, BannerTransform? transform, BannerLoadDelegate? onAdLoaded = null)
    {
        // The cache is consulted before the ban on ads, so a banner that is ready or showing is
        // still reported as loaded when new loads are forbidden.
        BannerAdObject? cached = GetCachedBannerObject(placement);
        if (cached is { CanShow: true } or { state: AdObjectState.Showing })
        {
            onAdLoaded?.Invoke(true, cached);
        }
        else if (cached is { state: AdObjectState.Loading })
        {
            Log.Info($"Banner '{placement}' is still loading.");
            onAdLoaded?.Invoke(false, cached);
        }
        else if (_adsManager.DoNotShowAds(placement))
        {
            onAdLoaded?.Invoke(false, null);
        }
        else
        {
            // Without a transform from the caller, the placement's previous one is used again, and
            // the default only if there was none.
            Load(placement, transform ?? cached?.TransformData ?? BannerTransform.defaultValue, onAdLoaded);
        }
    }

    public void ShowBanner(AdPlacement.Type placement, BannerTransform? transform, AdsManager.BoolDelegate? onAdLoaded = null)
    {
        if (GetCachedBannerObject(placement) is { state: AdObjectState.Showing })
        {
            onAdLoaded?.Invoke(true);
        }
        else if (_adsManager.DoNotShowAds(placement))
        {
            onAdLoaded?.Invoke(false);
        }
        else
        {
            RequestBanner(placement, transform, OnLoaded);
        }

        // Runs once for each network's outcome, so the caller may hear false when the first
        // network fails and true when the second one's banner is shown.
        void OnLoaded(bool loaded, BannerAdObject? banner)
        {
            if (!loaded || banner == null || _adsManager.GetAdsNetworkHelper(banner.AdNetwork) is not { } helper)
            {
                onAdLoaded?.Invoke(false);
                return;
            }

            // A separate variable for the reference, so that a helper which swaps the object does
            // not change banner, the cached one whose state the callback sets.
            BannerAdObject? offered = banner;
            helper.ShowBanner(placement, transform, ref offered, (shown, _) =>
            {
                banner.state = shown ? AdObjectState.Showing : AdObjectState.ShowFailed;
                onAdLoaded?.Invoke(shown);
            });
        }
    }

    public void HideBanner()
    {
        // Loops over a copy, so that the cache may change while helpers are being called. Only the
        // helper that supplied a banner is told, unlike the overload below, which tells all
        // registered helpers.
        foreach ((AdPlacement.Type placement, BannerAdObject banner) in _cachedBanners.ToArray())
        {
            _adsManager.GetAdsNetworkHelper(banner.AdNetwork)?.HideBanner(placement);
            MarkHidden(banner);
        }
    }

    public void HideBanner(AdPlacement.Type placement)
    {
        _adsManager.adsNetworkHelpers.ForEach(helper => helper.HideBanner(placement));
        MarkHidden(GetCachedBannerObject(placement));
    }

    public void DestroyBanner()
    {
        foreach ((AdPlacement.Type placement, BannerAdObject banner) in _cachedBanners.ToArray())
        {
            _adsManager.GetAdsNetworkHelper(banner.AdNetwork)?.DestroyBanner(placement);
            // The object stays cached, and so its transform can serve a later request that brings
            // none.
            banner.state = AdObjectState.None;
        }
    }

    public void DestroyBanner(AdPlacement.Type placement)
    {
        _adsManager.adsNetworkHelpers.ForEach(helper => helper.DestroyBanner(placement));
        GetCachedBannerObject(placement)?.state = AdObjectState.None;
    }

    /// <summary>Leaves both the load and the show to each network in turn, and forgets the banner if none can.</summary>
    internal void ShowInOneStep(AdPlacement.Type placement, BannerTransform transform, AdsManager.BoolDelegate? onAdLoaded) =>
        Walk(placement, (helper, network, answer) =>
        {
            // Read afresh for each network. When one fails, its entry is removed below, so the
            // next helper starts from null and not from the failed banner.
            BannerAdObject? banner = GetCachedBannerObject(placement);
            helper.ShowBanner(placement, transform, ref banner, (shown, handedBack) =>
            {
                if (handedBack != null && handedBack != banner)
                {
                    Log.Info($"{network}'s ads helper did not assign new banner object, AdsManager will assign new banner object.");
                }

                // The object given to the callback takes precedence over the one left in the
                // reference.
                if (shown && (handedBack ?? banner) is { } showing)
                {
                    Keep(placement, showing, transform, network, AdObjectState.Showing);
                }
                else
                {
                    _cachedBanners.Remove(placement);
                }

                answer(shown);
            });
        }, walk => onAdLoaded?.Invoke(walk.Answer));

    private static void MarkHidden(BannerAdObject? banner)
    {
        // A banner whose state already calls for a reload keeps that state; marking it Closed
        // would hide the need.
        if (banner != null && !AdObject.NeedReload(banner.state))
        {
            banner.state = AdObjectState.Closed;
        }
    }

    private void Load(AdPlacement.Type placement, BannerTransform transform, BannerLoadDelegate? onAdLoaded)
    {
        Walk(placement, Ask, walk =>
        {
            // Networks that answered have already reported to the callback. This covers the walk
            // in which none did, for instance because the priority list was empty or the helpers
            // threw ArgumentException.
            if (!walk.WasAnswered)
            {
                onAdLoaded?.Invoke(false, null);
            }
        });

        void Ask(IAdsNetworkHelper helper, AD_NETWORK network, Action<bool> answer)
        {
            BannerAdObject? banner = GetCachedBannerObject(placement);
            helper.RequestBanner(placement, transform, ref banner, (loaded, _) =>
            {
                // The callback reads the captured variable, so it sees the object the helper left
                // there through the reference.
                banner!.state = loaded ? AdObjectState.Ready : AdObjectState.LoadFailed;
                // Comes before the caller's callback, so that an exception there cannot leave the
                // walk waiting.
                answer(loaded);
                onAdLoaded?.Invoke(loaded, banner);
            });
            // Runs after the helper returns, which is why the answer must come later: an earlier
            // one would have its Ready overwritten with Loading.
            Keep(placement, banner!, transform, network, AdObjectState.Loading);
        }
    }

    private void Walk(AdPlacement.Type placement, Action<IAdsNetworkHelper, AD_NETWORK, Action<bool>> ask, Action<NetworkWalk<bool>> onEnd)
    {
        // Declared before it is built because the Ask lambda refers to it. The lambda runs only
        // after Start, when the variable is set.
        NetworkWalk<bool> walk = null!;
        walk = new(_adsManager, placement, PollSeconds)
        {
            Ask = (helper, answer) => ask(helper, walk.Network, answer),
            IsSettledBy = success => success,
        };
        walk.Start(_ =>
        {
            // Keeps the former network when the walk fails, since Network then names only the last
            // one that was asked.
            AdNetwork = walk.Answer ? walk.Network : AdNetwork;
            onEnd(walk);
        });
    }

    private void Keep(AdPlacement.Type placement, BannerAdObject banner, BannerTransform transform, AD_NETWORK network, AdObjectState state)
    {
        (banner.TransformData, banner.AdNetwork, banner.state) = (transform, network, state);
        SetCachedBannerObject(placement, banner);
    }
}
