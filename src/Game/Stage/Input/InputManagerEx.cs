/*
 * Turns game events into requests to show or hide the arrow controls, and offers direct calls for
 * movement and vibration. It hears events from Initialization, where it subscribes, until
 * OnDestroyed.
 */
namespace VarnockGames;

/// <summary>The older input manager, which reads the named axes and hides the arrows while play is interrupted.</summary>
internal sealed class InputManagerEx : InputManager, IEventListener<GameEvent>
{
    public void ManualSetMovement(Vector2 movement) => PrimaryMovement = movement;

    public void ToggleControlButtonsActive(bool active) => EventBus.Raise(new ControlsModeEvent(active, ControlsMode.Arrows));

    public void Vibrate() => VibrationWrapper.PlayPreset(HapticPreset.Selection);

    public void OnPlatformerEvent(GameEvent raised)
    {
        switch (raised.eventType)
        {
            // After any of these three, only an Unpause makes this class switch the arrows on
            // again; other event types leave them as they are.
            case GameEvent.EventType.Pause or GameEvent.EventType.StageComplete or GameEvent.EventType.PlayerDeath:
                ToggleControlButtonsActive(false);
                break;
            case GameEvent.EventType.Unpause:
                ToggleControlButtonsActive(true);
                break;
        }
    }

    protected override void Initialization()
    {
        base.Initialization();
        EventBus.Subscribe(this);
    }

    protected override void OnDestroyed() => EventBus.Unsubscribe(this);
}
