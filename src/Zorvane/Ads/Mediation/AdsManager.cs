/*
 * Creates the network helpers, decides whether and in what order networks may be asked, and keeps
 * the clock that the ad intervals are measured on. OnCreated registers the single instance and, if
 * told to, calls Initialize, which has to run before ads can be requested. The load methods first
 * pass DoNotShowAds or the hide rule, then start a NetworkWalk, which takes its order from
 * GetAdsNetworkPriority and its helpers from GetAdsNetworkHelper. The overlay state is static and
 * shared by the different ad kinds.
 */
using static Zorvane.AdsMediation.CustomMediation;

namespace Zorvane.AdsMediation;

/// <summary>The one object through which a game asks for ads. This file holds its start-up, gates, clock and hooks.</summary>
public sealed partial class AdsManager : Component
{
    public const string ResourcePath = "AdsManager";
    public const string admobManagerResourcesPath = "AdmobManager";

    /// <summary>Ad-clock time of a show that never was, so that no interval holds back the first ad.</summary>
    internal const float Never = -9999;

    private const string FANManagerResourcesPath = "FacebookAudienceNetworkHelper";
    private const string VideoNetworkResourcesPath = "VideoNetworkHelper";
    /// <summary>
    /// How often a walk looks for a late answer. A network's answer may thus be noticed about 0.05
    /// seconds after it came; one given during the call is noticed at once.
    /// </summary>
    private const float LoadPollSeconds = 0.05f;

    public bool initializeAutomatically = true;
    /// <summary>
    /// May hold several delegates; one of them returning true is enough to forbid ads.
    /// </summary>
    public NoAdsDelegate? noAds;
    public ConfigPlacementHideAds? configPlacementHideAds;
    public ConfigPlacementAdsNetworkPriority? configPlacementAdsNetworkPriority;

    internal List<IAdsNetworkHelper> adsNetworkHelpers = [];

    private static AdsManager? instance;
    private static bool initialized;
    private static bool loadingActive;

    private readonly List<IAdsNetworkHelper> defaultAdsNetworkHelpers = [];
    private readonly List<AD_NETWORK> defaultAdsNetworkPriority = [];
    private IAdsNetworkHelper? _FANHelper;
    private IAdsNetworkHelper? _adMobHelper;
    private IAdsNetworkHelper? _videoNetworkHelper;
    private IAdsNetworkHelper? _ironSourceHelper;
    private IAdsNetworkHelper? _MAXHelper;
    private float _timeInGame;

    public delegate void InterstitialDelegate(bool isSuccess);

    public delegate void BoolDelegate(bool reward);

    public delegate bool NoAdsDelegate();

    public delegate bool ConfigPlacementHideAds(AdPlacement.Type placement);

    public delegate List<AD_NETWORK>? ConfigPlacementAdsNetworkPriority(AdPlacement.Type placement);

    public delegate void HandleOnAdLoadFailed(string? message, string placementID);

    public delegate void HandleOnShowErrorMessage(RewardResult message, string placementID);

    public static event Action<bool>? OnInitializedEvent;

    /// <summary>Asks the game to put its loading overlay up or take it down. It is a switch, not a count.</summary>
    public static event Action<bool>? onToggleLoading;

    public static event HandleOnAdLoadFailed? onAdLoadFailed;

    /// <summary>Asks the game to tell the player why there was no ad.</summary>
    public static event HandleOnShowErrorMessage? showErrorMessage;

    /// <summary>
    /// The getter does not store the object it makes. OnCreated does that, by setting the static
    /// field.
    /// </summary>
    public static AdsManager Instance => Exists(instance) ? instance : Resources.Require<Template>(ResourcePath).Instantiate<AdsManager>();

    public static bool Initialized => initialized;

    public static bool LoadingActive => loadingActive;

    public static AD_NETWORK CurrentAdNetwork
    {
        get => CustomMediation.CurrentAdNetwork;
        set => CustomMediation.CurrentAdNetwork = value;
    }

    /// <summary>The ad clock: game time, so no interval passes during a pause.</summary>
    public float TimeInGame => _timeInGame;

    public static bool HasNoInternet() => !Device.IsOnline;

    public static void ToggleLoading(bool active)
    {
        // Set before the event is raised, so that handlers reading LoadingActive see the new
        // state. ShowAppOpenAd also refuses while it is true.
        loadingActive = active;
        if (onToggleLoading == null)
        {
            Log.Warning($"Loading overlay should be toggled {active}. Assign a function to this Action to show and hide it.");
        }

        onToggleLoading?.Invoke(active);
    }

    public static void LogError(string? message, string placement) => onAdLoadFailed?.Invoke(message, placement);

    public static void ShowError(RewardResult result, string placement) => showErrorMessage?.Invoke(result, placement);

    public void Initialize()
    {
        if (initialized)
        {
            return;
        }

        // Being offline thereby counts as a reason to show no ads, next to whatever the game has
        // added itself.
        noAds += HasNoInternet;
        // The order of the Enlist calls is the default priority: AdMob is asked first and AppLovin
        // MAX last. Moving a call changes which network gets the first chance. A network without a
        // template yields null and is left out.
        _adMobHelper = Enlist(AD_NETWORK.GoogleAdmob, AdWrapperFinder.InitHelper(admobManagerResourcesPath));
        if (_adMobHelper == null)
        {
            Log.Info("AdmobManager not found in Resources");
        }

        _FANHelper = Enlist(AD_NETWORK.FAN, AdWrapperFinder.InitHelper(FANManagerResourcesPath));
        _videoNetworkHelper = Enlist(AD_NETWORK.VideoNetwork, AdWrapperFinder.InitHelper(VideoNetworkResourcesPath));
        _ironSourceHelper = Enlist(AD_NETWORK.IronSource, AdWrapperFinder.InitISHelper());
        _MAXHelper = Enlist(AD_NETWORK.AppLovinMAX, AdWrapperFinder.InitMAXHelper());
        // Both names now refer to the same list, so a helper added through AddNetworkHelper lands
        // in both. The priority list does not grow with it.
        adsNetworkHelpers = defaultAdsNetworkHelpers;
        _rewardAdsManager = new RewardAdsManager(this);
        _bannerManager = new BannerManager(this);
        // Set only once the helpers and both managers exist, and before the event, so that
        // handlers can request ads straight away.
        initialized = true;
        OnInitializedEvent?.Invoke(true);
    }

    public IAdsNetworkHelper? GetAdsNetworkHelper(AD_NETWORK network)
    {
        IAdsNetworkHelper? helper = network switch
        {
            AD_NETWORK.VideoNetwork => _videoNetworkHelper,
            AD_NETWORK.FAN => _FANHelper,
            AD_NETWORK.GoogleAdmob => _adMobHelper,
            AD_NETWORK.IronSource => _ironSourceHelper,
            AD_NETWORK.AppLovinMAX => _MAXHelper,
            _ => null,
        };
        // A null is an ordinary result for callers: NetworkWalk skips that network and goes on to
        // the next.
        if (helper == null)
        {
            Log.Error($"Reference to ads Helper of {network} is null. Does this lookup handle the network, and was its helper created?");
        }

        return helper;
    }

    /// <summary>Adds a helper to those that are told when a placement's banner is hidden or destroyed.</summary>
    public void AddNetworkHelper(AD_NETWORK network, IAdsNetworkHelper helper) => adsNetworkHelpers.Add(helper);

    /// <summary>
    /// Null from the game's delegate means the default order. An empty list is not null and is used
    /// as it is, so no network is asked and the request fails.
    /// </summary>
    public List<AD_NETWORK> GetAdsNetworkPriority(AdPlacement.Type placement) =>
        configPlacementAdsNetworkPriority?.Invoke(placement) ?? defaultAdsNetworkPriority;

    /// <summary>
    /// With no delegate set the call gives null, which is not equal to true, so the placement
    /// counts as visible.
    /// </summary>
    public bool IsAdsHiddenRemoteConfig(AdPlacement.Type placement) => configPlacementHideAds?.Invoke(placement) == true;

    public bool DoNotShowAds(AdPlacement.Type placement)
    {
        if (!CheckInitialized())
        {
            return true;
        }

        // Calling noAds directly would return only the last delegate's answer. If the game's
        // delegate says true and HasNoInternet, called after it, says false, the ban would be
        // lost. An unset noAds gives an empty sequence.
        foreach (NoAdsDelegate forbidsAds in Delegate.EnumerateInvocationList(noAds))
        {
            if (forbidsAds())
            {
                return true;
            }
        }

        return IsAdsHiddenRemoteConfig(placement);
    }

    /// <summary>Switches the overlay for a request that asked for it.</summary>
    internal static void ToggleLoadingIf(bool showLoading, bool active)
    {
        if (showLoading)
        {
            ToggleLoading(active);
        }
    }

    protected override void OnCreated()
    {
        // A second manager removes itself and leaves the first, with its helpers and clock, in
        // charge.
        if (Exists(instance))
        {
            Owner.Destroy();
            return;
        }

        // Assigned before Initialize, so that handlers of OnInitializedEvent reach this object
        // through Instance instead of making another.
        instance = this;
        Owner.MakePersistent();
        if (initializeAutomatically)
        {
            Initialize();
        }
    }

    protected override void OnFrame() => _timeInGame += Time.Delta;

    private static bool CheckInitialized()
    {
        if (!initialized)
        {
            Log.Error("AdsManager has not been initialized.");
        }

        return initialized;
    }

    /// <summary>
    /// Adds to both lists together, so a network in the default priority always has a helper behind
    /// it.
    /// </summary>
    private IAdsNetworkHelper? Enlist(AD_NETWORK network, IAdsNetworkHelper? helper)
    {
        if (helper != null)
        {
            defaultAdsNetworkHelpers.Add(helper);
            defaultAdsNetworkPriority.Add(network);
        }

        return helper;
    }
}
