/*
 * Turns the target's place into a move of -1, 0 or 1 each frame. Beginning the state finds the
 * target and the jump ability, which steering then relies on. Ending it clears the move, which
 * would otherwise stay set and keep the character walking.
 */
namespace Tombfoolery.PlatformerKit;

/// <summary>Walks towards the player.</summary>
public sealed class AIActionFollow : AIAction
{
    /// <summary>The first player in the scene unless set.</summary>
    [Authored]
    public Character? Target;

    /// <summary>It stands still when this close sideways, instead of dithering under a jumping player.</summary>
    [Authored(IsLength = true)]
    public float StopDistance = 0.25f * Feel.Tile;

    [Authored(IsLength = true)]
    public float SightRange = float.PositiveInfinity;

    [Authored]
    public bool StopsAtLedges;

    [Authored]
    public bool JumpsAtWalls;

    private CharacterJump? _jump;

    protected internal override void OnStateBegun()
    {
        Target ??= Scenes.FindAll<Character>().Find(static character => character.Type == CharacterRole.Player);
        _jump = Character.GetAbility<CharacterJump>();
    }

    protected internal override void Steer()
    {
        // The wall test goes by the move still set from before, since the new one is only chosen
        // below.
        if (JumpsAtWalls && IsAgainstWall && Motor.State.IsGrounded)
        {
            _jump?.JumpStart();
        }

        int direction = DirectionToTarget();
        Movement.SetHorizontalMove(StopsAtLedges && IsAtLedge(direction) ? 0 : direction);
    }

    protected internal override void OnStateEnded() => Movement.SetHorizontalMove(0);

    private int DirectionToTarget()
    {
        if (Target is not { IsRunning: true, Condition: not CharacterCondition.Dead })
        {
            return 0;
        }

        Vector2 gap = Target.Transform.Position - Character.Transform.Position;
        // Measured along the character's own right, as moves are: a gap of (3, 4) gives 3 upright
        // but -3 upside down. Sight uses the full length, 5.
        float sideways = Vector2.Dot(gap, Motor.Right);
        return gap.Length() <= SightRange && MathF.Abs(sideways) > StopDistance ? MathF.Sign(sideways) : 0;
    }
}
