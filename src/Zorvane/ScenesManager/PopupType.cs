namespace Zorvane.ScenesManager;

/// <summary>Which buttons a popup has.</summary>
public enum PopupType
{
    OK,
    YES_NO,
}
