namespace Zorvane.Utils;

/// <summary>Drives the sample scene in which the debug tools can be tried.</summary>
internal sealed class DebugSwitchExampleController : Component
{
    public const string SceneName = "DebugSwitchExample";

    public void ToggleDebugMode()
    {
        DebugManager.DebugModeActive = !DebugManager.DebugModeActive;
        ToastMessage.ShowMessage($"DebugModeActive: {DebugManager.DebugModeActive}", 5);
        Scenes.Load(SceneName);
    }

    public void TestThrowException() => throw new InvalidOperationException("Test");

    protected override void OnFirstFrame() => ErrorLogger.Initialize();
}
