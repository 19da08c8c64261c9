namespace Tombfoolery.PlatformerKit;

/// <summary>A turning point in the play of a level, announced on the <see cref="EventBus"/>.</summary>
public readonly record struct LevelEvent(LevelEventType Type, Character? Character = null)
{
    public static void Raise(LevelEventType type) => EventBus.Raise(new LevelEvent(type));
}
