namespace Tombfoolery.Services;

/// <summary>
/// Serves the game's rules as texts: those of the settings, which need no network, or those a server gives.
/// Both steps answer later and on another thread, with null or what went wrong.
/// </summary>
public static class RemoteValueService
{
    private static volatile IReadOnlyDictionary<string, string>? _fetched;
    private static volatile IReadOnlyDictionary<string, string> _active = new Dictionary<string, string>();
    private static IReadOnlyDictionary<string, string> _defaults = _active;

    public static IReadOnlyDictionary<string, string> Active => _active;

    /// <summary>The values that the game ships with.</summary>
    public static IReadOnlyDictionary<string, string> Packaged => ServiceSettings.PackagedRemoteConfig;

    /// <summary>The active value, else the default, else an empty text.</summary>
    public static string Get(string key) => _active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key, "");

    public static void SetDefaults(IReadOnlyDictionary<string, string> defaults) => _defaults = defaults;

    /// <summary>A server is not asked again while its last answer is younger than <paramref name="expiry"/>.</summary>
    public static void Fetch(TimeSpan expiry, Action<RemoteValueException?> onDone) => ServiceSettings.RemoteFetch.Answer(
        () => onDone(TryFetch(expiry)),
        () => onDone(new RemoteValueException(RemoteValueException.Unreachable, "The remote value service cannot be reached.")));

    /// <summary>Makes the fetched values the active ones.</summary>
    public static void Activate(Action<RemoteValueException?> onDone) => ServiceSettings.RemoteActivation.Answer(
        () =>
        {
            _active = _fetched ?? _active;
            onDone(null);
        },
        () => onDone(new RemoteValueException(RemoteValueException.NotActivated, "The fetched values could not be activated.")));

    private static RemoteValueException? TryFetch(TimeSpan expiry)
    {
        try
        {
            _fetched = ServiceSettings.RemoteConfigUrl is { } url ? RemoteValueDownload.Get(url, expiry) : ServiceSettings.RemoteConfig;
            return null;
        }
        catch (RemoteValueException exception)
        {
            return exception;
        }
    }
}
