namespace Tombfoolery.PlatformerKit;

/// <summary>A path follower that characters ride when it lies on a moving-platform layer.</summary>
public class PathMover : PathFollower
{
    /// <summary>Close enough that a block which slides home leaves no seam.</summary>
    public const float ArrivalDistance = 0.0005f;

    [Authored]
    public PathAlignment AlignmentMode;

    public PathMover() => MinDistanceToGoal = ArrivalDistance;

    protected override Vector2 PointPosition(Vector2 point) => base.PointPosition(Aligned(point));

    protected override void ExecuteUpdate()
    {
        // A mover that is held back reports no speed, rather than the one it last had.
        CurrentSpeed = Vector2.Zero;
        base.ExecuteUpdate();
    }

    protected Vector2 Aligned(Vector2 point) => AlignmentMode switch
    {
        PathAlignment.ThisRotation => point.Rotated(Transform.Rotation),
        PathAlignment.ParentRotation => point.Rotated(Transform.Parent?.Rotation ?? 0),
        _ => point,
    };
}
