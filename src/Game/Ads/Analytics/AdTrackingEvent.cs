namespace Zorvane.FirebaseManagerNS;

/// <summary>A format's paid event, with the time that its latest load took.</summary>
internal sealed class AdTrackingEvent(string eventName) : TrackingEventBase(eventName)
{
    public EventTimeData TimeData { get; } = new();
}
