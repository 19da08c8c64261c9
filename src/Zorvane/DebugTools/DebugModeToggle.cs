/*
 * Connects a button or toggle to DebugManager.DebugModeActive on the first frame. With Manual
 * nothing is connected, and other code has to call ToggleDebugMode.
 */
namespace Zorvane.Utils;

/// <summary>Lets the button or toggle on its object switch debug mode.</summary>
public sealed class DebugModeToggle : Component
{
    public InteractType uiType = InteractType.Button;

    public enum InteractType
    {
        Manual,
        Button,
        Toggle,
    }

    public void ToggleDebugMode() => ToggleDebugMode(!DebugManager.DebugModeActive);

    public void ToggleDebugMode(bool active) => DebugManager.DebugModeActive = active;

    protected override void OnFirstFrame()
    {
        if (uiType == InteractType.Button)
        {
            Require<Button>().Clicked += ToggleDebugMode;
        }
        else if (uiType == InteractType.Toggle)
        {
            Toggle toggle = Require<Toggle>();
            // Set before the handler is attached, so that showing the current mode does not assign
            // it again and raise the change event.
            toggle.SetQuietly(DebugManager.DebugModeActive);
            toggle.ValueChanged += ToggleDebugMode;
        }
    }
}
