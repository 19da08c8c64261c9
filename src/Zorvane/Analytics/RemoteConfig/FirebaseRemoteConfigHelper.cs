/*
 * Runs the remote configuration from readiness to typed values. OnCreated waits for
 * FirebaseManager, Init requests the installation token and then FetchData fetches and activates
 * the values. Conclude moves the outcome to the main thread, where FetchComplete records it in
 * initSuccess and tells the onFetchComplete callbacks. The typed getters go through Read, which
 * picks the active configuration, the cache or the caller's default according to that outcome.
 */
using Zorvane.FirebaseManagerNS;

namespace Zorvane.Firebase;

/// <summary>Fetches the remote rules once in a run. Until that has succeeded, its getters answer from the cache or the default.</summary>
public sealed class FirebaseRemoteConfigHelper : Component
{
    /// <summary>The callbacks that wait for the outcome of the fetch; they are never removed.</summary>
    public static EventHandler<bool>? onFetchComplete;

    /// <summary>
    /// Yes has two effects: Read consults the cache until a fetch has succeeded, and Init
    /// subscribes the cache to fetch results.
    /// </summary>
    internal CacheSetting _cacheConfig = CacheSetting.No;

    private static readonly TimeSpan ReleaseExpiry = TimeSpan.FromHours(12);

    private static FirebaseRemoteConfigHelper? _instance;
    /// <summary>
    /// Null while the outcome is open. Once true it stays true, as FetchComplete keeps an earlier
    /// success.
    /// </summary>
    private static bool? initSuccess;

    private string? firebaseInstanceId;

    public enum CacheSetting
    {
        No,
        Yes,
    }

    public static FirebaseRemoteConfigHelper instance
    {
        get
        {
            if (Exists(_instance))
            {
                return _instance;
            }

            // The spawned component starts with the field defaults, so its _cacheConfig is No and
            // the getters fall back to the caller's default.
            Log.Warning("No FirebaseRemoteConfigHelper instance found, new instance will be created.");
            return SceneObject.Spawn<FirebaseRemoteConfigHelper>("FirebaseRemoteConfigHelper Temp");
        }
    }

    public static bool HasInitialized(bool logError = true)
    {
        if (initSuccess != true && logError)
        {
            Log.Info("Firebase Remote has not initialized successfully.");
        }

        return initSuccess == true;
    }

    /// <summary>Calls back with the outcome, at once when it is known. If the services turn out unavailable, it never does.</summary>
    public static void CheckAndHandleFetchConfig(EventHandler<bool> callback)
    {
        if (initSuccess != null)
        {
            callback(null, HasInitialized(logError: true));
        }
        else
        {
            onFetchComplete += callback;
        }
    }

    /// <summary>After a successful fetch, a key that is not served reads as false whatever the default.</summary>
    public static bool GetBool(string key, bool defaultValue) =>
        Read(key, defaultValue, static served => ServedBoolean(served.Data), static cached => cached.BooleanValue());

    /// <summary>
    /// The cast keeps the low 32 bits without an overflow error: 4294967301 reads as 5. Empty text
    /// is not a number, so a key that is not served gives the default and a warning.
    /// </summary>
    public static int GetInt(string key, int defaultValue) => Read(key, defaultValue, static value => unchecked((int)value.LongValue()));

    public static float GetFloat(string key, float defaultValue) => Read(key, defaultValue, static value => (float)value.DoubleValue());

    /// <summary>After a successful fetch, a key that is not served reads as empty whatever the default.</summary>
    public static string GetString(string key, string defaultValue) => Read(key, defaultValue, static value => value.StringValue());

    /// <summary>The key's value in the active configuration.</summary>
    public static CacheConfigValue GetConfig(string key) => new(key, RemoteValueService.Get(key));

    public string? GetFirebaseInstallationId()
    {
        // Called for its log line alone. The id is null until the token has arrived and does not
        // depend on the fetch.
        HasInitialized(logError: true);
        return firebaseInstanceId;
    }

    protected override void OnCreated()
    {
        if (Exists(_instance))
        {
            Owner.Destroy();
            return;
        }

        _instance = this;
        Owner.MakePersistent();
        if (FirebaseManager.FirebaseReady)
        {
            OnFirebaseReady(null, true);
        }
        else
        {
            FirebaseManager.handleOnReady += OnFirebaseReady;
        }
    }

    /// <summary>
    /// Served and cached text convert alike here. GetBool passes two converters, since the service
    /// accepts more spellings than the cache.
    /// </summary>
    private static T Read<T>(string key, T defaultValue, Func<CacheConfigValue, T> convert) => Read(key, defaultValue, convert, convert);

    /// <summary>
    /// Before a successful fetch, the value comes from the cache if _cacheConfig is Yes and is
    /// otherwise null. A null value, which also stands for a key missing from the cache, gives the
    /// default without a warning.
    /// </summary>
    private static T Read<T>(string key, T defaultValue, Func<CacheConfigValue, T> convertServed, Func<CacheConfigValue, T> convertCached)
    {
        (CacheConfigValue? value, Func<CacheConfigValue, T> convert) = HasInitialized(logError: true) ? (GetConfig(key), convertServed)
            : instance._cacheConfig == CacheSetting.Yes ? (CacheRemoteConfig.GetConfig(key), convertCached)
            : (null, convertCached);
        try
        {
            // Only a FormatException from the conversion leads to the default; other exceptions
            // reach the caller.
            return value == null ? defaultValue : convert(value);
        }
        catch (FormatException exception)
        {
            Log.Warning(FormattableString.Invariant($"Using {defaultValue} for the remote value \"{key}\": {exception.Message}"));
            return defaultValue;
        }
    }

    /// <summary>The forms that the service accepts, in any case. Empty text, and so a key that is not served, is false.</summary>
    private static bool ServedBoolean(string data) => data.ToLowerInvariant() switch
    {
        "1" or "true" or "t" or "yes" or "y" or "on" => true,
        "0" or "false" or "f" or "no" or "n" or "off" or "" => false,
        _ => throw CacheConfigValue.NotABoolean(data),
    };

    private static void SetDefaultValues() => RemoteValueService.SetDefaults(new Dictionary<string, string>());

    private static void FetchData()
    {
        if (!FirebaseManager.FirebaseReady)
        {
            return;
        }

        Log.Info("Fetching data...");
        RemoteValueService.Fetch(App.IsDevelopmentBuild ? TimeSpan.Zero : ReleaseExpiry, fetchFailure =>
        {
            // Values are activated only after a fetch without failure. Both stages end in
            // Conclude, where null means success.
            if (fetchFailure == null)
            {
                RemoteValueService.Activate(Conclude);
            }
            else
            {
                Conclude(fetchFailure);
            }
        });
    }

    private static void Conclude(Exception? failure) => MainThread.Enqueue(() =>
    {
        // Success is announced first, and exceptions from the callbacks then count as failures. If
        // the second of three callbacks throws, all three are called with true and then all three
        // with false. What they throw in the second round is only logged, so there is no third.
        List<Exception> failures = failure != null ? [failure] : FetchComplete(succeeded: true);
        if (failures.Count > 0)
        {
            failures.ForEach(ReportFailure);
            FetchComplete(succeeded: false).ForEach(static thrown => FirebaseManager.LogException(thrown, logToConsole: true));
        }
    });

    /// <summary>Tells every callback, also those after one that throws, and answers what they threw.</summary>
    private static List<Exception> FetchComplete(bool succeeded)
    {
        Log.Info(succeeded
            ? "Fetch async done"
            : "Fetch async failed. Either because Firebase fetch failed or an exception was thrown in callbacks");
        // Set before the callbacks run, so that their calls to the getters already read the served
        // values. The second operand keeps a success when the round with false follows it.
        initSuccess = succeeded || initSuccess == true;
        List<Exception> thrown = [];
        // The list is fixed when the loop starts, so a callback subscribed during the round is not
        // called in it.
        foreach (Delegate callback in onFetchComplete?.GetInvocationList() ?? [])
        {
            try
            {
                ((EventHandler<bool>)callback)(null, succeeded);
            }
            catch (Exception exception)
            {
                thrown.Add(exception);
            }
        }

        return thrown;
    }

    private static void ReportFailure(Exception exception)
    {
        Log.Warning(exception.ToString());
        if (exception is RemoteValueException failure)
        {
            string warning = $"Firebase Error: code {failure.Code}, {failure.Message}";
            Log.Warning(warning);
            // An unreachable service is reported as an event and not as an exception. Other
            // service failures leave a note and then go on to LogException, as do exceptions
            // thrown by callbacks.
            if (failure.Code == RemoteValueException.Unreachable)
            {
                FirebaseManager.LogEvent("FirebaseRCH_Fetch_ErrorCode_1", "message", failure.Message);
                return;
            }

            FirebaseManager.LogCrashlytics(warning);
        }

        FirebaseManager.LogException(exception, logToConsole: true);
    }

    private void OnFirebaseReady(object? sender, bool isReady)
    {
        if (isReady)
        {
            Init();
        }
        else
        {
            // Records the outcome without calling onFetchComplete. Callbacks already waiting are
            // not told, while a later CheckAndHandleFetchConfig answers false at once.
            initSuccess = false;
        }
    }

    /// <summary>
    /// The fetch starts inside the token callback, so it does not begin before the token request
    /// has answered.
    /// </summary>
    private void Init() => Installation.Current.RequestToken(token => MainThread.Enqueue(() =>
    {
        firebaseInstanceId = token;
        if (FirebaseManager.FirebaseReady)
        {
            Log.Info($"Firebase ready: {FirebaseManager.FirebaseReady}");
            SetDefaultValues();
        }

        if (_cacheConfig == CacheSetting.Yes)
        {
            // Must come before FetchData so that the result of this fetch is stored. Callbacks
            // subscribed earlier run before the cache is rewritten.
            onFetchComplete += CacheRemoteConfig.OnFetchRemoteConfig;
        }

        FetchData();
    }));
}
