/*
 * Runs the boot as one routine, Boot, with the loading bar moving in a second routine beside it.
 * Service callbacks store their answers in nullable fields, and Boot polls these with a budget, so
 * a silent service delays it but cannot hold it. The ads start before the consent step when no
 * form is needed, and after it otherwise. CoShowAd then calls LeaveBoot, which goes through the
 * policy scene if that is due, plays the end animation and loads the home screen.
 */
using DataChallages;
using VarnockGames.AdmobRevenueBoost;
using VarnockGames.Utils;
using Zorvane.AdsMediation;
using Zorvane.Firebase;
using Zorvane.LocalizationTool;
using Zorvane.Ump;
using Zorvane.Utils;

/// <summary>The boot screen: it starts the services, waits for each only so long, and goes on to the home screen.</summary>
internal sealed partial class MainController : Controller
{
    public const string MAIN_SCENE_NAME = "Main";

    /// <summary>
    /// Both the length of one wait and the amount that a poll takes off its budget.
    /// </summary>
    private const float PollSeconds = 0.01f;
    private const float RemoteConfigBudget = 3;
    private const float BarStep = 0.004f;
    private const float BarCreep = 0.0002f;

    internal Slider loadProgress = null!;
    internal MainSceneAnimationController mainAnimationController = null!;

    private readonly Wait delay = Wait.Seconds(PollSeconds);
    private float loadingValue;

    // Known from the start, so that only the remote configuration holds the boot up.
    private bool? firebaseInitSuccess = false;
    /// <summary>
    /// Null until the fetch is answered. A failed fetch stores false, which ends the wait too.
    /// </summary>
    private bool? firebaseRemoteConfigFetched;

    /// <summary>What the bar is moving towards; setting it moves the bar there at once.</summary>
    public float LoadingValue
    {
        get => loadingValue;
        set => loadProgress.Value = loadingValue = value;
    }

    public override string SceneName() => MAIN_SCENE_NAME;

    public override void OnKeyBack() { }

    protected override void OnCreated()
    {
        ShowAdOnAppResume.overrideShowAdOnResume = false;
        base.OnCreated();
    }

    protected override void OnFirstFrame() => StartRoutine(Boot());

    private static void SetUpAdmobRevenueBoost() => AdsBoosterRevenue.Instance.Init();

    private IEnumerator<Wait> Boot()
    {
        mainAnimationController.SetUpLoadingAnimation();
        AppSession.IncreaseSessionNumber();
        Manager.ShieldColor = Color.Black.Faded(0.8f);
        Manager.SceneFadeDuration = 0;
        ShowAdOnAppResume.overrideShowAdOnResume = false;
        // The target is still 0 here, so the bar only creeps until Boot raises it.
        StartRoutine(MoveLoadingBar());
        FirebaseManager.CheckWaitForReady(OnFirebaseReady);
        yield return Wait.Frame;

        FirebaseRemoteConfigHelper.CheckAndHandleFetchConfig(OnFirebaseRemoteConfigReady);
        // Read once, before CoInitUmp can change the answer. Both tests below use the same value,
        // so InitAdsManager runs exactly once.
        bool needsConsentFirst = UMPManager.RequiredToShowForm();
        if (!needsConsentFirst)
        {
            InitAdsManager();
        }

        yield return Wait.Frame;
        yield return Wait.For(Poll(RemoteConfigBudget, () => firebaseInitSuccess.HasValue && firebaseRemoteConfigFetched.HasValue));
        yield return Wait.For(UmpHandler.CoInitUmp());
        if (needsConsentFirst)
        {
            InitAdsManager();
        }

        // Sets the field and not the property, so the bar glides to 0.9 instead of jumping: at
        // 0.004 a frame that is at most 225 frames.
        loadingValue = 0.9f;
        yield return Wait.For(CoShowAd(LeaveBoot));
        // The property fills the bar at once, which also ends MoveLoadingBar's loop.
        LoadingValue = 1;
        ShowAdOnAppResume.overrideShowAdOnResume = true;
    }

    /// <summary>Each poll lasts at least a frame, so the budget counts hundreds of frames rather than seconds.</summary>
    private IEnumerator<Wait> Poll(float budget, Func<bool> isKnown)
    {
        // The test comes before the first wait, so a known answer costs no time. Running out of
        // budget is not reported; a caller that cares must look at the value again, as CoShowAd
        // does.
        for (; budget > 0 && !isKnown(); budget -= PollSeconds)
        {
            yield return delay;
        }
    }

    private IEnumerator<Wait> MoveLoadingBar()
    {
        while (loadProgress.Value < 1)
        {
            // Past its target the bar still creeps, so it never stands still: from 0.9 to 1 takes
            // about 500 frames at 0.0002 each.
            loadProgress.Value += loadProgress.Value < loadingValue ? BarStep : BarCreep;
            yield return Wait.Frame;
        }
    }

    private void OnFirebaseReady(object? sender, bool isReady)
    {
        FirebaseManager.LogEvent("Splash_Show");
        FirebaseManager.LogScreenView("Splash", MAIN_SCENE_NAME);
        FirebaseManager.SetUserProperties("VersionCode", Const.BUILD_VERSION_CODE.ToString(CultureInfo.InvariantCulture));
        firebaseInitSuccess = isReady;
    }

    /// <summary>
    /// Copies the remote settings to where the game reads them, with 20 and false as the defaults.
    /// If Boot's budget has run out, it has already moved on, and the values are set whenever the
    /// answer comes.
    /// </summary>
    private void OnFirebaseRemoteConfigReady(object? sender, bool firebaseSuccess)
    {
        AdsManager.TIME_BETWEEN_ADS = FirebaseRemoteConfigHelper.GetFloat(RemoteConfigKey.TIME_BETWEEN_INTER_SEC, 20);
        firebaseRemoteConfigFetched = firebaseSuccess;
        FirebaseManager.SetUserProperties("is_internal_test", IsOn("is_internal_test") ? "true" : "false");
        RemoteConfigValue.MapEnabled = IsOn(RemoteConfigKey.is_using_map);
        RemoteConfigValue.ChangeColorEnabled = IsOn(RemoteConfigKey.is_changing_theme);
        RemoteConfigValue.LeaderboardEnabled = IsOn(RemoteConfigKey.is_using_leaderboard);
        RemoteConfigValue.ShopSkinEnabled = IsOn(RemoteConfigKey.is_using_shop_skin);
        AdsConfigWraper.SetUpAdsConfig();
        SetUpAdmobRevenueBoost();

        static bool IsOn(string key) => FirebaseRemoteConfigHelper.GetBool(key, false);
    }

    /// <summary>
    /// The continuation given to CoShowAd: it runs when the ad closes, or straight away when there
    /// is none to show.
    /// </summary>
    private void LeaveBoot()
    {
        ShowAdOnAppResume.overrideShowAdOnResume = true;
        bool showsPolicy = FirebaseRemoteConfigHelper.GetBool(RemoteConfigKey.show_policy_on_start, false);
        if (showsPolicy && !PolicyAgreementController.HasAcceptedPolicy())
        {
            // The home screen has to wait for the policy scene to be hidden, so the transition is
            // passed on as its callback.
            Manager.Add(PolicyAgreementController.POLICYAGREEMENT_SCENE_NAME, onHidden: AnimTransitionScene);
        }
        else
        {
            AnimTransitionScene();
        }
    }

    private void AnimTransitionScene()
    {
        // Runs beside the end animation, which lasts one second (0.5, 0.3 and 0.2), while the
        // reading ahead needs only a few frames.
        StartRoutine(ReadAheadForHome());
        StartRoutine(mainAnimationController.Co_PlayEndLoadingAnimation(static () =>
        {
            // The light has shrunk to nothing by now. The wipe must be up before the load starts,
            // so that it covers the change of scene.
            LoadingAnywhere.Show(GameConst.LOADING_WIPE_TEMPLATE);
            LoadingScreenCircleWipe.Cached.ShowInstantly();
            Manager.Load(HomeController.HOME_SCENE_NAME);
        }));
    }

    /// <summary>The end animation leaves its frames idle, so the home screen's catalogue, texts and wipe are made in them, one to a frame.</summary>
    private static IEnumerator<Wait> ReadAheadForHome()
    {
        yield return Wait.Frame;
        _ = CacheManager.Instance;
        yield return Wait.Frame;
        _ = LocalizationController.SqlDataManager;
        yield return Wait.Frame;
        LoadingAnywhere.Init(GameConst.LOADING_WIPE_TEMPLATE);
    }
}
