/*
 * Keeps remote values in memory and, as JSON, in one preference. The first use of Data loads the
 * stored text, or the built-in defaults if that yields no entries. OnFetchRemoteConfig replaces
 * the values after a successful fetch and saves them, and GetConfig answers null for an unknown
 * key.
 */
using System.Text.Json;

namespace Zorvane.FirebaseManagerNS;

/// <summary>The values of the last successful fetch, kept in the preferences for the next start.</summary>
internal static class CacheRemoteConfig
{
    public const string PREF_KEY = "REMOTE_CONFIG_CACHE";

    private static CacheRemoteConfigData? data;

    private static CacheRemoteConfigData Data => data ?? Load();

    /// <summary>There is nothing to prepare: the cache loads at its first use.</summary>
    public static void Initialize() { }

    public static CacheConfigValue? GetConfig(string key) => Data.configData.GetValueOrDefault(key);

    public static void OnFetchRemoteConfig(object? sender, bool success)
    {
        if (!success)
        {
            return;
        }

        // Cleared rather than merged, so that a key no longer served also leaves the cache.
        Data.configData.Clear();
        foreach ((string key, string text) in RemoteValueService.Active)
        {
            Data.configData[key] = new CacheConfigValue(key, text);
        }

        Save();
    }

    public static CacheRemoteConfigData Load()
    {
        data = ReadStored() ?? new CacheRemoteConfigData();
        // The defaults count only when nothing usable was stored. One stored entry is enough to
        // leave them all out.
        if (data.configData.Count == 0 && Resources.Load<DefaultConfigValue>(DefaultConfigValue.ResourcePath) is { } defaults)
        {
            foreach (CacheConfigValue value in defaults.configValues)
            {
                // Add throws on a repeated key, so the keys in the defaults must be unique.
                data.configData.Add(value.Key, value);
            }
        }

        return data;
    }

    public static void Save() => Preferences.SetString(PREF_KEY, Data.ToJson());

    private static CacheRemoteConfigData? ReadStored()
    {
        try
        {
            return Preferences.Has(PREF_KEY) ? CacheRemoteConfigData.FromJson(Preferences.GetString(PREF_KEY)) : null;
        }
        catch (JsonException exception)
        {
            Log.Warning($"The preference \"{PREF_KEY}\" is damaged and is ignored: {exception.Message}");
            return null;
        }
    }
}
