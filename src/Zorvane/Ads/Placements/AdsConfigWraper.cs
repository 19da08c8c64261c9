/*
 * Holds one set of ad units in memory and answers every getter from it. It starts as a copy of the
 * built-in set; SetUpAdsConfig then reads the remote JSON and replaces the set only if that text
 * parses and has its custom-ID flag on. Until that call, and after a rejected text, the getters
 * keep returning the set already in force.
 */
using System.Text.Json;
using Zorvane.Firebase;

namespace Zorvane.AdsMediation;

/// <summary>The ad units in force: the built-in ones, unless remote configuration supplies its own.</summary>
public static class AdsConfigWraper
{
    private const string RemoteKey = "ads_id_config";

    /// <summary>
    /// Must stay above _adsConfigData, since static initialisers run in textual order and the copy
    /// below needs this object.
    /// </summary>
    private static readonly AdsConfigData _defaultConfigData = new()
    {
        Auto_Refresh_Banner_ID = HouseAds.UnitFor(AdFormat.Banner),
        Manual_Refresh_Banner_ID = HouseAds.UnitFor(AdFormat.Banner),
        Manual_Banner_Refresh_Rate = 30,
        Interstitial_ID = HouseAds.UnitFor(AdFormat.Interstitial),
        RewardAd_ID = HouseAds.UnitFor(AdFormat.Rewarded),
        OpenAd_ID = HouseAds.UnitFor(AdFormat.AppOpen),
    };

    /// <summary>
    /// A copy, because the record's fields are writable and AdsConfig hands the object out; a
    /// change made there must not reach the fallback values.
    /// </summary>
    private static AdsConfigData _adsConfigData = _defaultConfigData with { };

    public static AdsConfigData AdsConfig => _adsConfigData;

    /// <summary>
    /// The refresh rate picks the unit: the built-in 30 gives the manual one, while 0 or less gives
    /// the automatic one.
    /// </summary>
    public static string GetBannerID() =>
        GetBannerRefreshRate() > 0 ? AdsConfig.Manual_Refresh_Banner_ID : AdsConfig.Auto_Refresh_Banner_ID;

    public static string GetInterstitialID() => AdsConfig.Interstitial_ID;

    public static string GetRewardID() => AdsConfig.RewardAd_ID;

    public static string GetOpenAdID() => AdsConfig.OpenAd_ID;

    public static int GetBannerRefreshRate() => AdsConfig.Manual_Banner_Refresh_Rate;

    /// <summary>
    /// Needs the custom flag as well as a positive rate, so the built-in set answers false despite
    /// its rate of 30.
    /// </summary>
    public static bool IsUsingManualRefreshBanner() => AdsConfig.Is_Using_Custom_ID && GetBannerRefreshRate() > 0;

    public static void SetUpAdsConfig()
    {
        // The set in force doubles as the fallback text. The built-in one has its flag off, so
        // getting it back changes nothing.
        string inForce = JsonSerializer.Serialize(_adsConfigData, AdsJson.Default.AdsConfigData);
        Log.Info("Default json Value Adconfig: " + inForce);
        string? text = FirebaseRemoteConfigHelper.GetString(RemoteKey, inForce);
        if (Parse(text) is { Is_Using_Custom_ID: true } served)
        {
            // Only empty IDs are filled in. A refresh rate missing from the JSON stays 0, which
            // selects the automatic banner unit.
            _adsConfigData = served.WithEmptyIdsFrom(_defaultConfigData);
        }

        Log.Info("Get Json ID:  " + text);
        Log.Info("Auto_Banner ID: " + AdsConfig.Auto_Refresh_Banner_ID);
        Log.Info("Manual_Banner ID: " + AdsConfig.Manual_Refresh_Banner_ID);
        Log.Info("Manual_Banner_Refresh_Rate: " + AdsConfig.Manual_Banner_Refresh_Rate);
        Log.Info("Inter ID: " + AdsConfig.Interstitial_ID);
        Log.Info("Reward ID " + AdsConfig.RewardAd_ID);
        Log.Info("OpenAD ID " + AdsConfig.OpenAd_ID);
    }

    /// <summary>
    /// Empty text, a JSON null and malformed JSON all end in the same catch, so each is logged and
    /// returns null.
    /// </summary>
    private static AdsConfigData? Parse(string? text)
    {
        try
        {
            return (string.IsNullOrEmpty(text) ? null : JsonSerializer.Deserialize(text, AdsJson.Default.AdsConfigData))
                ?? throw new JsonException("It is empty.");
        }
        catch (JsonException exception)
        {
            Log.Error($"AdsConfigWraper: '{RemoteKey}' is ignored. {exception.Message}");
            return null;
        }
    }

    /// <summary>A set of ad units. The fields are named as its JSON members.</summary>
    public sealed record AdsConfigData
    {
        public bool Is_Using_Custom_ID;
        public string Auto_Refresh_Banner_ID = "";
        public string Manual_Refresh_Banner_ID = "";
        public int Manual_Banner_Refresh_Rate;
        public string Interstitial_ID = "";
        public string RewardAd_ID = "";
        public string OpenAd_ID = "";

        internal AdsConfigData WithEmptyIdsFrom(AdsConfigData fallback) => this with
        {
            Auto_Refresh_Banner_ID = Either(Auto_Refresh_Banner_ID, fallback.Auto_Refresh_Banner_ID),
            Manual_Refresh_Banner_ID = Either(Manual_Refresh_Banner_ID, fallback.Manual_Refresh_Banner_ID),
            Interstitial_ID = Either(Interstitial_ID, fallback.Interstitial_ID),
            RewardAd_ID = Either(RewardAd_ID, fallback.RewardAd_ID),
            OpenAd_ID = Either(OpenAd_ID, fallback.OpenAd_ID),
        };

        /// <summary>
        /// Takes a nullable id because a JSON null overwrites the field's empty initial value.
        /// </summary>
        private static string Either(string? id, string fallback) => string.IsNullOrEmpty(id) ? fallback : id;
    }
}
