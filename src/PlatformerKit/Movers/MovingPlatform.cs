namespace Tombfoolery.PlatformerKit;

/// <summary>A path mover that can wait for a rider or for an event, and makes itself heard.</summary>
public class MovingPlatform : PathMover, IEventListener<LevelEvent>
{
    /// <summary>Moves only while the player stands on it.</summary>
    [Authored]
    public bool OnlyMovesWhenPlayerIsColliding;

    /// <summary>Moves only while it is authorised to.</summary>
    [Authored]
    public bool ScriptActivated;

    /// <summary>Waits until the player first stands on it.</summary>
    [Authored]
    public bool StartMovingWhenPlayerIsColliding;

    [Authored]
    public bool ResetPositionWhenPlayerRespawns;

    /// <summary>Played when it is authorised.</summary>
    [Authored]
    public EffectPlayer? StartFeedback;

    [Authored]
    public EffectPlayer? PointReachedFeedback;

    [Authored]
    public EffectPlayer? EndReachedFeedback;

    private CharacterMotor? _player;
    private bool _isAuthorized;

    public override bool CanMove => base.CanMove
        && (!OnlyMovesWhenPlayerIsColliding || IsRiddenByPlayer)
        && (_isAuthorized || !(ScriptActivated || StartMovingWhenPlayerIsColliding));

    private bool IsRiddenByPlayer => _player is { IsRunning: true } && _player.StandingOn?.Owner == Owner;

    public void AuthorizeMovement()
    {
        if (!_isAuthorized)
        {
            StartFeedback?.Play();
        }

        _isAuthorized = true;
        CanMove = true;
    }

    public void ForbidMovement() => (ScriptActivated, _isAuthorized) = (true, false);

    public void ToggleMovementAuthorization()
    {
        if (CanMove)
        {
            ForbidMovement();
        }
        else
        {
            AuthorizeMovement();
        }
    }

    public void ResetEndReached() => _endReached = false;

    /// <summary>Heads for the first point from wherever it is; meant for <see cref="PathFollower.CycleOptions.StopAtBounds"/>.</summary>
    public void MoveTowardsStart() => Head(-1);

    public void MoveTowardsEnd() => Head(1);

    public void OnPlatformerEvent(LevelEvent raised)
    {
        if (raised.Type == LevelEventType.Respawn && ResetPositionWhenPlayerRespawns)
        {
            Initialization();
        }
    }

    protected override void OnEnabled() => EventBus.Subscribe(this);

    protected override void OnDisabled() => EventBus.Unsubscribe(this);

    protected override void OnCollisionEntered(Collider other) => OnCollisionStayed(other);

    protected override void OnCollisionStayed(Collider other)
    {
        if (other.Get<Character>() is { Type: CharacterRole.Player } player && player.Motor.StandingOn?.Owner == Owner)
        {
            _player = player.Motor;
            if (StartMovingWhenPlayerIsColliding)
            {
                AuthorizeMovement();
            }
        }
    }

    protected override void Initialization()
    {
        base.Initialization();
        _isAuthorized = false;
    }

    protected override void PointReached()
    {
        // Setting out from the first point is no arrival.
        if (!IsAtRest)
        {
            PointReachedFeedback?.Play();
        }
    }

    protected override void EndReached() => EndReachedFeedback?.Play();

    private void Head(int direction)
    {
        if (_endReached)
        {
            _endReached = _isAuthorized = false;
        }

        if (_direction != direction)
        {
            _direction = direction;
            AdvanceToNextPoint();
        }

        AuthorizeMovement();
    }
}
