/*
 * Connects a button or a toggle to FirebaseManager.LogEvent. OnFirstFrame subscribes the LogClick
 * overload that fits uiType, and ValidateSetup warns when the component it will need is missing.
 */
namespace Zorvane.Firebase;

/// <summary>Logs an event when the button on its object is clicked, or the toggle there changes.</summary>
public sealed class LogFirebaseEventOnClick : Component
{
    /// <summary>For a click, or for the toggle turning on.</summary>
    public string eventName = "Unset";
    /// <summary>
    /// When false, OnFirstFrame subscribes nothing and ValidateSetup does not warn, so LogClick
    /// must be called from elsewhere.
    /// </summary>
    public bool autoAddListener = true;
    public string eventName_ToggleOff = "";
    public UIType uiType = UIType.Button;

    public enum UIType
    {
        Button,
        Toggle,
    }

    public void LogClick() => FirebaseManager.LogEvent(eventName);

    /// <summary>
    /// A toggle logs on both changes: eventName when it turns on, eventName_ToggleOff when it turns
    /// off.
    /// </summary>
    public void LogClick(bool isOn) => FirebaseManager.LogEvent(isOn ? eventName : eventName_ToggleOff);

    protected override void OnFirstFrame()
    {
        if (autoAddListener && uiType == UIType.Toggle)
        {
            Require<Toggle>().ValueChanged += LogClick;
        }
        else if (autoAddListener)
        {
            Require<Button>().Clicked += LogClick;
        }
    }

    protected override void ValidateSetup()
    {
        if (autoAddListener && uiType == UIType.Toggle && Get<Toggle>() == null)
        {
            Log.Warning($"{Owner} LogFirebaseEventOnClick No toggle component");
        }
        else if (autoAddListener && uiType == UIType.Button && Get<Button>() == null)
        {
            Log.Warning($"{Owner} LogFirebaseEventOnClick No button component");
        }
    }
}
