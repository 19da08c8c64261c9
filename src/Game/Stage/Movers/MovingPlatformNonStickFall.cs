/*
 * Gates a path follower behind up to three conditions: a character on top, a contact, and an
 * authorization given by calls or by a contact. Trigger and collision callbacks record who is
 * touching, and CanMove combines that record with the authored switches whenever it is asked.
 * Respawn events, heard only while the component is enabled, can start the whole setup over.
 */
namespace VarnockGames.Platformer;

/// <summary>A platform that moves only when allowed, and leaves its rider to keep up by itself.</summary>
internal class MovingPlatformNonStickFall : PathMovementEx, IEventListener<LevelEvent>
{
    private const float _toleranceY = 0.05f;
    private const string PlayerTag = "Player";

    [Authored]
    internal bool OnlyMovesWhenCharacterIsColliding = false;

    [Authored]
    internal bool OnlyMovesWhenPlayerIsColliding = false;

    [Authored]
    internal bool ScriptActivated = false;

    [Authored]
    internal bool StartMovingWhenPlayerIsColliding = false;

    [Authored]
    internal bool ResetPositionWhenPlayerRespawns = false;

    [Authored]
    internal EffectPlayer? PointReachedFeedback = null;

    [Authored]
    internal EffectPlayer? EndReachedFeedback = null;

    private Collider? _collider2D;
    private float _platformTopY;
    private bool _scriptActivatedAuthorization;
    private CharacterMotor? _collidingController;
    private bool _collidingWithPlayer;

    /// <summary>
    /// Each switch that is off counts as met, so with all three off the platform may always move.
    /// </summary>
    public override bool CanMove => (!OnlyMovesWhenCharacterIsColliding || HasRider())
        && (!OnlyMovesWhenPlayerIsColliding || _collidingWithPlayer)
        && (!ScriptActivated || _scriptActivatedAuthorization);

    public virtual void SetMovementAuthorization(bool status) => _scriptActivatedAuthorization = status;

    public virtual void AuthorizeMovement() => SetMovementAuthorization(true);

    public virtual void ForbidMovement() => SetMovementAuthorization(false);

    public virtual void ToggleMovementAuthorization() => SetMovementAuthorization(!_scriptActivatedAuthorization);

    public virtual void ResetEndReached() => _endReached = false;

    public virtual void MoveTowardsStart() => Head(-1);

    public virtual void MoveTowardsEnd() => Head(1);

    public virtual void OnPlayerRespawn(Transform? checkpoint, Character? player)
    {
        if (ResetPositionWhenPlayerRespawns)
        {
            // Running the setup again also withdraws the authorization, so a platform that needs
            // one waits for it anew after the respawn.
            Initialization();
        }
    }

    public virtual void OnPlatformerEvent(LevelEvent raised)
    {
        if (raised.Type == LevelEventType.Respawn)
        {
            OnPlayerRespawn(null, raised.Character);
        }
    }

    protected override void OnEnabled() => EventBus.Subscribe(this);

    protected override void OnDisabled() => EventBus.Unsubscribe(this);

    protected override void OnTriggerEntered(Collider other)
    {
        // Anything with a CharacterMotor counts as contact here; the tag is looked at only in
        // HasRider.
        if (other.Get<CharacterMotor>() is { } motor)
        {
            (_collidingController, _collidingWithPlayer) = (motor, true);
            if (StartMovingWhenPlayerIsColliding)
            {
                AuthorizeMovement();
            }
        }
    }

    protected override void OnTriggerExited(Collider other)
    {
        // Leaving clears the contact but not the authorization, so a platform set going by a touch
        // keeps its permission when the rider steps off.
        if (other.Get<CharacterMotor>() != null)
        {
            (_collidingController, _collidingWithPlayer) = (null, false);
        }
    }

    // Touching the solid counts as well, so that a platform of any shape needs no trigger around it.
    protected override void OnCollisionEntered(Collider other) => OnTriggerEntered(other);

    protected override void OnCollisionExited(Collider other) => OnTriggerExited(other);

    protected override void Initialization()
    {
        base.Initialization();
        PointReachedFeedback?.Initialize(Owner);
        EndReachedFeedback?.Initialize(Owner);
        _collider2D = Get<Collider>();
        _scriptActivatedAuthorization = false;
        // Without this, CanMove would ignore the authorization, and a platform meant to start on
        // contact could move before anyone touched it.
        ScriptActivated |= StartMovingWhenPlayerIsColliding;
    }

    protected override void PointReached() => PointReachedFeedback?.Play(Transform.Position);

    protected override void EndReached() => EndReachedFeedback?.Play(Transform.Position);

    private bool HasRider()
    {
        // Measured at each call, since the platform moves; without a collider the height of the
        // transform stands in for the top.
        _platformTopY = _collider2D?.Bounds.Max.Y ?? Transform.Position.Y;
        // The tolerance admits feet slightly below the top: with the top at 2.00, a lower edge at
        // 1.96 counts as riding and one at 1.94 does not.
        return _collidingController != null
            && _collidingController.Bounds.Min.Y >= _platformTopY - _toleranceY
            && (!OnlyMovesWhenPlayerIsColliding || _collidingController.Owner.Tag == PlayerTag);
    }

    private void Head(int direction)
    {
        (_endReached, _direction) = (false, direction);
        // The direction is already set when a moving platform advances to its next point; at a
        // standstill that step is left out.
        if (CurrentSpeed != Vector2.Zero)
        {
            AdvanceToNextPoint();
        }

        AuthorizeMovement();
    }
}
