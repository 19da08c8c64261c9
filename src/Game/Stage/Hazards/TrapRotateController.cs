/*
 * Turns the object through a linear tween that starts from its current rotation, so that
 * successive triggers add up. Triggers that come during a turn are dropped, not queued.
 */
namespace VarnockGames;

/// <summary>Turns an object by a set angle each time it is triggered.</summary>
internal sealed class TrapRotateController : Component
{
    [Authored]
    internal float _targetZAngle = 90;

    [Authored]
    internal float _angularRotationSpeed = 180;

    /// <summary>This object unless set.</summary>
    [Authored]
    internal SceneObject? _trapRotateObject = null;

    private bool isActivated;

    public void TriggerTrap()
    {
        if (isActivated)
        {
            return;
        }

        isActivated = true;
        Transform turned = (_trapRotateObject ?? Owner).Transform;
        // 90 degrees at 180 per second take 0.5 seconds. The absolute value leaves the direction
        // to the sign of the angle alone.
        float duration = MathF.Abs(_targetZAngle / _angularRotationSpeed);
        Tweens.Between(turned.Owner, turned.Rotation, turned.Rotation + _targetZAngle, duration, angle => turned.Rotation = angle)
            .WithEase(Ease.Linear)
            .OnComplete(() => isActivated = false);
    }
}
