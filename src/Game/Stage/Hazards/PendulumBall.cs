namespace VarnockGames;

/// <summary>Swings a ball on a rope.</summary>
internal sealed class PendulumBall : Component
{
    [Authored]
    internal float _maxAngleDeflection = 30;

    [Authored]
    internal float _periodTime = 3;

    /// <summary>The phase at the start in half-turns: -0.5 is the far left, 0 the bottom and 0.5 the far right.</summary>
    [Authored]
    internal float _beginAngleNormalized = -0.5f;

    [Authored(IsLength = true)]
    internal float _ropeLength = 5;

    /// <summary>Drawn one unit long, hanging from the pivot.</summary>
    [Authored]
    internal Transform? _ropeRender = null;

    [Authored]
    internal Transform _pivot = null!;

    [Authored]
    internal Transform _ball = null!;

    [Authored]
    internal EffectPlayer? _swingFeedback = null;

    private float _angularSpeed;
    private float _moveTimer;
    private float _anglePreviousFrame;

    public float GetAngle() => _maxAngleDeflection * MathF.Sin(_moveTimer * _angularSpeed + _beginAngleNormalized * MathF.PI);

    protected override void OnEnabled() => _angularSpeed = MathF.Tau / _periodTime;

    protected override void OnFirstFrame()
    {
        _ball.LocalPosition = new Vector2(0, -_ropeLength);
        _ropeRender?.LocalScale = new Vector2(1, _ropeLength);
        _pivot.LocalRotation = GetAngle();
    }

    protected override void OnPhysicsStep()
    {
        float angle = _pivot.LocalRotation = GetAngle();
        _moveTimer = (_moveTimer + Time.RealDelta) % _periodTime;
        if (_anglePreviousFrame != 0 && angle * _anglePreviousFrame <= 0)
        {
            _swingFeedback?.Play();
        }

        _anglePreviousFrame = angle;
    }
}
