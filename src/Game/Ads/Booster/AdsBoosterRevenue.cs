/*
 * Holds the booster's state and runs it from the first paid ad to each show.
 * ActivateInterstitialBooster or ActivateRewardBooster receives what a normal ad earned, stores it
 * as the floor and starts loading. A successful load leaves a unit in _adsBoosterResult, which
 * CanShowAdBooster looks for and ShowAdBooster takes out. When the show is answered, the next load
 * begins. Init must have run first, since loading and showing are refused until then.
 */
using Tombfoolery.Services;
using VarnockGames.Core;
using Zorvane.Firebase;
using static System.FormattableString;

namespace VarnockGames.AdmobRevenueBoost;

/// <summary>Tries to beat what a normal ad paid: it takes that price as a floor and keeps an ad of a dearer unit ready.</summary>
public sealed partial class AdsBoosterRevenue : ComponentSingleton<AdsBoosterRevenue>
{
    /// <summary>
    /// The key's hash and equality use only the ad type, so the floor, count and ratio can change
    /// while the config is in the dictionary.
    /// </summary>
    private readonly Dictionary<AdBoosterConfig, List<AdBoosterInfo>> _adsBoosterConfig = [];
    private readonly Dictionary<AdsNetwork, INetworkBooster> _networksInGame = [];
    private readonly Dictionary<AdType, AdBoosterInfo> _adsBoosterResult = [];
    private readonly Dictionary<AdType, AdState> _loadAdsState = [];
    /// <summary>
    /// These are unevaluated sequences, not lists: the choice of units is made afresh each time a
    /// load cycle enumerates one.
    /// </summary>
    private readonly Dictionary<AdBoosterConfig, IEnumerable<AdBoosterInfo>> _ads2Load = [];
    private bool _initalize;
    private bool _active = true;
    private float timeBetweenLoadAd = 5;

    /// <summary>
    /// Init puts a type in Ready2Load. A cycle moves it to Loading, then to Ready2Show on success
    /// or back on failure; a show sets Showing, and its answer returns the type to Ready2Load.
    /// </summary>
    private enum AdState
    {
        Notset = 0,
        Ready2Load = 1,
        Loading = 2,
        Ready2Show = 3,
        Showing = 4,
    }

    public bool Initalize => _initalize;

    public bool Active
    {
        get => _active;
        set => _active = value;
    }

    public void ActivateInterstitialBooster(float eCPM)
    {
        if (AwaitsFloor(AdType.Interstitial))
        {
            Log.Info(Invariant($"Activate Booster Interstitial With eCPM {eCPM:0}"));
            Activate(AdType.Interstitial, "inter", eCPM);
            Log.Info(Invariant($"init_booster, ad_format: inter, ecpm : {eCPM}"));
        }
    }

    public void ActivateRewardBooster(float eCPM)
    {
        if (AwaitsFloor(AdType.Rewarded))
        {
            Activate(AdType.Rewarded, "reward", eCPM);
        }
    }

    public bool CanShowAdBooster(AdType adType) => _initalize && _active && _adsBoosterResult.ContainsKey(adType);

    /// <summary>Answers once: true when an interstitial was shown, or a rewarded ad was watched to its reward.</summary>
    public void ShowAdBooster(AdType adType, Action<bool>? onAdClose)
    {
        // Removing the unit here spends it, so a second call before the next successful load is
        // answered with false.
        if (!CanShowAdBooster(adType) || !_adsBoosterResult.Remove(adType, out AdBoosterInfo unit))
        {
            onAdClose?.Invoke(false);
            return;
        }

        var request = new AdRequestInfo { name = unit.name, onAdClose = OnClosed };
        Log.Info("Show ad booster : " + unit.name);
        // The state is set before the adapter is called because the adapter may answer at once
        // when the ad is not ready. Set afterwards, Showing would overwrite the Ready2Load from
        // OnClosed and block further loads.
        _loadAdsState[adType] = AdState.Showing;
        if (adType == AdType.Rewarded)
        {
            _networksInGame[unit.network].ShowReward(unit.id, request);
        }
        else
        {
            _networksInGame[unit.network].ShowInterstitial(unit.id, request);
        }

        void OnClosed(bool result)
        {
            // LoadAdBooster accepts only Ready2Load, so the state is reset first. The caller gets
            // its answer before the next cycle starts.
            _loadAdsState[adType] = AdState.Ready2Load;
            onAdClose?.Invoke(result);
            LoadAdBooster(adType);
        }
    }

    internal AdBoosterConfig? FindBoosterConfig(AdType adType) => _adsBoosterConfig.Keys.FirstOrDefault(config => config.adType == adType);

    internal float GetMin_eCPM(AdType adType) => FindBoosterConfig(adType)?.min_eCPM ?? 0;

    internal void SetMin_eCPM(AdType adType, float eCPM)
    {
        if (FindBoosterConfig(adType) is { numberAdLoad: > 0 } config)
        {
            config.min_eCPM = eCPM;
            _ads2Load[config] = GetAd2Load(config);
        }
    }

    internal void SetNumberLoadAd(AdType adType, int n) => FindBoosterConfig(adType)?.numberAdLoad = n;

    internal void Set_eCPM_RatioIncrease(AdType adType, float ratio) => FindBoosterConfig(adType)?.eCPM_ratioIncrease = ratio;

    protected override void OnCreated()
    {
        base.OnCreated();
        Owner.MakePersistent();
    }

    protected override void OnFrame()
    {
        // In development builds, Y and R activate the boosters by hand with a random floor, with
        // no paid ad needed. Once a floor is set, further presses change nothing.
        if (App.IsDevelopmentBuild && Input.Game.WasPressed(Key.Y))
        {
            ActivateInterstitialBooster(Rng.Range(20, 22));
        }

        if (App.IsDevelopmentBuild && Input.Game.WasPressed(Key.R))
        {
            ActivateRewardBooster(Rng.Range(20, 22));
        }
    }

    /// <summary>The floor is set once in a run, by the first ad that paid anything.</summary>
    private bool AwaitsFloor(AdType adType) => _active && GetMin_eCPM(adType) <= 0;

    private void Activate(AdType adType, string format, float eCPM)
    {
        // The floor must come before the load, because setting it is what creates the selection
        // that the load reads.
        SetMin_eCPM(adType, eCPM);
        LoadAdBooster(adType);
        FirebaseManager.LogEvent("init_revenue_booster", new EventParameter("ad_format", format), new EventParameter("ecpm", eCPM));
    }
}
