namespace VarnockGames.Platformer;

/// <summary>Running that can lose its grip for a while, and never stays falling on the ground.</summary>
internal abstract class SlipperyHorizontalMovement : CharacterHorizontalMovement
{
    private bool _isSlippery;
    private float _slipperyTimer;
    private float _previousDeceleration;

    // The character may enter or leave a volume meanwhile, and it is the set that was changed that has to be put back.
    private MotorParameters _slipperyParameters = null!;

    public void SetDeceleration(float value) => SetAccelerations(Motor.Parameters, value);

    public void SetDecelerationTemporary(float duration, float deceleration)
    {
        RegainGrip();
        _slipperyParameters = Motor.Parameters;
        _previousDeceleration = _slipperyParameters.GroundAcceleration;
        (_slipperyTimer, _isSlippery) = (duration, true);
        SetDeceleration(deceleration);
    }

    protected override void RunStep()
    {
        base.RunStep();
        if (_isSlippery && _slipperyTimer > 0)
        {
            _slipperyTimer -= Time.Delta;
        }
        else
        {
            RegainGrip();
        }
    }

    protected override void UpdateMovementState(bool isMoving)
    {
        base.UpdateMovementState(isMoving);
        if (Motor.State.IsGrounded && Character.Movement == MovementState.Falling)
        {
            Character.Movement = MovementState.Idle;
        }
    }

    private static void SetAccelerations(MotorParameters parameters, float value) =>
        parameters.GroundAcceleration = parameters.AirAcceleration = value;

    private void RegainGrip()
    {
        if (_isSlippery)
        {
            SetAccelerations(_slipperyParameters, _previousDeceleration);
            _isSlippery = false;
        }
    }
}
