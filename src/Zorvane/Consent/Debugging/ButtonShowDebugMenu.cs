namespace Zorvane.Ump;

/// <summary>The target of the debug button that opens the consent debug panel.</summary>
public sealed class ButtonShowDebugMenu : Component
{
    public void ShowDebugMenu() => UMPDebugger.CreateDeviceInputField();
}
