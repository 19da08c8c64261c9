/*
 * Listens to the log and passes entries of the included types to a daily text file and to toasts.
 * Initialize chooses the two outputs by build and debug mode, and each is a separate subscription
 * to the same event. Both run their work through Report, which sets the flag they share. Quitting
 * the application ends the subscriptions.
 */
namespace Zorvane.Utils;

/// <summary>Once initialised, appends chosen log entries to a file for each day and shows them as toasts.</summary>
public static class ErrorLogger
{
    private const float ToastSeconds = 5;

    private static LogSetting logSetting = new();

    // Reporting an entry logs entries of its own, which must not be reported in turn.
    private static bool _isReporting;

    /// <summary>
    /// Looked up again for each entry, so a change takes effect at once, but the next Initialize
    /// replaces the whole setting.
    /// </summary>
    public static List<LogType> LogTypesIncluded
    {
        get => logSetting.logTypesIncluded;
        set => logSetting.logTypesIncluded = value;
    }

    public static void Initialize(LogSetting? p_LogSetting = null)
    {
        // Makes repeated calls possible: without it, each entry would be reported once for every
        // call.
        Unsubscribe();
        logSetting = p_LogSetting ?? new LogSetting();
        // The flags are tested only here. If one depends on debug mode, a later switch of that
        // mode has no effect until Initialize is called again.
        if (DebugManager.CheckDebugFlag(logSetting.logFlag))
        {
            Log.MessageLogged += HandleLog;
        }

        if (DebugManager.CheckDebugFlag(logSetting.showToastFlag))
        {
            Log.MessageLogged += ShowToast;
        }

        App.Quitting += OnAppQuitting;
    }

    [Obsolete("Both arguments are ignored; pass a LogSetting instead.")]
    public static void Initialize(List<LogType> logTypesToInclude, bool onlyLogInDebugBuild) => Initialize();

    public static bool LogTypeIsIncluded(LogType type) => LogTypesIncluded.Contains(type);

    public static void HandleLog(string logString, string stackTrace, LogType type)
    {
        if (!_isReporting && LogTypeIsIncluded(type))
        {
            LogToTextFile(CombineLogString(logString, stackTrace, type));
        }
    }

    public static void ShowToast(string? logString, string stackTrace, LogType type)
    {
        if (!_isReporting && LogTypeIsIncluded(type))
        {
            Report(() => ToastMessage.ShowMessage(logString ?? "", ToastSeconds));
        }
    }

    public static string CombineLogString(string logString, string stackTrace, LogType type) =>
        FormattableString.Invariant($"{Time.LocalNow:u}: {logString}\nLog type: {type}.\nStack trace:\n{stackTrace}\n");

    public static void LogToTextFile(string msg) => Report(() =>
    {
        // The invariant culture keeps the Gregorian year in the name whatever the system's
        // calendar. The name is built for each message, so the first one after local midnight
        // starts a new file.
        string path = FormattableString.Invariant($"{App.DataFolder}/log_{Time.LocalNow:yyyyMMdd}.txt");
        try
        {
            File.AppendAllText(path, msg + "\n");
            Log.Info("Message logged to " + path);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            // With the default types this error would be reported too, fail again and recurse
            // without end if the reporting flag were not set.
            Log.Error($"'{path}' could not be written: {exception.Message}");
        }
    });

    public static void OnAppQuitting() => Unsubscribe();

    private static void Unsubscribe()
    {
        Log.MessageLogged -= HandleLog;
        Log.MessageLogged -= ShowToast;
        App.Quitting -= OnAppQuitting;
    }

    private static void Report(Action report)
    {
        _isReporting = true;
        try
        {
            report();
        }
        finally
        {
            // Reset even when the report throws; otherwise both handlers would ignore all later
            // entries.
            _isReporting = false;
        }
    }

    /// <summary>Which entries are reported, and in which builds they go to the file and to a toast.</summary>
    public sealed class LogSetting(List<LogType> logTypesIncluded, DebugModeFlag logFlag, DebugModeFlag showToastFlag)
    {
        public List<LogType> logTypesIncluded = logTypesIncluded;
        public DebugModeFlag logFlag = logFlag;
        public DebugModeFlag showToastFlag = showToastFlag;

        /// <summary>
        /// By default errors and exceptions go to the file in both kinds of build, and to toasts
        /// only in development builds.
        /// </summary>
        public LogSetting()
            : this([LogType.Error, LogType.Exception], DebugModeFlag.Always, DebugModeFlag.DevBuild)
        {
        }
    }
}
