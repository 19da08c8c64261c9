namespace Zorvane.Utils;

/// <summary>Keeps its object out of store builds, and by default also hides it while debug mode is off.</summary>
public sealed class DebugSwitchActive : Component
{
    public Modes mode;
    public bool listenToDebugModeChange;

    public enum Modes
    {
        ShowOnlyInDebugMode = 0,
        ShowInDebugBuild = 2,
    }

    /// <summary>Shows or hides the object, and answers which.</summary>
    public bool CheckCanShow()
    {
        bool canShow = mode == Modes.ShowInDebugBuild ? App.IsDevelopmentBuild : DebugManager.IsDebugMode();
        Owner.SetActive(canShow);
        return canShow;
    }

    public void OnDebugModeChange(bool value) => CheckCanShow();

    protected override void OnCreated()
    {
        if (listenToDebugModeChange)
        {
            DebugManager.onDebugModeChange += OnDebugModeChange;
        }

        CheckCanShow();
    }

    protected override void OnDestroyed() => DebugManager.onDebugModeChange -= OnDebugModeChange;

    protected override void ValidateSetup()
    {
        if (!Enum.IsDefined(mode))
        {
            Log.Error($"Field [mode] of {Name} has invalid value [{(int)mode}]");
        }
    }
}
