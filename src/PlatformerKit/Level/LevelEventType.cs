namespace Tombfoolery.PlatformerKit;

/// <summary>The turning points in the play of a level.</summary>
public enum LevelEventType
{
    LevelStart,
    LevelComplete,
    LevelEnd,
    Pause,
    Unpause,
    PlayerDeath,
    Respawn,
}
