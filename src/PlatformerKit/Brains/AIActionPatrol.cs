/*
 * Keeps its own direction from the moment the state begins, and sets it as the move each frame
 * until the state ends.
 */
namespace Tombfoolery.PlatformerKit;

/// <summary>Walks the way the character faces, and turns round at walls and ledges.</summary>
public class AIActionPatrol : AIAction
{
    [Authored]
    public bool TurnsAtWalls = true;

    [Authored]
    public bool TurnsAtLedges = true;

    private int _direction;

    protected internal override void OnStateBegun() => _direction = (int)Character.Facing;

    protected internal override void Steer()
    {
        bool isBlocked = _direction < 0 ? Motor.State.IsBlockedLeft : Motor.State.IsBlockedRight;
        // One test for both causes, so that a wall and a ledge met together turn it once, not
        // twice back to where it was heading.
        if ((TurnsAtWalls && isBlocked) || (TurnsAtLedges && IsAtLedge(_direction)))
        {
            ChangeDirection();
        }

        Movement.SetHorizontalMove(_direction);
    }

    protected internal override void OnStateEnded() => Movement.SetHorizontalMove(0);

    protected void ChangeDirection() => _direction = -_direction;
}
