namespace Tombfoolery.PlatformerKit;

/// <summary>Jumping: higher the longer the button is held, and forgiving of a press that comes a little early or late.</summary>
public class CharacterJump : CharacterAbility
{
    // Half a frame, so that a window of whole frames does not lose its last one to rounding.
    private const float Rounding = Time.RealDelta / 2;

    [Authored(IsLength = true)]
    public float JumpHeight = Feel.JumpHeight;

    [Authored]
    public int NumberOfJumps = 1;

    [Authored]
    public JumpRestriction Restriction;

    private double _pressedAt = double.NegativeInfinity;
    private double _groundedAt = double.NegativeInfinity;
    private double _jumpedAt;

    public int JumpsLeft { get; set; }

    /// <summary>Letting go of the button shortens the present jump. Whatever launches the character turns this off.</summary>
    public bool CanCutJump { get; set; }

    public bool HasJustJumped { get; private set; }

    private bool HasFooting => Motor.State.IsGrounded || Time.Now - _groundedAt <= Feel.CoyoteTime + Rounding;

    /// <summary>Jumps if the character may.</summary>
    public virtual void JumpStart()
    {
        bool mayJumpInAir = JumpsLeft > 0 && (Restriction == JumpRestriction.Anywhere || JumpsLeft < NumberOfJumps);
        if (!CanRun || NumberOfJumps <= 0 || !(HasFooting || mayJumpInAir))
        {
            return;
        }

        // A jump never takes away from a stronger launch.
        float speed = MathF.Sqrt(2 * JumpHeight * MathF.Abs(Motor.Parameters.Gravity));
        CanCutJump = speed >= Motor.Speed.Y;
        Motor.SetVerticalForce(MathF.Max(speed, Motor.Speed.Y));
        SetJumpFlags();
        (_pressedAt, _jumpedAt, HasJustJumped) = (double.NegativeInfinity, Time.Now, true);
        StartEffects?.Play(Motor.Feet);
    }

    /// <summary>Counts a launch as a jump, so that the ground it left gives no second one.</summary>
    public void SetJumpFlags()
    {
        Character.Movement = MovementState.Jumping;
        JumpsLeft = Math.Max(0, JumpsLeft - 1);
        _groundedAt = double.NegativeInfinity;
    }

    protected internal override void Initialization()
    {
        base.Initialization();
        JumpsLeft = NumberOfJumps;
    }

    protected internal override void PrepareStep()
    {
        HasJustJumped = false;
        if (CanRun && Character.LinkedInput is { Jump.WasPressed: true })
        {
            _pressedAt = Time.Now;
        }
    }

    protected internal override void RunStep()
    {
        if (Time.Now - _pressedAt <= Feel.JumpBufferTime + Rounding)
        {
            JumpStart();
        }

        if (Motor.Speed.Y > 0)
        {
            CutIfReleased();
        }
        else if (Character.Movement == MovementState.Jumping)
        {
            (Character.Movement, CanCutJump) = (MovementState.Falling, false);
        }
    }

    protected internal override void FinishStep()
    {
        if (Motor.State.IsGrounded && Motor.Speed.Y <= 0)
        {
            (_groundedAt, JumpsLeft, CanCutJump) = (Time.Now, NumberOfJumps, false);
        }
    }

    private void CutIfReleased()
    {
        if (CanCutJump && Character is { CanAct: true, LinkedInput.Jump.IsHeld: false }
            && Time.Now - _jumpedAt >= Feel.MinJumpTime - Rounding)
        {
            Motor.SetVerticalForce(Motor.Speed.Y * Feel.JumpCutFactor);
            CanCutJump = false;
        }
    }
}
