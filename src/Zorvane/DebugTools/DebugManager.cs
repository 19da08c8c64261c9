/*
 * Keeps the debug mode in static state, so other code can read it without holding an instance.
 * Switches assign DebugModeActive, which informs the subscribers, while IsDebugMode and
 * CheckDebugFlag combine the mode with the kind of build. As a component it keeps only its first
 * living instance.
 */
namespace Zorvane.Utils;

/// <summary>Holds the run-time debug mode, which is off at every start.</summary>
public sealed class DebugManager : Component
{
    /// <summary>Raised at every assignment, also of the same value.</summary>
    public static OnDebugModeChange? onDebugModeChange;
    public static string? CurrentStageName;
    public static int currentSeed;
    public static bool showErrorMessageInRelease;
    public static ErrorDialog? existDebugDialog;
    public ErrorDialog? debugDialog;

    private static bool debugModeActive;
    private static DebugManager? instance;

    public delegate void OnDebugModeChange(bool value);

    public static bool DebugModeActive
    {
        get => debugModeActive;
        set
        {
            // Stored before the event is raised, because handlers such as DebugSwitchActive read
            // the mode again instead of using the argument.
            debugModeActive = value;
            onDebugModeChange?.Invoke(value);
        }
    }

    public static bool IsDebugMode() => App.IsDevelopmentBuild && debugModeActive;

    /// <summary>
    /// DebugMode_DevBuild is 4 + 2, so it needs its own case: the general test would find DevBuild
    /// in it and answer true in every development build, even with debug mode off. NotSet contains
    /// none of the tested flags and gives false.
    /// </summary>
    public static bool CheckDebugFlag(DebugModeFlag flag) => flag == DebugModeFlag.DebugMode_DevBuild
        ? IsDebugMode()
        : flag.HasFlag(App.IsDevelopmentBuild ? DebugModeFlag.DevBuild : DebugModeFlag.Release)
            || (debugModeActive && flag.HasFlag(DebugModeFlag.DebugMode));

    public static string LogCurrentGameDetail() => FormattableString.Invariant($"{CurrentStageName}-{currentSeed}");

    public static void AddLogMessageListener()
    {
        // Removing first keeps a repeated call from subscribing the handler twice.
        RemoveMessageListener();
        Log.MessageLogged += HandleLog;
    }

    public static void RemoveMessageListener() => Log.MessageLogged -= HandleLog;

    // These three do nothing: showing errors is the work of ErrorLogger.
    public static void HandleLog(string logString, string stackTrace, LogType type) { }

    public static void ShowErrorMessage(string message, object? value, LogType type) { }

    public static void ShowErrorMessage(string message, LogType type) { }

    protected override void OnCreated()
    {
        Owner.SetRootThenDontDestroy();
        if (Exists(instance))
        {
            Owner.Destroy();
        }
        else
        {
            instance = this;
        }
    }
}
