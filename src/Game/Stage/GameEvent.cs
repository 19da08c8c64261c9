namespace VarnockGames;

/// <summary>The game's own event on the <see cref="EventBus"/>.</summary>
public struct GameEvent
{
    public EventType eventType;
    public object? data;

    private static GameEvent e;

    /// <summary>What has happened.</summary>
    public enum EventType
    {
        StageSetupComplete,
        ReachGoal,
        Win,
        Lose,
        Debug_GoToGoal,
        Pause,
        Unpause,
        StageStart,
        StageComplete,
        PlayerDeath,
        ShakeCamera,
    }

    /// <summary>One instance serves every broadcast: an event raised by a listener is also what the remaining listeners see.</summary>
    public static void Trigger(EventType eventType, object? data)
    {
        e.eventType = eventType;
        e.data = data;
        EventBus.Raise(in e);
    }
}
