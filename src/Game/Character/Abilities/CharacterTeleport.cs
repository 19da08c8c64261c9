/*
 * TeleportTo freezes the character, turns off damage and records the journey; RunStep then moves
 * it along the eased line until Arrive undoes all of this. A journey in pieces also bursts the
 * character through the effect controller and switches off its collider. The pieces are told to
 * gather while the character is still on its way. Even an instant teleport arrives in the next
 * RunStep, not inside TeleportTo.
 */
namespace VarnockGames.Platformer;

/// <summary>Moves the character somewhere else: at once, or as a cloud of pieces that nothing can touch. It runs in real time.</summary>
internal sealed class CharacterTeleport : CharacterAbility
{
    [Authored]
    public Ease TweenCurve = Ease.InOutSine;

    [Authored(IsLength = true)]
    internal float _teleportSpeed = 3;

    [Authored]
    internal TeleportEffectController teleportEffectController = null!;

    [Authored]
    internal string _teleportAnimationParameterName = "Teleporting";

    private bool _teleporting;
    private bool _isInPieces;
    private Phase _phase;
    private Vector2 _origin;
    private Vector2 _destination;
    private double _startedAt;
    private float _teleportDuration;

    public enum Phase
    {
        Idle,
        Teleporting,
        InstantTeleporting,
    }

    public bool Teleporting => _teleporting;

    public void TeleportTo(Vector2 destination, bool instantly)
    {
        // A creature has no pieces to travel as.
        instantly |= teleportEffectController == null;
        _teleporting = true;
        _phase = instantly ? Phase.InstantTeleporting : Phase.Teleporting;
        if (!instantly)
        {
            _isInPieces = true;
            StartEffects?.Play(Motor.Bounds.Center);
            teleportEffectController!.Explode();
            (Motor as CharacterMotorEx)?.SetColliderActive(false);
        }

        Character.Freeze();
        Character.Movement = MovementState.Idle;
        (_origin, _destination, _startedAt) = (Transform.Position, destination, Time.RealNow);
        // A distance of 6 at a speed of 3 takes 2 seconds.
        _teleportDuration = Vector2.Distance(_origin, _destination) / _teleportSpeed;
        Character.Health?.DisableDamage();
    }

    protected override void RunStep()
    {
        if (!_teleporting)
        {
            return;
        }

        float elapsed = (float)(Time.RealNow - _startedAt);
        // Also catches a journey of no length, whose duration is 0, before the divisions below.
        // Instant teleports leave here too, so a missing effect controller is not touched.
        if (_phase == Phase.InstantTeleporting || elapsed >= _teleportDuration)
        {
            Arrive();
            return;
        }

        Transform.Position = Vector2.Lerp(_origin, _destination, TweenCurve.At(elapsed / _teleportDuration));
        float mergeTime = teleportEffectController.MerEffectTime;
        // A flight of 2 seconds with a merge time of 0.3 waits 0.3 and leaves 1.7 for gathering. A
        // flight of 0.2 is shorter than the merge time, so it waits half its length, 0.1.
        float wait = _teleportDuration > mergeTime ? mergeTime : _teleportDuration / 2;
        if (elapsed > wait)
        {
            // Reached on each later step of the flight, but the controller gathers only once for
            // each burst.
            teleportEffectController.Merge(_destination, _teleportDuration - wait);
        }
    }

    protected override void Animate(Animator animator) => animator.SetBool(_teleportAnimationParameterName, _teleporting);

    private void Arrive()
    {
        Transform.Position = _destination;
        (_teleporting, _phase) = (false, Phase.Idle);
        Character.Unfreeze();
        Character.Health?.EnableDamage();
        (Motor as CharacterMotorEx)?.SetColliderActive(true);
        if (_isInPieces)
        {
            // A very short flight is over before the gathering has begun.
            _isInPieces = false;
            teleportEffectController.Merge(_destination, 0);
            StopEffects?.Play(Motor.Bounds.Center);
        }
    }
}
