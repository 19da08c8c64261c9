/*
 * Turns authored settings into a ShakeCamera event, which CameraShaker handles, so a stage element
 * needs no reference to the camera.
 */
namespace VarnockGames;

/// <summary>The stage element that starts or ends a camera shake.</summary>
internal sealed class CameraShakerTrigger : Component
{
    [Authored(IsLength = true)]
    internal float _magnitude = 0.25f;

    [Authored]
    internal float _interval = 0.5f;

    [Authored]
    internal bool _shakeContinuously = false;

    [Authored]
    internal bool _stopShaking = false;

    public void Activate() => ShakeCamera(-Vector2.UnitX, _magnitude, _interval);

    public void ShakeCamera(Vector2 initialDirection, float magnitude, float duration)
    {
        // Stopping outranks looping when both flags are set. The duration then serves as the fade
        // time, and direction and magnitude go unused.
        CameraShaker.CamState state = _stopShaking ? CameraShaker.CamState.fadeOutShaking
            : _shakeContinuously ? CameraShaker.CamState.shakingContinuously
            : CameraShaker.CamState.shaking;
        GameEvent.Trigger(GameEvent.EventType.ShakeCamera, new CameraShaker.Parameter(initialDirection, magnitude, duration, state));
    }
}
