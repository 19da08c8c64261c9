namespace Zorvane.FirebaseManagerNS;

/// <summary>Something that is reported under an event name.</summary>
internal class TrackingEventBase(string eventName)
{
    public string EventName => eventName;
}
