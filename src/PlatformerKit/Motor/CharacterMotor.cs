namespace Tombfoolery.PlatformerKit;

/// <summary>
/// Moves a character's box through the level. It runs after everything else that moves in a frame, so however a solid was
/// driven, the character has been carried or pushed by it before the frame is drawn.
/// </summary>
public class CharacterMotor : Component
{
    private const int GroundRayCount = 3;

    [Authored]
    public MotorParameters BaseParameters = new();

    [Authored]
    public LayerMask PlatformMask = KitLayers.PlatformsMask;

    [Authored]
    public bool FeelsGravity = true;

    /// <summary>Off, the character passes through everything.</summary>
    [Authored]
    public bool HitsSolids = true;

    [Authored]
    public bool StickToSlopes = true;

    private readonly SweptBox _body = new();
    private readonly Shoves _shoves;
    private readonly List<Vector2> _groundPoints = new(GroundRayCount);
    private Vector2 _speed;

    public CharacterMotor() => _shoves = new Shoves(_body);

    public MotorState State { get; } = new();

    /// <summary>The set of the physics volume that the character is in.</summary>
    public MotorParameters? OverrideParameters { get; set; }

    public MotorParameters Parameters => OverrideParameters ?? BaseParameters;

    /// <summary>Along <see cref="Right"/> and <see cref="Up"/>, as are all forces.</summary>
    public Vector2 Speed => _speed;

    public Vector2 VelocityInWorld => Right * _speed.X + Up * _speed.Y;

    public Vector2 Up => _body.Up;

    /// <summary>The screen's right, both upright and upside down.</summary>
    public Vector2 Right => _body.Right;

    public BoxCollider Collider => field ??= Require<BoxCollider>();

    public Rect Bounds => Collider.Bounds;

    /// <summary>The middle of the soles, in the world.</summary>
    public Vector2 Feet => Bounds.Center - Up * Bounds.Size / 2;

    /// <summary>That of the ground's <see cref="SurfaceModifier"/>, or 0 without one.</summary>
    public float Friction { get; private set; }

    public PathMover? PusherPlatform { get; private set; }

    /// <summary>Holds the character exactly where it is put, whatever is there.</summary>
    internal bool IsFrozen { get; set; }

    internal Collider? StandingOn => _body.StandingOn;

    /// <summary>Where the latest step found ground.</summary>
    protected IReadOnlyList<Vector2> GroundPoints => _groundPoints;

    /// <summary>How far beyond each side of the body the rays look for a ledge to stand on.</summary>
    protected virtual float GroundFanWidening => Feel.Skin * 2;

    protected override int HookOrder => KitOrder.Motors;

    /// <summary>The mover that is carrying the character.</summary>
    private PathMover? MovingPlatform { get; set; }

    public virtual void AddForce(Vector2 force) => _speed += force;

    public virtual void AddHorizontalForce(float force) => _speed.X += force;

    public void AddVerticalForce(float force) => _speed.Y += force;

    public virtual void SetForce(Vector2 force) => _speed = force;

    public void SetHorizontalForce(float force) => _speed.X = force;

    public void SetVerticalForce(float force) => _speed.Y = force;

    /// <summary>Only a record of who is pushing: any moving solid pushes, whether it says so or not.</summary>
    public virtual void SetPusherPlatform(PathMover? pusher) => PusherPlatform = pusher;

    /// <summary>Turns the character about its middle to the nearest quarter turn. It keeps its speed through the world.</summary>
    public void TurnTo(float degrees)
    {
        (Vector2 middle, Vector2 speed) = (Bounds.Center, VelocityInWorld);
        Transform.Rotation = MathF.Round(degrees / 90) * 90;
        Transform.Position += middle - Bounds.Center;
        _body.Up = Vector2.Round(Transform.Up);
        _speed = new Vector2(Vector2.Dot(speed, Right), Vector2.Dot(speed, Up));
        LeaveGround();
    }

    /// <summary>Forgets what it stood on, for when the character is put somewhere else.</summary>
    public void LeaveGround() => StandOn(null);

    protected override void OnPostFrame()
    {
        if (Time.Delta <= 0 || IsFrozen)
        {
            return;
        }

        State.BeginStep();
        bool isLaunched = _speed.Y > 0;
        Vector2 move = Accelerate();
        Rect start = Bounds;
        float reach = move.Length() + Shoves.EscapeReach(start) + Feel.MaxPushPerFrame;
        _body.Begin(start, reach, HitsSolids ? PlatformMask : default, Parameters.MaxSlopeAngle);
        State.IsCrushed = !_shoves.Apply(MovingPlatform != null && StandingOn is { IsRunning: true } ? StandingOn : null);
        MoveSideways(move.X, mayStep: !isLaunched);
        if (isLaunched)
        {
            Rise(MathF.Max(move.Y, 0));
        }
        else
        {
            Descend(-move.Y, move.X);
        }

        Transform.Position += _body.Box.Min - start.Min;
        SettleSpeed();
    }

    /// <summary>The horizontal speed that is kept from one step to the next.</summary>
    protected virtual float LimitHorizontalSpeed(float speed) => speed;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Get<PhysicsVolume>() is not { } volume)
        {
            return;
        }

        OverrideParameters = volume.Parameters;
        if (volume.ResetForcesOnEntry)
        {
            SetForce(Vector2.Zero);
        }

        if (volume.MultiplyForcesOnEntry)
        {
            SetForce(volume.ForceMultiplierOnEntry * Speed);
        }
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other.Get<PhysicsVolume>() != null)
        {
            OverrideParameters = null;
        }
    }

    /// <summary>Applies gravity and answers this step's displacement, on the exact parabola so that jumps reach their height.</summary>
    private Vector2 Accelerate()
    {
        float before = _speed.Y;
        if (FeelsGravity)
        {
            float gravity = Parameters.Gravity * (before > 0 ? 1 : Parameters.FallGravityFactor);
            _speed.Y = MathF.Max(before + gravity * Time.Delta, -Parameters.MaxFallSpeed);
        }

        return new Vector2(_speed.X, (before + _speed.Y) / 2) * Time.Delta;
    }

    private void MoveSideways(float distance, bool mayStep)
    {
        if (!_body.Walk(distance, mayStep))
        {
            (State.IsBlockedLeft, State.IsBlockedRight) = (distance < 0, distance > 0);
            _speed.X = 0;
        }
    }

    private void Rise(float distance)
    {
        StandOn(null);
        if (!_body.Rise(distance, _speed.X))
        {
            State.IsBlockedAbove = true;
            _speed.Y = 0;
        }
    }

    private void Descend(float distance, float walked)
    {
        _groundPoints.Clear();
        RayHit? ground = distance > 0 ? KeepToGround(walked) ?? FindLedge(distance) ?? _body.Fall(distance) : null;
        StandOn(ground);
        if (ground != null)
        {
            State.LandingSpeed = State.WasGroundedLastFrame ? State.LandingSpeed : -_speed.Y;
            _speed.Y = 0;
        }
    }

    /// <summary>Keeps walking feet on ground that slopes or sinks gently away from them.</summary>
    private RayHit? KeepToGround(float walked)
    {
        float downhill = StickToSlopes ? MathF.Abs(walked) * float.TanPi(Parameters.MaxSlopeAngle / 180) : 0;
        if (StandingOn == null || _body.Cast(_body.Box, -Up, Feel.GroundSnap + downhill) is not { } hit || !_body.IsWalkable(hit.Normal)
            || (hit.Distance > Feel.GroundSnap && State.SlopeAngle == 0 && hit.Normal == Up))
        {
            return null;
        }

        _body.Shift(-Up * hit.Distance);
        return hit;
    }

    /// <summary>The fan of rays that finds level ground which the body itself just misses: beside it, or a step above its soles.</summary>
    private RayHit? FindLedge(float distance)
    {
        float drop = _body.Cast(_body.Box, -Up, distance)?.Distance ?? distance;
        Vector2 middle = _body.Box.Center + Up * (Feel.StepHeight - _body.OwnSize.Y / 2);
        float halfSpread = _body.OwnSize.X / 2 + GroundFanWidening;
        RayHit? best = null;
        for (int i = 0; i < GroundRayCount; i++)
        {
            Vector2 origin = middle + Right * float.Lerp(-halfSpread, halfSpread, (float)i / (GroundRayCount - 1));
            if (_body.Cast(new Rect(origin, origin), -Up, Feel.StepHeight + drop) is { } hit && hit.Normal == Up && IsInTheOpen(hit))
            {
                _groundPoints.Add(hit.Point);
                best = best?.Distance <= hit.Distance ? best : hit;
            }
        }

        float sink = best?.Distance - Feel.StepHeight ?? 0;
        if (best == null || (sink < 0 && _body.Cast(_body.Box, Up, -sink) != null))
        {
            return null;
        }

        _body.Shift(-Up * sink);
        return best;
    }

    /// <summary>A ray that starts inside a wall meets the seams between its blocks, which are no ledges.</summary>
    private bool IsInTheOpen(RayHit hit)
    {
        Rect above = Rect.Around(hit.Point + Up * Feel.Skin, Vector2.Zero);
        foreach (ConvexShape shape in _body.Solids)
        {
            if (shape.Overlaps(above.Grown(Feel.Skin / 4)) && !SweptBox.IsOneWay(shape))
            {
                return false;
            }
        }

        return true;
    }

    private void StandOn(RayHit? ground)
    {
        Collider? floor = _body.StandingOn = ground?.Collider;
        Vector2 normal = ground?.Normal ?? Up;
        State.IsGrounded = floor != null;
        State.SlopeAngle = float.RadiansToDegrees(MathF.Atan2(-Vector2.Dot(normal, Right), Vector2.Dot(normal, Up)));
        Friction = floor?.Get<SurfaceModifier>() is { Enabled: true } surface ? surface.Friction : 0;
        MovingPlatform = floor != null && KitLayers.MovingPlatformsMask.Contains(floor.Owner.Layer)
            ? floor.Owner.GetInParents<PathMover>()
            : null;
        if (floor != null && _groundPoints.Count == 0)
        {
            _groundPoints.Add(_body.Box.Center - Up * (_body.OwnSize.Y / 2));
        }
    }

    private void SettleSpeed()
    {
        _speed.X = LimitHorizontalSpeed(_speed.X);
        if (State.IsGrounded && Parameters.SlopeSpeedFactor is { } factor)
        {
            _speed.X *= factor.Evaluate(State.SlopeAngle * MathF.Sign(_speed.X));
        }

        if (MovingPlatform == null)
        {
            _speed = Vector2.Clamp(_speed, -Parameters.MaxSpeed, Parameters.MaxSpeed);
        }
    }
}
