namespace Zorvane.AdsMediation;

/// <summary>Shows an app-open ad when the player comes back to the game, with the banner out of the way meanwhile.</summary>
public class ShowAdOnAppResumeBase : Component
{
    /// <summary>The master switch, for screens and ads during which a return to the game must not bring an ad.</summary>
    public static bool overrideShowAdOnResume = true;

    /// <summary>The cooldown after a resume that asked for an ad, in seconds of game time.</summary>
    public static float timeBetweenAppOpenAdSec = 3;

    public bool showAdOnResume = true;

    protected AdPlacement.Type appOpenAdPlacement = AdPlacement.App_Open_Ad;

    private static int resumeCountWithoutAd;

    private State state;
    private float timerShowAd;
    private AdPlacement.Type? showingBanner;
    private BannerTransform? showingBannerTransform;

    public enum State
    {
        Ready = 0,
        OnCooldown = 1,
    }

    /// <summary>For when the game itself sends the player away, to the store for instance.</summary>
    public static void SetNotShowAdOnNextResume() => resumeCountWithoutAd = 1;

    public virtual void SetAdPlacement(AdPlacement.Type placement) => appOpenAdPlacement = placement;

    protected override void OnCreated() => Owner.MakePersistent();

    protected virtual bool ShowingInterOrRewardAd() => AdsManager.Instance.ShowingInterstitial || AdsManager.Instance.ShowingRewardAd;

    protected virtual void HideBanners()
    {
        AdsManager manager = AdsManager.Instance;
        if (manager.CurrentShowingBanner is { } placement)
        {
            showingBanner = placement;
            showingBannerTransform = new BannerTransform(manager.CurrentShowingBannerTransform?.adPosition ?? AdPosition.Unset);
        }

        if (showingBanner != null)
        {
            manager.HideBanner();
        }
    }

    protected virtual void RestoreBanners()
    {
        if (showingBanner is { } placement && showingBannerTransform != null)
        {
            AdsManager.Instance.ShowBanner(placement, showingBannerTransform);
            (showingBanner, showingBannerTransform) = (null, null);
        }
    }

    protected virtual void OnOpenAdClose(bool isSuccess)
    {
        AdsManager.Instance.RequestAppOpenAd(appOpenAdPlacement);
        RestoreBanners();
        Log.Info("On Appopen Closed. Reshow Banner");
    }

    protected override void OnBackgroundChanged(bool inBackground)
    {
        bool isWanted = AdsManager.Initialized && !inBackground && showAdOnResume && overrideShowAdOnResume;
        if (!isWanted || ShowingInterOrRewardAd() || state == State.OnCooldown)
        {
            return;
        }

        if (resumeCountWithoutAd > 0)
        {
            resumeCountWithoutAd--;
            return;
        }

        HideBanners();
        AdsManager.Instance.ShowAppOpenAd(appOpenAdPlacement, OnOpenAdClose);
        (timerShowAd, state) = (0, State.OnCooldown);
    }

    protected override void OnFrame()
    {
        if (state == State.OnCooldown && (timerShowAd += Time.Delta) >= timeBetweenAppOpenAdSec)
        {
            state = State.Ready;
        }
    }
}
