/*
 * Remembers the position found at the first Initialize and, for MoveType.Relative, adds it to both
 * ends of the slide.
 */
namespace Zorvane.SimpleAnimation;

/// <summary>Slides its object between two positions measured from where it was laid out.</summary>
public sealed class SimpleAnimSlideRelative : SimpleAnimSlideBase
{
    public MoveType moveType = MoveType.Relative;

    private Vector2 initialPos;

    public enum MoveType
    {
        LocalPosition,
        Relative,
    }

    private protected override float SlideOutDuration => ShowDuration;

    public override void Initialize()
    {
        // Runs once: a later read would take a moved position as the origin, and the slides would
        // drift.
        if (!initialized)
        {
            base.Initialize();
            initialPos = Position;
        }
    }

    /// <summary>
    /// With initialPos (100, 50), a relative posStart of (-300, 0) becomes (-200, 50).
    /// </summary>
    private protected override Vector2 FinalPosition(Vector2 position) => moveType == MoveType.Relative ? position + initialPos : position;
}
