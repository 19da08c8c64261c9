/*
 * Covers the debug flags, the error log file and the on-screen signal. The logger's test relies on
 * the host's fixed clock, which gives the exact time stamps and file names, and moves it on by a
 * day to reach a new file.
 */
using Zorvane.Utils;

namespace Tombfoolery.Tests;

public class DebugToolsTests
{
    [Theory]
    [InlineData(false, false, "1 3 5")]
    [InlineData(false, true, "1 3 4 5")]
    [InlineData(true, false, "2 3")]
    [InlineData(true, true, "2 3 4 5 6")]
    public void FlagsAndDebugObjectsFollowTheBuildAndTheMode(bool isDevelopment, bool debugMode, string flagsOn) => FreshApp.Run(() =>
    {
        using var app = TestApp.Start(new() { IsDevelopmentBuild = isDevelopment });
        SceneObject panel = new SceneObject("Panel").Add(new DebugSwitchActive { listenToDebugModeChange = true }).Owner;
        DebugManager.DebugModeActive = debugMode;
        // The flags are checked by number. 0 is never on and 3 always; 1 needs a release build and
        // 2 a development build; 4 needs debug mode, 6 needs both, and 5 is off only in a
        // development build without debug mode.
        Assert.Equal(flagsOn, string.Join(' ', Enumerable.Range(0, 7).Where(flag => DebugManager.CheckDebugFlag((DebugModeFlag)flag))));
        Assert.Equal(isDevelopment && debugMode, panel.IsActive);
    });

    [Fact]
    public void TheErrorLoggerNeverReportsItself() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        ErrorLogger.Initialize();
        // Errors are among the types to log, so the logger's own complaint about a failed write
        // could come back to it. The count of 1 below shows that it does not.
        ErrorLogger.Initialize(new([LogType.Log, LogType.Error], DebugModeFlag.Always, DebugModeFlag.Always));
        (DebugManager.CurrentStageName, DebugManager.currentSeed) = ("Stage {x}", 7);
        // The braces in the stage's name must reach the file as they are and not be taken for a
        // placeholder.
        Log.Info(DebugManager.LogCurrentGameDetail());
        Assert.Equal(
            "2026-03-07 12:00:00Z: Stage {x}-7\nLog type: Log.\nStack trace:\n\n\n",
            File.ReadAllText(Path.Combine(App.DataFolder, "log_20260307.txt")));

        app.Clock.Advance(TimeSpan.FromDays(1));
        // A folder with the next day's file name makes that write fail.
        Directory.CreateDirectory(Path.Combine(App.DataFolder, "log_20260308.txt"));
        Log.Info("The next day");
        Assert.Equal(1, app.CountLogged("could not be written"));
        app.ExpectLogged("log_20260308.txt' could not be written");

        // One toast for each of the two Log.Info calls, and none for the failed write.
        Assert.Equal(2, Scenes.FindAll<ToastMessage>().Count);
        app.Run(5.1);
        Assert.Empty(Scenes.FindAll<ToastMessage>());
    });

    [Fact]
    public void ASignalKeepsOnlyItsLatestLines() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start(new() { IsAuthoringTool = true });
        Component sender = SceneObject.Spawn<CanvasGroup>("Sender");
        for (int line = 1; line <= 301; line++)
        {
            DebugInfoSignalManager.Log(sender, line);
        }

        string[] lines = sender.Require<DebugInfoSignal>().LoggedText.Split('\n');
        Assert.Equal(("[12:00:00] 2", "[12:00:00] 301"), (lines[0], lines[^1]));
    });
}
