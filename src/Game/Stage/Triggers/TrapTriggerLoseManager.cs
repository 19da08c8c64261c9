namespace VarnockGames;

/// <summary>Counts the tries at a stage across its reloads.</summary>
internal sealed class TrapTriggerLoseManager : Component, IEventListener<LevelEvent>
{
    /// <summary>The level starts since the last level complete; -1 until there is a stage to count for.</summary>
    internal int amountDie = -1;

    private static TrapTriggerLoseManager? _instance;

    private string? _stage;

    public static TrapTriggerLoseManager Instance => _instance ??= SceneObject.Spawn<TrapTriggerLoseManager>("TrapTriggerLoseManager");

    /// <summary>Starts afresh for another stage than the last, since a skip or the way home completes no level.</summary>
    public void CountFor(string stage)
    {
        if (stage != _stage)
        {
            (_stage, amountDie) = (stage, 0);
        }
    }

    public void OnPlatformerEvent(LevelEvent raised) => amountDie = raised.Type switch
    {
        LevelEventType.LevelStart => amountDie + 1,
        LevelEventType.LevelComplete => 0,
        _ => amountDie,
    };

    protected override void OnCreated()
    {
        Owner.MakePersistent();
        EventBus.Subscribe(this);
    }

    protected override void OnDestroyed() => EventBus.Unsubscribe(this);
}
