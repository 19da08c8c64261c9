namespace VarnockGames;

/// <summary>Gradually speeds a character up or slows it down, and stops it at a wall.</summary>
internal sealed class AIActionChangeHorizontalSpeed : AIAction
{
    private const float CloseEnough = 0.001f;

    [Authored]
    internal float _targetSpeedMultiplier = 1;

    /// <summary>The change of the multiplier per second.</summary>
    [Authored]
    internal float _acceleration = 0;

    [Authored]
    internal bool _stopWhenTouchWall = true;

    /// <summary>Looks ahead with a ray instead of waiting for the motor to run into something.</summary>
    [Authored]
    internal bool UseCustomLayermask = false;

    [Authored]
    internal LayerMask ObstaclesLayermask = KitLayers.ObstaclesMask;

    [Authored(IsLength = true)]
    internal float ObstaclesDetectionRaycastLength = 0.5f;

    [Authored(IsLength = true)]
    internal Vector2 ObstaclesDetectionRaycastOrigin = new(0.5f, 0);

    public void Stop() => Movement.SetHorizontalMove(0);

    protected override void Steer()
    {
        if (_stopWhenTouchWall && (UseCustomLayermask ? SeesObstacle() : IsAgainstWall))
        {
            Stop();
        }

        if (_acceleration != 0 && MathF.Abs(Movement.AbilitySpeedMultiplier - _targetSpeedMultiplier) > CloseEnough)
        {
            Movement.AbilitySpeedMultiplier =
                Maths.MoveTowards(Movement.AbilitySpeedMultiplier, _targetSpeedMultiplier, MathF.Abs(_acceleration) * Time.Delta);
        }
    }

    private bool SeesObstacle()
    {
        Vector2 forward = Vector2.UnitX * (int)Character.Facing;
        Vector2 origin = Transform.Position + forward * (ObstaclesDetectionRaycastOrigin.X + Motor.Bounds.Width / 2)
            + Vector2.UnitY * ObstaclesDetectionRaycastOrigin.Y;
        return Physics.Raycast(origin, forward, ObstaclesDetectionRaycastLength, ObstaclesLayermask) != null;
    }
}
