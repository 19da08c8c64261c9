namespace Tombfoolery.PlatformerKit;

/// <summary>A path follower that characters can ride and be pushed by.</summary>
public class PathMover : PathFollower
{
    // Close enough that a block which slides home leaves no seam.
    private const float ArrivalDistance = 0.0005f;

    [Authored]
    public PathAlignment AlignmentMode;

    public PathMover() => MinDistanceToGoal = ArrivalDistance;

    /// <summary>How far the object went in the world in this frame, the last step of a path and its parents' motion included.</summary>
    public Vector2 Displacement { get; private set; }

    public override void ResetPath()
    {
        base.ResetPath();
        _positionLastFrame = Transform.Position;
    }

    protected override void OnFirstFrame() => _positionLastFrame = Transform.Position;

    protected override void Initialization()
    {
        base.Initialization();
        _positionLastFrame = Transform.Position;
    }

    protected override Vector2 PointPosition(Vector2 point) => base.PointPosition(Aligned(point));

    protected override void ExecuteUpdate()
    {
        Vector2 before = _positionLastFrame;
        CurrentSpeed = Vector2.Zero;
        base.ExecuteUpdate();
        _positionLastFrame = Transform.Position;
        Displacement = _positionLastFrame - before;
    }

    protected Vector2 Aligned(Vector2 point) => AlignmentMode switch
    {
        PathAlignment.ThisRotation => point.Rotated(Transform.Rotation),
        PathAlignment.ParentRotation => point.Rotated(Transform.Parent?.Rotation ?? 0),
        _ => point,
    };
}
