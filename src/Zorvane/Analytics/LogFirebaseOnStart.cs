namespace Zorvane.Firebase;

/// <summary>Logs an event or a screen view when its object starts.</summary>
public sealed class LogFirebaseOnStart : Component
{
    /// <summary>The name of the event, or of the screen.</summary>
    public string eventName = "Unset";
    public Type m_Type = Type.LogEvent;
    public string screenClass = "Main";

    public enum Type
    {
        LogEvent,
        ScreenName,
    }

    protected override void OnFirstFrame()
    {
        if (m_Type == Type.LogEvent)
        {
            FirebaseManager.LogEvent(eventName);
        }
        else
        {
            FirebaseManager.LogScreenView(eventName, screenClass);
        }
    }
}
