/*
 * Guards the analytics and crash report services behind a readiness flag that one persistent
 * component sets. OnCreated starts the dependency check; its outcome goes into firebaseReady and
 * is then announced through handleOnReady on the main thread. The reporting methods pass through
 * CheckInit, which answers false until the check has succeeded. Most event methods first check the
 * names and echo the event in development builds, then hand it to AnalyticsService.
 */
namespace Zorvane.Firebase;

/// <summary>The one door to analytics and crash reports. What is reported before the services are ready is dropped.</summary>
public sealed class FirebaseManager : Component
{
    internal const string ResourcePath = "FirebaseManager";

    private const int MaxValueLength = 100;

    /// <summary>The callbacks that wait for the outcome of the dependency check; they are never removed.</summary>
    public static EventHandler<bool>? handleOnReady;

    /// <summary>Echoes every event to the log in development builds.</summary>
    internal bool logConsolePlayerDebug = false;

    private static FirebaseManager? _instance;
#pragma warning disable IDE0052 // The facade records its installation, though no caller asks for it yet.
    private static Installation? app;
#pragma warning restore IDE0052
    /// <summary>
    /// Null until the dependency check has answered, then true or false. CheckInit and
    /// CheckWaitForReady treat null differently from false, so the two must stay distinct.
    /// </summary>
    private static bool? firebaseReady;
    private static bool hasReportedReadyError;
    /// <summary>
    /// Set in OnCreated. Until then it is false, so names are not checked and events are not
    /// echoed, even in a development build.
    /// </summary>
    private static bool isDebugBuild;

    public static FirebaseManager? instance
    {
        get
        {
            // With no live instance, the template is loaded and instantiated. The value returned
            // below is the one that OnCreated stores in _instance, not the result of Instantiate,
            // so it can still be null after the warning.
            if (!Exists(_instance) && Resources.Load<Template>(ResourcePath)?.Instantiate() == null)
            {
                Log.Warning("FirebaseManager not found in Resources. Please import Firebase Manager's extra files.");
            }

            return _instance;
        }
    }

    public static bool FirebaseReady => firebaseReady == true;

    public static bool CheckInit()
    {
        // Logged once, and only while the outcome is unknown: three early calls return false three
        // times but log one error. A check that ended in failure was already logged by
        // CheckDependenciesAsync.
        if (firebaseReady == null && !hasReportedReadyError)
        {
            hasReportedReadyError = true;
            Log.Error("Firebase ready hasn't been set. Check if a firebase instance existed.");
        }

        return FirebaseReady;
    }

    /// <summary>Calls back with the readiness: at once when it is known, else on the main thread when it becomes known.</summary>
    public static void CheckWaitForReady(EventHandler<bool> callback)
    {
        // A known outcome, true or false, is passed on synchronously on the caller's thread, and
        // the callback is not stored.
        if (firebaseReady is { } isReady)
        {
            callback(null, isReady);
        }
        else
        {
            handleOnReady += callback;
        }
    }

    /// <summary>
    /// Runs the check again, which overwrites firebaseReady and calls the callbacks in
    /// handleOnReady once more, since they stay subscribed.
    /// </summary>
    public static void CheckGooglePlayService() => CheckDependenciesAsync();

    public static void LogEvent(string name)
    {
        CheckEventNameValid(name);
        LogConsole(name, "", null);
        SendOrSayWhyNot(name);
    }

    public static void LogEvent(string name, string paramName, string? value)
    {
        CheckEventNameValid(name, paramName, value);
        LogConsole(name, paramName, value);
        SendOrSayWhyNot(name, new EventParameter(paramName, value));
    }

    public static void LogEvent(string name, string paramName, int value) => LogNumber(name, new EventParameter(paramName, value));

    public static void LogEvent(string name, string paramName, double value) => LogNumber(name, new EventParameter(paramName, value));

    public static void LogEvent(string name, params ReadOnlySpan<EventParameter> parameters)
    {
        // Only the event name is checked here; the names and values of the parameters are not, and
        // the event is not echoed.
        CheckEventNameValid(name);
        SendOrSayWhyNot(name, parameters);
    }

    public static void LogGameEvent(string paramName, string value) => LogEvent("game_event_release", paramName, value);

    public static void LogScreenView(string screenName, string screenClass)
    {
        // Echoed only once it has been handed over, unlike the other events, which are echoed
        // before the readiness test.
        if (SendOrSayWhyNot(
            AnalyticsService.ScreenViewEvent,
            new(AnalyticsService.ScreenNameParameter, screenName),
            new(AnalyticsService.ScreenClassParameter, screenClass)))
        {
            LogConsole(AnalyticsService.ScreenViewEvent, AnalyticsService.ScreenNameParameter, screenName);
        }
    }

    public static void SetUserProperties(string name, string property)
    {
        if (CheckInit())
        {
            AnalyticsService.SetProperty(name, property);
        }
    }

    public static void LogCrashlytics(string message)
    {
        if (CheckInit())
        {
            CrashReports.Note(message);
        }
    }

    public static void SetCustomKey(string key, string value)
    {
        if (CheckInit())
        {
            CrashReports.SetKey(key, value);
        }
    }

    /// <summary>Reports an error that the game survived.</summary>
    public static void LogException(Exception exception, bool logToConsole = true)
    {
        // An exception is kept from the crash reports while the services are not ready, but the
        // console log below does not depend on that.
        if (CheckInit())
        {
            CrashReports.Report(exception);
        }

        if (logToConsole)
        {
            Log.Exception(exception);
        }
    }

    protected override void OnCreated()
    {
        isDebugBuild = App.IsDevelopmentBuild;
        // Another live instance already owns the static state, so this one destroys its owner and
        // does not start a second check.
        if (Exists(_instance))
        {
            Owner.Destroy();
            return;
        }

        _instance = this;
        Owner.MakePersistent();
        CheckDependenciesAsync();
    }

    private static void CheckDependenciesAsync() => AnalyticsService.CheckAvailability(status =>
    {
        if (status == Availability.Available)
        {
            app = Installation.Current;
        }
        else
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
        }

        // Set before the announcement is queued: from here on CheckWaitForReady answers directly,
        // while callbacks added earlier are in handleOnReady when the queue runs. In the reverse
        // order, a callback could be added after the announcement and keep waiting.
        firebaseReady = status == Availability.Available;
        MainThread.Enqueue(static () => handleOnReady?.Invoke(null, FirebaseReady));
    });

    private static void LogNumber(string name, EventParameter parameter)
    {
        CheckEventNameValid(name, parameter.Name);
        LogConsole(name, parameter.Name, parameter.Value);
        if (CheckInit())
        {
            AnalyticsService.Record(name, parameter);
        }
    }

    /// <summary>
    /// Returns whether the event was handed to the service. An event that comes too early is not
    /// queued for later.
    /// </summary>
    private static bool SendOrSayWhyNot(string name, params ReadOnlySpan<EventParameter> parameters)
    {
        if (!CheckInit())
        {
            Log.Info("Firebase not ready");
            return false;
        }

        AnalyticsService.Record(name, parameters);
        return true;
    }

    /// <summary>Reports, in development builds, what the service would refuse. It never holds an event back.</summary>
    private static bool CheckEventNameValid(string eventName, string paramName = "", string? value = null)
    {
        if (!isDebugBuild)
        {
            return true;
        }

        // Refuse clears this flag from inside the local function, so the checks all run and each
        // breach is reported: a 41-character name that starts with a digit gives two reports.
        bool isValid = true;
        if (EventNames.AreTooLong(eventName, paramName))
        {
            Refuse($"Event '{eventName}', '{paramName}' name exceeds 40 characters");
        }

        // A value of 100 characters passes and one of 101 is reported. For null the comparison is
        // false, so a missing value passes.
        if (value?.Length > MaxValueLength)
        {
            Refuse($"Event '{eventName}', '{paramName}', param value '{value}' exceeds 100 characters");
        }

        if (EventNames.HaveInvalidCharacters(eventName, paramName))
        {
            Refuse(EventNames.InvalidCharactersMessage(eventName, paramName));
        }

        return isValid;

        void Refuse(string message)
        {
            isValid = false;
            LogException(new ArgumentException(message), logToConsole: true);
        }
    }

    private static void LogConsole(string name, string paramName, object? value)
    {
        // The build is tested first, so a release build does not touch the instance getter, which
        // may load and instantiate the template.
        if (isDebugBuild && instance is { logConsolePlayerDebug: true })
        {
            Log.Info(FormattableString.Invariant($"<color=yellow>firebase log:</color> {name}, {paramName}, {value}"));
        }
    }
}
