/*
 * Fills the booster's settings and unit lists from two remote configuration texts. Init runs
 * Configure, which reads the general settings first and, only if they switch the booster on,
 * parses the unit list through SetupAdsBoosterInfo and then applies the limits for each ad type.
 * Units are grouped by ad type, and the adapter of their network is registered along the way. A
 * missing or unreadable text ends in TurnOff, which clears the _active flag that loading and
 * showing both check.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Zorvane.Firebase;

namespace VarnockGames.AdmobRevenueBoost;

public sealed partial class AdsBoosterRevenue
{
    private const string ConfigKey = "ads_booster_config";
    private const string InfoKey = "ads_booster_info";

    /// <summary>Reads the remote configuration, once in a run. Whatever is missing or wrong there turns the booster off.</summary>
    public void Init()
    {
        if (_initalize)
        {
            return;
        }

        // This is set before the reading starts because SetupAdsBoosterInfo returns early without
        // it. It also means that a failed configuration is not tried again.
        _initalize = true;
        _loadAdsState[AdType.Interstitial] = _loadAdsState[AdType.Rewarded] = AdState.Ready2Load;
        try
        {
            Configure();
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            TurnOff($"The ad booster is off: '{ConfigKey}' or '{InfoKey}' cannot be read. {exception.Message}");
        }
    }

    internal void SetupAdsBoosterInfo(string json)
    {
        if (!_initalize)
        {
            return;
        }

        // The whole list is parsed before the old entries are cleared, so malformed text throws
        // while the previous units are still in place.
        List<AdBoosterInfo> units = [.. Parse(json).AsArray().Select(ReadUnit)];
        _adsBoosterConfig.Clear();
        _networksInGame.Clear();
        // GetAd2Load takes the first unit above the floor as the cheapest one, so it depends on
        // this ascending order.
        foreach (AdBoosterInfo unit in units.OrderBy(unit => unit.eCPM))
        {
            if (!TryAddNetwork(unit.network))
            {
                Log.Warning($"The booster unit '{unit.name}' is dropped: there is no adapter for the network {unit.network}.");
                continue;
            }

            // Configs are equal when their ad types are, so this new object finds the entry made
            // by an earlier unit of the type. TryAdd then keeps the first config and its list, and
            // the unit joins them.
            var config = new AdBoosterConfig(unit.AdType);
            _adsBoosterConfig.TryAdd(config, []);
            _adsBoosterConfig[config].Add(unit);
        }

        Log.Info("SetUp ads_booster_info");
    }

    private static JsonNode Parse(string json) => JsonNode.Parse(json) ?? throw new JsonException("It is null.");

    private static T Require<T>(JsonNode settings, string member) =>
        (settings[member] ?? throw new JsonException($"\"{member}\" is missing.")).GetValue<T>();

    /// <summary>
    /// Absent members get defaults instead of failing. A unit without a network becomes None, for
    /// which there is no adapter, and is dropped during setup.
    /// </summary>
    private static AdBoosterInfo ReadUnit(JsonNode? unit) => new(
        (string?)unit?["name"] ?? "",
        (int?)unit?["adType"] ?? 0,
        (AdsNetwork)((int?)unit?["network"] ?? 0),
        (string?)unit?["id"] ?? "",
        (float?)unit?["eCPM"] ?? 0);

    private void Configure()
    {
        if (FirebaseRemoteConfigHelper.GetString(ConfigKey, "") is not { Length: > 0 } configText)
        {
            TurnOff("ads_booster_config not found from Firebase RMCF. TUEN OFF AD_BOOSTER");
            return;
        }

        JsonNode settings = Parse(configText);
        // When this is false the unit list is not read and the other settings may be absent.
        _active = Require<bool>(settings, "active");
        if (_active)
        {
            if (FirebaseRemoteConfigHelper.GetString(InfoKey, "") is not { Length: > 0 } infoText)
            {
                TurnOff("ads_booster_info Not found. Check RMCF again");
                return;
            }

            // The units come first because the setters below look up a config by ad type, and
            // configs exist only for types that have a unit. For a type with none, they do
            // nothing.
            SetupAdsBoosterInfo(infoText);
            timeBetweenLoadAd = Require<float>(settings, "timeBetweenLoadAd");
            // Reading a double accepts a count written as 5.0; the cast drops any fraction, so 5.9
            // gives 5.
            SetNumberLoadAd(AdType.Interstitial, (int)Require<double>(settings, "number_load_ads_inter"));
            SetNumberLoadAd(AdType.Rewarded, (int)Require<double>(settings, "number_load_ads_reward"));
            Set_eCPM_RatioIncrease(AdType.Interstitial, Require<float>(settings, "eCPM_ratio_increase_inter"));
            Set_eCPM_RatioIncrease(AdType.Rewarded, Require<float>(settings, "eCPM_ratio_increase_reward"));
        }

        Log.Info("SetUp ads_booster_config - enable: " + _active);
        Log.Info("Admob_Revenue_Booster_Init_Success");
    }

    private void TurnOff(string reason)
    {
        Log.Error(reason);
        _active = false;
    }

    private bool TryAddNetwork(AdsNetwork network)
    {
        // TryAdd succeeds only for the first Admob unit of a list, so the adapter is not
        // initialised again for each further unit.
        if (network == AdsNetwork.Admob && _networksInGame.TryAdd(network, AdmobBooster.Instance))
        {
            AdmobBooster.Instance.Initalize();
        }

        return _networksInGame.ContainsKey(network);
    }
}
