namespace Tombfoolery.PlatformerKit;

/// <summary>Knows how far the level reaches, and calls for a respawn a moment after a player has died.</summary>
public class LevelManager : SceneSingleton<LevelManager>, IEventListener<LevelEvent>
{
    /// <summary>In the world.</summary>
    [Authored(IsLength = true)]
    public Rect Bounds = Rect.Around(Vector2.Zero, Screen.DesignSize / Sprite.PixelsPerUnit);

    [Authored]
    public float RespawnDelay = 1;

    public virtual void OnPlatformerEvent(LevelEvent raised)
    {
        if (raised.Type == LevelEventType.PlayerDeath)
        {
            After(Wait.Seconds(RespawnDelay), () => EventBus.Raise(raised with { Type = LevelEventType.Respawn }));
        }
    }

    protected override void OnEnabled() => EventBus.Subscribe(this);

    protected override void OnDisabled() => EventBus.Unsubscribe(this);
}
