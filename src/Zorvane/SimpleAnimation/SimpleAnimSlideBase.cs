/*
 * Turns a show into a move from posStart to posEnd, and a hide into one from the present position
 * back to posStart. Subclasses decide through FinalPosition what the two positions are measured
 * from, and through SlideOutDuration how long a hide takes.
 */
namespace Zorvane.SimpleAnimation;

/// <summary>What the two slides share: they move a box's anchored position, or a plain object's local one.</summary>
public abstract class SimpleAnimSlideBase : SimpleAnimBase
{
    public Vector2 posStart;
    public Vector2 posEnd;

    private UiBox? rect;

    private protected abstract float SlideOutDuration { get; }

    private protected Vector2 Position
    {
        get => rect?.AnchoredPosition ?? Transform.LocalPosition;
        set
        {
            if (rect != null)
            {
                rect.AnchoredPosition = value;
            }
            else
            {
                Transform.LocalPosition = value;
            }
        }
    }

    public override void Initialize()
    {
        base.Initialize();
        rect = Transform as UiBox;
    }

    public override void Show(Action? onEndStart, bool immediately = false)
    {
        Initialize();
        Action<float> slide = SlideBetween(FinalPosition(posStart), FinalPosition(posEnd));
        // An immediate show returns null, so the field keeps the last real tween.
        _currentShowTweener = PlayShow(slide, onEndStart, immediately) ?? _currentShowTweener;
    }

    public override void Hide(Action? onEndHide, bool immediately = false)
    {
        Initialize();
        // Position is already a final one; passing it through FinalPosition would add a relative
        // offset twice.
        Action<float> slide = SlideBetween(Position, FinalPosition(posStart));
        _currentHideTweener = PlayHide(slide, SlideOutDuration, onEndHide, immediately) ?? _currentHideTweener;
    }

    private protected virtual Vector2 FinalPosition(Vector2 position) => position;

    private Action<float> SlideBetween(Vector2 from, Vector2 to) => t => Position = Vector2.Lerp(from, to, t);
}
