namespace Tombfoolery.PlatformerKit;

/// <summary>Running left and right, by the player's input or by whatever sets the move.</summary>
public class CharacterHorizontalMovement : CharacterAbility
{
    private const float InputThreshold = 0.1f;

    [Authored(IsLength = true)]
    public float WalkSpeed = Feel.RunSpeed;

    /// <summary>The general multiplier, for lasting changes such as a pick-up.</summary>
    [Authored]
    public float SpeedMultiplier = 1;

    /// <summary>The multiplier that belongs to other abilities and to the AI.</summary>
    [Authored]
    public float AbilitySpeedMultiplier = 1;

    [Authored]
    public bool ObeysInput = true;

    /// <summary>From -1 to 1. It stays as it is set unless the player's input replaces it.</summary>
    [Authored]
    public float HorizontalMove;

    public void SetHorizontalMove(float value) => HorizontalMove = value;

    protected internal override void PrepareStep()
    {
        if (ObeysInput && Character.LinkedInput is { } input)
        {
            HorizontalMove = input.PrimaryMovement.X;
        }
    }

    protected internal override void RunStep()
    {
        if (CanRun)
        {
            ApplyWalk();
        }
    }

    protected internal override void OnCharacterDied() => HorizontalMove = 0;

    protected virtual void ApplyWalk()
    {
        float move = FilterInput(HorizontalMove);
        if (MathF.Abs(move) > InputThreshold)
        {
            Character.Facing = move > 0 ? Facing.Right : Facing.Left;
        }
        else
        {
            move = 0;
        }

        UpdateMovementState(isMoving: move != 0);
        MotorParameters parameters = Motor.Parameters;
        float multiplier = SpeedMultiplier * AbilitySpeedMultiplier * parameters.SpeedFactor;
        float acceleration = Motor.State.IsGrounded ? parameters.GroundAcceleration : parameters.AirAcceleration;

        // A faster character accelerates harder too, so that it starts and stops as promptly as a slow one.
        acceleration *= MathF.Max(1, multiplier) * (Motor.Friction > 0 ? Motor.Friction : 1);
        Motor.SetHorizontalForce(Maths.MoveTowards(Motor.Speed.X, move * WalkSpeed * multiplier, acceleration * Time.Delta));
    }

    /// <summary>The move that this frame goes by.</summary>
    protected virtual float FilterInput(float move) => move;

    protected virtual void UpdateMovementState(bool isMoving)
    {
        if (Motor.State.JustLanded || Character.Movement is MovementState.Idle or MovementState.Walking)
        {
            Character.Movement = !Motor.State.IsGrounded ? MovementState.Falling : isMoving ? MovementState.Walking : MovementState.Idle;
        }
    }
}
