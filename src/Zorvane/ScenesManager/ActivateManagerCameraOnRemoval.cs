namespace Zorvane.ScenesManager;

/// <summary>Turns the background camera back on when a screen's own camera goes.</summary>
public sealed class ActivateManagerCameraOnRemoval : Component
{
    protected override void OnDestroyed() => Manager.Object.ToggleBackgroundCamera(true);
}
