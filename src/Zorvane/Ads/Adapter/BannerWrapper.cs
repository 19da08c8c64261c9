/*
 * Loads, shows, hides and destroys banner views, while the banner objects themselves are looked up
 * in the banner manager. ShowBanner either shows a loaded view, requests a new one or reports the
 * present state. RequestBanner gives the banner object its view and callback, attaches the
 * listeners and then loads. Reports from the network come back on the main thread, and AnswerOnce
 * uses the stored callback up, so a request gets one answer.
 */
using Zorvane.AdsMediation;

namespace Zorvane.AdMob;

/// <summary>The adapter's banners. The banner manager keeps them; this makes and drives their views.</summary>
public sealed class BannerWrapper(AdMobManager m_Manager)
{
    public static AdmobBannerAdObject? GetCachedBannerObject(AdPlacement.Type placement) =>
        AdsManager.GetBannerManager()?.GetCachedBannerObject(placement, CustomMediation.AD_NETWORK.GoogleAdmob) as AdmobBannerAdObject;

    /// <summary>Makes the network's view for a transform: by default at the bottom and as wide as the screen.</summary>
    public static BannerAd CreateView(string unitId, BannerTransform transform) => new(
        unitId,
        transform.adSizeData as BannerSize ?? BannerSize.FullWidth,
        transform.adPosition == AdPosition.Unset ? BannerAnchor.Bottom : (BannerAnchor)transform.adPosition);

    /// <summary>A request that is still waiting for the view is answered with a failure.</summary>
    public static void DestroyBanner(AdPlacement.Type placement)
    {
        if (GetCachedBannerObject(placement) is { } banner)
        {
            banner.BannerView?.Destroy();
            // Cleared before the answer, so that a late report from the destroyed view no longer
            // matches in Answer and cannot use up the callback of a later request.
            banner.BannerView = null;
            AnswerOnce(banner, false);
        }
    }

    public void RequestBanner(
        AdPlacement.Type placement, BannerTransform transform, ref BannerAdObject? adObject, BannerLoadDelegate? onAdLoaded)
    {
        // The lookup and the view come first: if the lookup throws, the caller's adObject is still
        // unchanged.
        BannerAd view = CreateView(CustomMediation.GetAdmobID(placement), transform);
        // An existing banner object is reused with the new view and callback. The caller gets it
        // through adObject before the load has ended.
        AdmobBannerAdObject banner = adObject as AdmobBannerAdObject ?? new AdmobBannerAdObject(placement, onAdLoaded);
        (banner.onAdLoaded, banner.BannerView, adObject) = (onAdLoaded, view, banner);
        Listen(banner, view);

        var query = new AdQuery();
        if (transform.Collapsible)
        {
            // Any position but Top counts as bottom, in line with the default anchor in
            // CreateView.
            query.Extras["collapsible"] = transform.adPosition == AdPosition.Top ? "top" : "bottom";
            query.Extras["collapsible_request_id"] = Guid.NewGuid().ToString();
        }

        view.Load(query);
        m_Manager.onBannerRequested?.Invoke(placement);
    }

    public void ShowBanner(
        AdPlacement.Type placement, BannerTransform transform, ref BannerAdObject? adObject, BannerLoadDelegate? onAdLoaded)
    {
        // A lambda cannot capture a ref parameter, so the one below works with this local.
        var known = adObject as AdmobBannerAdObject;
        if (known is { CanShow: true })
        {
            onAdLoaded?.Invoke(true, known);
            ShowView(placement, known);
        }
        else if (known == null || AdObject.NeedReload(known.state))
        {
            // The state is read when the load ends, not when it starts, so a banner that was
            // closed in the meantime is not put up by ShowView.
            RequestBanner(placement, transform, ref adObject, (success, loaded) =>
            {
                // A banner that is new needs no show: the network puts a view up when it first loads.
                if (known is { state: not AdObjectState.Closed })
                {
                    ShowView(placement, known);
                }

                onAdLoaded?.Invoke(success, loaded);
            });
        }
        else
        {
            // This banner can neither be shown now nor needs a reload. The caller hears true only
            // if it is already showing, and the callback is not kept for later.
            onAdLoaded?.Invoke(known.state == AdObjectState.Showing, known);
        }
    }

    public void HideBanner(AdPlacement.Type placement)
    {
        if (GetCachedBannerObject(placement)?.BannerView is { } view)
        {
            view.Hide();
            m_Manager.onBannerHide?.Invoke(placement, view);
        }
    }

    private static void AnswerOnce(AdmobBannerAdObject banner, bool loaded)
    {
        // Taken out before the call, because the callback may request the banner again and store a
        // new callback, which clearing afterwards would wipe out.
        BannerLoadDelegate? onAdLoaded = banner.onAdLoaded;
        banner.onAdLoaded = null;
        onAdLoaded?.Invoke(loaded, banner);
    }

    private void ShowView(AdPlacement.Type placement, AdmobBannerAdObject banner)
    {
        if (banner.BannerView is { } view)
        {
            view.Show();
            m_Manager.onBannerShow?.Invoke(placement, view);
        }
    }

    private void Listen(AdmobBannerAdObject banner, BannerAd view)
    {
        AdPlacement.Type placement = banner.adPlacementType;
        view.Listen(new AdListener(AdMobManager.QueueMainThreadExecution)
        {
            LoadFailed = error =>
            {
                AdMobManager.ShowError(error, "ad");
                Answer(false);
                m_Manager.onBannerFailedToLoad?.Invoke(placement, view, error);
                // The callback or the event above may already have given the placement another
                // view; destroying by placement would then hit the new one.
                if (GetCachedBannerObject(placement)?.BannerView == view)
                {
                    DestroyBanner(placement);
                }
            },
            Loaded = () =>
            {
                Answer(true);
                m_Manager.onBannerLoaded?.Invoke(placement, view);
            },
            Paid = value => m_Manager.onBannerPaidEvent?.Invoke(placement, view, value),
            Clicked = () => m_Manager.onBannerUserClick?.Invoke(placement, view),
        });

        // A view that was destroyed while it loaded still reports, and by then the banner may be waiting for another.
        void Answer(bool loaded)
        {
            if (banner.BannerView == view)
            {
                AnswerOnce(banner, loaded);
            }
        }
    }
}
