/*
 * Adds the game's own rules to the kit's motor by overriding its hooks. The trigger handlers share
 * _stoodOnIce, which keeps the effect of an ice zone after the character has left it, until
 * another volume or a platform is entered. The force and pusher overrides only add log entries
 * after the base has done its work.
 */
using Zorvane.Utils;

namespace VarnockGames.Platformer;

/// <summary>The game's motor: it caps the running speed, reaches further for ledges at a run, and keeps ice underfoot.</summary>
internal sealed class CharacterMotorEx : CharacterMotor
{
    private const float MaxHorizontalSpeed = 10;
    private const float GizmoSize = 0.1f;

    private bool _stoodOnIce;

    /// <summary>Raised for every volume but ice.</summary>
    public event Action<PhysicsVolume>? OnEnterPhysicsVolume;

    /// <summary>
    /// Widened by the distance run in one frame: a speed of 10 over 0.02 seconds adds 0.2.
    /// </summary>
    protected override float GroundFanWidening => base.GroundFanWidening + MathF.Abs(Speed.X * Time.Delta);

    public override void AddForce(Vector2 force)
    {
        base.AddForce(force);
        LogIfStrong("Add Force {0}", force.X, force);
    }

    public override void AddHorizontalForce(float force)
    {
        base.AddHorizontalForce(force);
        LogIfStrong("Add H Force {0}", force, force);
    }

    public override void SetForce(Vector2 force)
    {
        base.SetForce(force);
        LogIfStrong("Set Force {0}", force.X, force);
    }

    public override void SetPusherPlatform(PathMover? pusher)
    {
        base.SetPusherPlatform(pusher);
        Log.Info(string.Format(CultureInfo.InvariantCulture, "pusherPlatform:{0} [{1}]", pusher, Time.LocalNow.Ticks));
    }

    /// <summary>
    /// CharacterTeleport turns the collider off for a journey in pieces and on again at arrival.
    /// </summary>
    public void SetColliderActive(bool value) => Collider.Enabled = value;

    protected override float LimitHorizontalSpeed(float speed) => Math.Clamp(speed, -MaxHorizontalSpeed, MaxHorizontalSpeed);

    protected override void OnTriggerEntered(Collider other)
    {
        base.OnTriggerEntered(other);
        if (other.Get<PhysicsVolume>() is { } volume)
        {
            // Any volume settles the flag anew, so entering one that is not ice also ends the hold
            // of the ice.
            _stoodOnIce = volume is IceZone;
            if (!_stoodOnIce)
            {
                OnEnterPhysicsVolume?.Invoke(volume);
            }
        }
        else if (_stoodOnIce && other.Owner.IsInLayerMask(PlatformMask))
        {
            (OverrideParameters, _stoodOnIce) = (null, false);
        }
    }

    protected override void OnTriggerExited(Collider other)
    {
        // Leaving ice is kept from the base while the flag is set. The override parameters are
        // then cleared in OnTriggerEntered, once a collider on the platform mask is met.
        if (!_stoodOnIce || other.Get<IceZone>() == null)
        {
            base.OnTriggerExited(other);
        }
    }

    protected override void OnDebugDraw()
    {
        Gizmos.Color = new Color(0, 1, 0, 0.4f);
        foreach (Vector2 point in GroundPoints)
        {
            Gizmos.Fill(Rect.Around(point, new Vector2(GizmoSize)));
        }
    }

    private static void LogIfStrong<T>(string format, float horizontal, T force)
    {
        // Only the sideways part decides whether to log, though the whole force is written.
        if (MathF.Abs(horizontal) > MaxHorizontalSpeed)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, format, force));
        }
    }
}
