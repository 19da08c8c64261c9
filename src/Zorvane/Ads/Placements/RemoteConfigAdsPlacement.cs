/*
 * Waits for the remote fetch, parses the placement rules and adds its own methods to the
 * AdsManager hooks that decide hiding and network order. OnEnabled starts listening, OnFetched
 * loads the rules, records the outcome and then notifies those waiting in
 * CheckAndHandleFetchConfig. The outcome and the waiting callbacks are static, while the rules
 * belong to the component. Rules are looked up by the placement's number as text.
 */
using System.Text.Json;
using Zorvane.Firebase;

namespace Zorvane.AdsMediation;

/// <summary>Reads the remote placement rules and hands them to the ad manager as its hide and priority hooks.</summary>
public sealed class RemoteConfigAdsPlacement : Component
{
    internal string adsPlacementConfigKey = "ads_placement_config_2";

    /// <summary>
    /// Null until the fetch has been handled, then its outcome. It says nothing about whether the
    /// rules parsed: a successful fetch with malformed rules still gives true.
    /// </summary>
    private static bool? initSuccess;

    private Dictionary<string, RemoteConfigAdsPlacementData>? configData;
    private bool isListening;

    private static event Action<bool>? OnRemoteConfigFetchCompleted;

    public static RemoteConfigAdsPlacement? instance { get; private set; }

    /// <summary>Calls back with the outcome of the remote fetch once the rules have been handled.</summary>
    public static void CheckAndHandleFetchConfig(Action<bool> callback)
    {
        // A late caller is answered at once; an early one waits for OnFetched.
        if (initSuccess.HasValue)
        {
            callback(HasInitialized());
        }
        else
        {
            OnRemoteConfigFetchCompleted += callback;
        }
    }

    public static bool HasInitialized(bool logError = true)
    {
        if (initSuccess != true && logError)
        {
            Log.Info("Remote config for ads manager has not initialized successfully.");
        }

        return initSuccess == true;
    }

    public RemoteConfigAdsPlacementData? GetPlacementConfigData(AdPlacement.Type placement)
    {
        RemoteConfigAdsPlacementData? rule = configData?.GetValueOrDefault(placement.ToString());
        if (rule == null)
        {
            Log.Error($"Config for placement {placement} not found");
        }

        return rule;
    }

    /// <summary>
    /// A placement without a rule is not hidden. A rule that leaves out "show" does hide it, since
    /// the field then stays false.
    /// </summary>
    public bool CheckHideAds(AdPlacement.Type placement) => GetPlacementConfigData(placement) is { show: false };

    /// <summary>
    /// Null means there is no rule; a rule without priorities gives an empty list.
    /// </summary>
    public List<CustomMediation.AD_NETWORK>? GetAdsNetworkPriority(AdPlacement.Type placement)
    {
        RemoteConfigAdsPlacementData? rule = GetPlacementConfigData(placement);
        if (rule == null)
        {
            Log.Error($"Config for placement {placement} not found. Check Firebase remote config.");
        }

        return rule?.GetAdNetworkPriority();
    }

    protected override void OnCreated()
    {
        // The first component stays in charge, and a later one destroys its own owner.
        if (Exists(instance))
        {
            Owner.Destroy();
            return;
        }

        instance = this;
        Owner.MakePersistent();
    }

    protected override void OnEnabled()
    {
        // The component can be enabled again, and a second subscription would load the rules and
        // add the hooks twice.
        if (!isListening)
        {
            isListening = true;
            FirebaseRemoteConfigHelper.CheckAndHandleFetchConfig((_, success) => OnFetched(success));
        }
    }

    /// <summary>Only the last member of the object counts, whatever its name.</summary>
    private static Dictionary<string, RemoteConfigAdsPlacementData> ParseRules(string text)
    {
        using var document = JsonDocument.Parse(text);
        JsonElement root = document.RootElement;
        // In {"version":1,"rules":[...]} the array under "rules" is read. An empty object yields
        // an undefined element, which the check below rejects.
        JsonElement list = root.ValueKind == JsonValueKind.Object ? root.EnumerateObject().LastOrDefault().Value : default;
        if (list.ValueKind != JsonValueKind.Array)
        {
            throw new JsonException("It must be an object whose last member is an array of rules.");
        }

        Dictionary<string, RemoteConfigAdsPlacementData> rules = [];
        foreach (RemoteConfigAdsPlacementData? rule in list.Deserialize(AdsJson.Default.RemoteConfigAdsPlacementDataArray)!)
        {
            AdPlacement.Type placement = rule?.placementID ?? throw new JsonException("A rule is null.");
            // One duplicate rejects the whole text: two rules for 301 leave none of the new rules
            // in force.
            if (!rules.TryAdd(placement.ToString(), rule))
            {
                throw new JsonException($"Placement {placement} has more than one rule.");
            }
        }

        return rules;
    }

    private void OnFetched(bool success)
    {
        // Rules load before the outcome is set and announced, so callbacks can already query them.
        // This happens after a failed fetch too, with whatever text GetString returns.
        LoadRules(FirebaseRemoteConfigHelper.GetString(adsPlacementConfigKey, ""));
        initSuccess = success;
        OnRemoteConfigFetchCompleted?.Invoke(success);
    }

    private void LoadRules(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            Log.Error("RemoteConfigAdsPlacement: ads_placement_config is null");
            return;
        }

        try
        {
            // Assigned only once parsing succeeds, so a bad text leaves earlier rules untouched.
            configData = ParseRules(text);
        }
        catch (JsonException exception)
        {
            Log.Error($"RemoteConfigAdsPlacement: '{adsPlacementConfigKey}' is ignored. {exception.Message}");
            return;
        }

        // This makes the manager if the rules came first. It asks no network until it is initialised.
        AdsManager manager = AdsManager.Instance;
        // Reached only with accepted rules; without them this component adds no hooks.
        manager.configPlacementHideAds += CheckHideAds;
        manager.configPlacementAdsNetworkPriority += GetAdsNetworkPriority;
    }
}
