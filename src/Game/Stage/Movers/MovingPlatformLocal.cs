/*
 * Replaces the world position with the local one wherever the path is read or written, and keeps
 * its own local starting point for it.
 */
namespace VarnockGames.Platformer;

/// <summary>A moving platform whose path lies in its parent's space, and so travels with the parent.</summary>
internal sealed class MovingPlatformLocal : MovingPlatform
{
    private Vector2 _originalTransformLocalPosition;

    protected override Vector2 Place
    {
        get => Transform.LocalPosition;
        set => Transform.LocalPosition = value;
    }

    public override void ResetPath()
    {
        base.ResetPath();
        Place = _originalTransformLocalPosition;
    }

    protected override void Initialization()
    {
        // Once the flag is set, a repeated initialization keeps the recorded start instead of
        // taking the place the platform has since reached.
        if (!_originalTransformPositionStatus)
        {
            _originalTransformLocalPosition = Place;
        }

        base.Initialization();
    }

    /// <summary>
    /// With a start of (3, 1), an aligned point of (2, 0) lies at (5, 1).
    /// </summary>
    protected override Vector2 PointPosition(Vector2 point) =>
        AlignmentMode is PathAlignment.None or PathAlignment.ThisRotation or PathAlignment.ParentRotation
            ? _originalTransformLocalPosition + Aligned(point)
            : Vector2.Zero;
}
