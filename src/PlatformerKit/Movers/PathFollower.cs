/*
 * Steps an object from point to point of a path, in whichever of three engine hooks UpdateMode
 * names. OnCreated runs Initialization, which fixes the reference position, starts the point
 * iterator and places the object on the first point. After that, the chosen hook goes through
 * ExecuteUpdate to Move, which waits, moves, and on arrival advances the iterator. NextIndex picks
 * the following point and is also where a path comes to its end, by setting _endReached; no more
 * steps are taken until that flag is cleared.
 */
namespace Tombfoolery.PlatformerKit;

/// <summary>Walks its object through a list of points. Only a <see cref="PathMover"/> also carries and pushes characters.</summary>
public abstract class PathFollower : Component
{
    [Authored]
    public CycleOptions CycleOption = CycleOptions.BackAndForth;

    /// <summary>
    /// Decides the way round for Loop. BackAndForth and OnlyOnce leave the first point for the
    /// second whichever value is set.
    /// </summary>
    [Authored]
    public MovementDirection LoopInitialMovementDirection = MovementDirection.Ascending;

    [Authored]
    public List<PathElement> PathElements = [];

    [Authored(IsLength = true)]
    public float MovementSpeed = 1;

    [Authored]
    public PossibleAccelerationType AccelerationType = PossibleAccelerationType.ConstantSpeed;

    /// <summary>The speed factor along a segment, for <see cref="PossibleAccelerationType.CurveProfile"/>.</summary>
    [Authored]
    public Curve Acceleration = new() { Keys = [new(0, 1), new(1, 0)] };

    [Authored]
    public UpdateModes UpdateMode = UpdateModes.FrameStep;

    /// <summary>
    /// Has to be above zero, because arrival needs a distance strictly below it. EaseOut, and a
    /// curve that falls to zero, only creep up on the point and rely on this margin to finish.
    /// </summary>
    [Authored(IsLength = true)]
    public float MinDistanceToGoal = 0.1f;

    protected Vector2 _originalTransformPosition;
    /// <summary>
    /// True once the reference position is fixed. Initialization then leaves it alone, so starting
    /// over in mid-path does not shift the whole path to where the object happens to be.
    /// </summary>
    protected bool _originalTransformPositionStatus;
    protected int _direction = 1;
    protected bool _endReached;

    private bool _active;
    private IEnumerator<Vector2>? _currentPoint;
    private Vector2 _previousPoint;
    private int _currentIndex;
    private float _waiting;
    private float _distanceToNextPoint;
    private Vector2 _initialPosition;
    private Vector2 _finalPosition;
    private Vector2 _positionLastFrame;

    /// <summary>Which point follows which.</summary>
    public enum CycleOptions
    {
        BackAndForth,
        Loop,
        OnlyOnce,
        StopAtBounds,
        Random,
    }

    /// <summary>Which way round a loop goes.</summary>
    public enum MovementDirection
    {
        Ascending,
        Descending,
    }

    /// <summary>How the speed changes between two points.</summary>
    public enum PossibleAccelerationType
    {
        ConstantSpeed,
        EaseOut,
        CurveProfile,
    }

    /// <summary>The hook in which the follower steps.</summary>
    public enum UpdateModes
    {
        FrameStep,
        PhysicsStep,
        PostFrameStep,
    }

    /// <summary>The velocity in the last step, in the space of <see cref="Place"/>.</summary>
    public Vector2 CurrentSpeed { get; protected set; }

    /// <summary>
    /// A subclass can override the getter alone to add conditions; setting the property still
    /// writes the value held here.
    /// </summary>
    public virtual bool CanMove { get; set; }

    protected override int HookOrder => KitOrder.Movers;

    /// <summary>Where the object is, in the space that the path lies in.</summary>
    protected virtual Vector2 Place
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    /// <summary>The step that is under way has not moved the object.</summary>
    protected bool IsAtRest => Transform.Position == _positionLastFrame;

    private Vector2 CurrentPoint => _currentPoint?.Current ?? Vector2.Zero;

    private float StepTime => UpdateMode == UpdateModes.PhysicsStep ? Time.RealDelta : Time.Delta;

    /// <summary>
    /// Leaves the object at the reference position, not on the first point, and held. CanMove is
    /// cleared after Initialization because that turns it on.
    /// </summary>
    public virtual void ResetPath()
    {
        Initialization();
        CanMove = false;
        Transform.Position = _originalTransformPosition;
    }

    /// <summary>
    /// Flips first, so that the iterator already steps the new way: in a loop, an object going from
    /// point 1 to point 2 now heads for point 1 again.
    /// </summary>
    public virtual void ChangeDirection()
    {
        _direction = -_direction;
        _currentPoint?.MoveNext();
    }

    /// <summary>
    /// Shifts every point from the next step on, since targets are worked out afresh from this
    /// position. Before the first Initialization, set the status to true as well, or the value is
    /// overwritten.
    /// </summary>
    public virtual void UpdateOriginalTransformPosition(Vector2 newOriginalTransformPosition) =>
        _originalTransformPosition = newOriginalTransformPosition;

    public virtual Vector2 GetOriginalTransformPosition() => _originalTransformPosition;

    public virtual void SetOriginalTransformPositionStatus(bool status) => _originalTransformPositionStatus = status;

    public virtual bool GetOriginalTransformPositionStatus() => _originalTransformPositionStatus;

    protected override void OnCreated() => Initialization();

    protected override void OnPhysicsStep() => UpdateIn(UpdateModes.PhysicsStep);

    protected override void OnFrame() => UpdateIn(UpdateModes.FrameStep);

    protected override void OnPostFrame() => UpdateIn(UpdateModes.PostFrameStep);

    protected virtual void Initialization()
    {
        _endReached = false;
        _active = true;
        CanMove = true;
        // With no points the iterator is not created, and ExecuteUpdate does nothing while it is
        // null.
        if (PathElements.Count == 0)
        {
            return;
        }

        _direction = LoopInitialMovementDirection == MovementDirection.Descending ? -1 : 1;
        _currentPoint = GetPathEnumerator();
        AdvanceToNextPoint();
        if (!_originalTransformPositionStatus)
        {
            _originalTransformPositionStatus = true;
            _originalTransformPosition = Transform.Position;
        }

        Place = PointPosition(CurrentPoint);
        _positionLastFrame = Transform.Position;
    }

    /// <summary>Where a point of the path lies, in the space of <see cref="Place"/>.</summary>
    protected virtual Vector2 PointPosition(Vector2 point) => _originalTransformPosition + point;

    protected virtual void PointReached() { }

    protected virtual void EndReached() { }

    protected virtual void ExecuteUpdate()
    {
        if (_active && _currentPoint != null && !_endReached && CanMove)
        {
            Move();
            _positionLastFrame = Transform.Position;
        }
    }

    protected virtual void Move()
    {
        // Runs on below zero while the object travels and is set anew at each arrival. A delay of
        // 0.05 with steps of 0.02 leaves 0.03, 0.01, then -0.01, so the third step moves. The wait
        // stands still while CanMove is false.
        _waiting -= StepTime;
        if (_waiting > 0)
        {
            CurrentSpeed = Vector2.Zero;
            return;
        }

        _initialPosition = Place;
        MoveAlongThePath();
        _distanceToNextPoint = Vector2.Distance(Place, PointPosition(CurrentPoint));
        if (_distanceToNextPoint < MinDistanceToGoal)
        {
            // The delay must be read before advancing, which changes _currentIndex to the next
            // point.
            _waiting = _currentIndex < PathElements.Count ? PathElements[_currentIndex].Delay : _waiting;
            PointReached();
            AdvanceToNextPoint();
        }

        _finalPosition = Place;
        if (StepTime != 0)
        {
            CurrentSpeed = (_finalPosition - _initialPosition) / StepTime;
        }

        // Advancing may have ended the path just above. EndPath has already zeroed the speed, but
        // the lines since then worked it out again, and with no further steps it would stay at
        // that value.
        if (_endReached)
        {
            EndReached();
            CurrentSpeed = Vector2.Zero;
        }
    }

    protected virtual void MoveAlongThePath()
    {
        Vector2 target = PointPosition(CurrentPoint);
        float step = MovementSpeed * StepTime;
        float segment = Vector2.Distance(_previousPoint, CurrentPoint);
        // MovementSpeed is a distance per second except in EaseOut, where it is the share of the
        // remaining way covered per second: speed 2 and a step of 0.02 close 4% of the gap. The
        // curve is read at the progress measured after the previous step; with the default keys, 1
        // left of a segment of 4 gives Evaluate(0.75), a quarter of full speed.
        Place = AccelerationType switch
        {
            PossibleAccelerationType.ConstantSpeed => Maths.MoveTowards(Place, target, step),
            PossibleAccelerationType.EaseOut => Vector2.Lerp(Place, target, Maths.Clamp01(step)),
            PossibleAccelerationType.CurveProfile when segment > 0 =>
                Maths.MoveTowards(Place, target, Acceleration.Evaluate(1 - _distanceToNextPoint / segment) * step),
            _ => Place,
        };
    }

    /// <summary>The target points one by one, without end.</summary>
    protected virtual IEnumerator<Vector2> GetPathEnumerator()
    {
        // The body runs only when MoveNext is called, so a change of direction or cycle counts
        // from the next advance. The first call yields point 0.
        for (_currentIndex = 0; ; _currentIndex = NextIndex(_currentIndex, PathElements.Count - 1))
        {
            yield return PathElements[_currentIndex].Position;
        }
    }

    protected void AdvanceToNextPoint()
    {
        _previousPoint = CurrentPoint;
        _currentPoint?.MoveNext();
    }

    private void UpdateIn(UpdateModes mode)
    {
        if (UpdateMode == mode)
        {
            ExecuteUpdate();
        }
    }

    private int NextIndex(int index, int last)
    {
        if (last < 1)
        {
            return index;
        }

        switch (CycleOption)
        {
            case CycleOptions.Loop:
                // Adding the count keeps the sum from going negative: with four points, going down
                // from 0 gives (0 - 1 + 4) % 4 = 3.
                return (index + _direction + last + 1) % (last + 1);
            case CycleOptions.Random:
                // An offset from 1 to last lands on a point other than the current one.
                return (index + Rng.Range(1, last + 1)) % (last + 1);
            case CycleOptions.OnlyOnce when index >= last:
                _direction = 0;
                EndPath();
                return index;
            case CycleOptions.BackAndForth or CycleOptions.OnlyOnce or CycleOptions.StopAtBounds:
                // The ends force the direction inwards. With three points, StopAtBounds reaching
                // index 2 while going up gets -1, the reverse of _direction, and so ends the path.
                // Index 1 is already the target by then, so clearing _endReached sends the object
                // back.
                int onward = index <= 0 ? 1 : index >= last ? -1 : _direction;
                if (CycleOption == CycleOptions.StopAtBounds && onward == -_direction)
                {
                    EndPath();
                }

                _direction = onward;
                return index + onward;
            default:
                return index;
        }
    }

    private void EndPath() => (_endReached, CurrentSpeed) = (true, Vector2.Zero);
}
