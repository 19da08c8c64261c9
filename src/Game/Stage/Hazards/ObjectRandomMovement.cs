namespace VarnockGames;

/// <summary>Sends an object to one of several far-off points, as a goal that runs away does.</summary>
internal sealed class ObjectRandomMovement : Component
{
    private const float FarEnough = 10;

    /// <summary>This object unless set.</summary>
    [Authored]
    internal SceneObject? _object = null;

    [Authored]
    internal float moveDuration = 0.5f;

    [Authored]
    internal List<Transform> positions = [];

    public void TriggerMoveRandom()
    {
        Transform moved = (_object ?? Owner).Transform;
        if (ChoosePoint(moved.Position) is { } point)
        {
            moved.MoveTo(point.Position, moveDuration);
            moved.RotateLocalTo(moved.LocalRotation + Maths.AngleBetween(moved.Rotation, point.LocalRotation), moveDuration);
        }
    }

    /// <summary>The first point if it is far enough, else any that is, else the farthest.</summary>
    private Transform? ChoosePoint(Vector2 from)
    {
        List<Transform> far = positions.FindAll(point => Vector2.Distance(from, point.Position) > FarEnough);
        if (far.Count == 0)
        {
            return positions.MaxBy(point => Vector2.Distance(from, point.Position));
        }

        return far[0] == positions[0] ? far[0] : Rng.Pick(far);
    }
}
