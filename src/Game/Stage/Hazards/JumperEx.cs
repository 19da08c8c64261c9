/*
 * Launches a character that touches the trigger, with the work split over three hooks. The trigger
 * hook only records the motor and sets the state; OnFrame squashes the renderer and then eases it
 * back to full size; OnPostFrame hands the recorded motor to Launch. In this class `state` drives
 * the looks alone, while `_activator` decides whether a launch is due. Subclasses change the
 * refused side and the push through IsOnWrongSide and Launch.
 */
namespace VarnockGames;

/// <summary>A pad that launches whoever steps on it to a set height.</summary>
internal class JumperEx : Component
{
    /// <summary>The height of the launch.</summary>
    [Authored(IsLength = true)]
    internal float JumpPlatformBoost = 5;

    [Authored]
    internal bool CanBeActivatedFromBelow = false;

    /// <summary>
    /// Refuses a motor that was grounded in this frame and the last; one that has only just landed
    /// is still launched.
    /// </summary>
    [Authored]
    internal bool PreventJumpIfCharacterIsGrounded = false;

    [Authored]
    internal SpriteRenderer? scaleTarget = null;

    /// <summary>Kept at <see cref="targetBouncePos"/>.</summary>
    [Authored]
    internal Transform? objBounce = null;

    [Authored]
    internal Transform? targetBouncePos = null;

    [Authored]
    internal Ease animationCurve = Ease.OutBack;

    [Authored]
    internal EffectPlayer? bounceFeedback = null;

    [Authored(IsLength = true)]
    internal Vector2 _sizeCompressed = new(0.5f, 0.5f);

    [Authored(IsLength = true)]
    internal Vector2 _sizeFull = Vector2.One;

    [Authored]
    internal float _expandAnimDuration = 0.2f;

    protected JumpState state = JumpState.None;

    private double startTime;
    private CharacterMotor? _activator;

    /// <summary>Where the pad is in its squash and stretch.</summary>
    public enum JumpState
    {
        None,
        Prepare,
        Jump,
        Up,
    }

    public Vector2 GetRendererSize() => scaleTarget?.Size ?? _sizeFull;

    public void SetRendererSize(Vector2 size) => scaleTarget?.Size = size;

    protected override void OnTriggerEntered(Collider other)
    {
        if ((!CanBeActivatedFromBelow && IsOnWrongSide(other.Transform.Position - Transform.Position))
            || other.Get<CharacterMotor>() is not { } motor
            || (PreventJumpIfCharacterIsGrounded && motor.State is { IsGrounded: true, WasGroundedLastFrame: true }))
        {
            return;
        }

        _activator = motor;
        state = JumpState.Prepare;
    }

    protected override void OnFrame()
    {
        // The squashed size stays for one frame, as the easing starts in the next. A new touch
        // during the easing sets Prepare again and restarts it.
        if (state == JumpState.Prepare)
        {
            SetRendererSize(_sizeCompressed);
            (state, startTime) = (JumpState.Up, Time.Now);
        }
        else if (state == JumpState.Up)
        {
            // With a duration of 0.2, 0.05 seconds give 0.25. A duration of zero counts as
            // finished, which avoids the division.
            float progress = _expandAnimDuration > 0 ? (float)(Time.Now - startTime) / _expandAnimDuration : 1;
            SetRendererSize(Vector2.Lerp(_sizeCompressed, _sizeFull, animationCurve.At(progress)));
            state = progress < 1 ? JumpState.Up : JumpState.None;
        }

        if (objBounce != null && targetBouncePos != null)
        {
            objBounce.Position = targetBouncePos.Position;
        }
    }

    protected override void OnPostFrame()
    {
        if (_activator is { } motor)
        {
            // Cleared first, so that one touch gives one launch.
            _activator = null;
            Launch(motor);
            bounceFeedback?.Play();
        }
    }

    protected virtual bool IsOnWrongSide(Vector2 fromPad) => fromPad.Y < 0;

    protected virtual void Launch(CharacterMotor motor)
    {
        // The speed that just reaches a height h is the root of 2gh: a boost of 5 under a gravity
        // of -10 gives 10. Gravity must not be positive, or the root is NaN.
        motor.SetVerticalForce(MathF.Sqrt(JumpPlatformBoost * 2 * -motor.Parameters.Gravity));
        if (motor.Get<Character>()?.GetAbility<CharacterJump>() is { } jump)
        {
            jump.CanCutJump = false;
            jump.SetJumpFlags();
        }
    }
}
