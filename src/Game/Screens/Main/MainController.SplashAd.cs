/*
 * Picks, loads and shows the ad that closes the boot, and hands control back when it is over.
 * InitAdsManager asks for the configuration and requests both kinds of ad at once; the callbacks
 * only store their answers in fields. CoShowAd, run by Boot, polls those fields, first for the
 * kind of ad and then for its load result. Either it shows the ad, whose callback runs the stored
 * continuation, or it runs the continuation itself.
 */
using Zorvane.AdsMediation;

internal sealed partial class MainController
{
    /// <summary>
    /// Poll takes 0.01 off a budget at each turn, so these allow about 100 turns for the choice and
    /// 500 for the load.
    /// </summary>
    private const float AdChoiceBudget = 1;
    private const float AdLoadBudget = 5;

    internal AdPlacement.Type interSplash = AdPlacement.Splash_Interstitial;
    internal AdPlacement.Type appOpenAdSplash = AdPlacement.Splash_AppOpen;
    internal AdPlacement.Type interGame = AdPlacement.GameWin_Inter;
    internal AdPlacement.Type appOpenAdResume = AdPlacement.Resume_AppOpen;
    internal bool showingAppOpenAd;

    private OpenAdType _openAdType;
    /// <summary>
    /// Null means that no answer has come yet, while false is an answer and ends the wait.
    /// </summary>
    private bool? doneLoadAppOpenAd;
    private bool? doneLoadInterAd;
    private bool? showAd;
    private Action? onAdClosed;

    public enum OpenAdType
    {
        Unset,
        AppOpenAd,
        Interstitial,
        DontShow,
    }

    public OpenAdType MyOpenAdType => _openAdType;

    private static void PreloadGameAd() => AdsUltsComponent.Instance.PreloadAds();

    private void InitAdsManager()
    {
        ShowAdOnAppResume.overrideShowAdOnResume = false;
        AdsManager.Instance.Initialize();
        RemoteConfigAdsPlacement.CheckAndHandleFetchConfig(CheckShowOpenAds);
        LoadAd();
    }

    private void LoadAd()
    {
        AdsManager.Instance.RequestAppOpenAd(appOpenAdSplash, OnFinishLoadOpenAds, showLoading: false);
        AdsManager.Instance.RequestInterstitialNoShow(interSplash, OnFinishLoadInterAd, showLoading: false);
    }

    private void OnFinishLoadOpenAds(bool success) => doneLoadAppOpenAd = success;

    private void OnFinishLoadInterAd(bool success) => doneLoadInterAd = success;

    private void CheckShowOpenAds(bool firebaseSuccess)
    {
        // Boot raises the session number before this runs, so a number of 1 gives DontShow and 2
        // is the first that can bring an ad.
        showAd = AppSession.GetSessionNumber() > 1;
        if (showAd == false)
        {
            _openAdType = OpenAdType.DontShow;
            AdsManager.Instance.RequestInterstitialNoShow(interGame, null, showLoading: false);
        }
        else
        {
            // A failed fetch or a blocked placement falls back to the app-open ad.
            bool allowsInterstitial = firebaseSuccess && !AdsManager.Instance.DoNotShowAds(interSplash);
            _openAdType = allowsInterstitial ? OpenAdType.Interstitial : OpenAdType.AppOpenAd;
        }
    }

    /// <summary>Ends once an ad is told to show; <paramref name="continuation"/> runs at its close, or now without one.</summary>
    private IEnumerator<Wait> CoShowAd(Action continuation)
    {
        onAdClosed = continuation;
        yield return Wait.For(Poll(AdChoiceBudget, () => _openAdType != OpenAdType.Unset));
        if (_openAdType == OpenAdType.Unset)
        {
            _openAdType = OpenAdType.Interstitial;
            Log.Info($"Get open ad type config timed out. Default to {_openAdType}");
        }

        // Copied because CheckShowOpenAds may still answer late and change the field; the ad
        // waited for must be the one shown.
        OpenAdType choice = _openAdType;
        yield return Wait.For(Poll(AdLoadBudget, () => IsLoaded(choice).HasValue));
        // Null after a timeout and false after a failure both skip the ad. DontShow reads as
        // false, so it gets here without waiting.
        if (IsLoaded(choice) != true)
        {
            continuation();
        }
        else if (choice == OpenAdType.AppOpenAd)
        {
            showingAppOpenAd = true;
            AdsManager.Instance.ShowAppOpenAd(appOpenAdSplash, OnShowAppOpenAdSuccess);
        }
        else
        {
            AdsManager.Instance.ShowInterstitial(interSplash, OnShowInterOpenAdSuccess);
        }
    }

    private bool? IsLoaded(OpenAdType type) => type switch
    {
        OpenAdType.AppOpenAd => doneLoadAppOpenAd,
        OpenAdType.Interstitial => doneLoadInterAd,
        _ => false,
    };

    private void OnShowAppOpenAdSuccess(bool showAdSuccess)
    {
        showingAppOpenAd = false;
        OnShowInterOpenAdSuccess(showAdSuccess);
    }

    /// <summary>
    /// The result is ignored, so false moves the boot on just as true does.
    /// </summary>
    private void OnShowInterOpenAdSuccess(bool showAdSuccess)
    {
        onAdClosed?.Invoke();
        PreloadGameAd();
    }
}
