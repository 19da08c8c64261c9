namespace Tombfoolery.Engine;

/// <summary>A window on a longer box, moved by dragging, by the wheel and by the focus.</summary>
public sealed class ScrollView : Control
{
    private const float StepLength = 90;
    private const float RevealMargin = 28;
    private const float GlideRate = 0.22f;
    private const float FlingFrames = 10;

    private float _target;
    private float _dragSpeed;
    private bool _isGliding;

    /// <summary>Make it focusable when it holds no controls: the arrows then scroll it.</summary>
    public ScrollView() => Focusable = false;

    public event Action? DragEnded;

    /// <summary>Raised with the position after every move: 1 at the start of the content, 0 at its end.</summary>
    public event Action<float>? Scrolled;

    /// <summary>Hangs by its top edge from the view's, or by its left edge when the view is horizontal.</summary>
    public UiBox Content { get; set; } = null!;

    public bool IsHorizontal { get; set; }

    /// <summary>Whether the content glides on after a drag; turn it off when something else snaps it into place.</summary>
    public bool HasInertia { get; set; } = true;

    /// <summary>The content's extent along the direction of scrolling.</summary>
    public float ContentLength
    {
        get => LengthOf(Content.Rect);
        set => Content.Size = IsHorizontal ? Content.Size with { X = value } : Content.Size with { Y = value };
    }

    public float MaxOffset => MathF.Max(0, ContentLength - LengthOf(Owner.Box.Rect));

    /// <summary>How far the view is from the start of the content.</summary>
    public float Offset
    {
        get => Vector2.Dot(Content.AnchoredPosition, Forward);
        set
        {
            _isGliding = false;
            MoveTo(value);
        }
    }

    internal override bool TakesDrags => true;

    /// <summary>The way the content moves as the offset grows.</summary>
    private Vector2 Forward => IsHorizontal ? -Vector2.UnitX : Vector2.UnitY;

    private float Destination => _isGliding ? _target : Offset;

    public void GlideTo(float offset) => (_target, _isGliding) = (Math.Clamp(offset, 0, MaxOffset), true);

    /// <summary>Scrolls just far enough to show something in the content.</summary>
    public void Reveal(UiBox box)
    {
        Rect view = Owner.Box.Rect;
        float room = MathF.Max(0, (LengthOf(view) - LengthOf(box.Rect)) / 2 - RevealMargin);
        Vector2 middle = Transform.PointToLocal(box.PointToWorld(box.Rect.Center));
        float centred = Offset + Vector2.Dot(view.Center - middle, Forward);
        GlideTo(Math.Clamp(Destination, centred - room, centred + room));
    }

    internal void Scroll(float steps) => GlideTo(Destination + steps * StepLength);

    internal override void OnPointerDown(Vector2 pixel) => (_isGliding, _dragSpeed) = (false, 0);

    internal override void OnPointerDrag(Vector2 from, Vector2 to)
    {
        float distance = Vector2.Dot(PixelToLocal(to) - PixelToLocal(from), Forward);
        _dragSpeed = float.Lerp(_dragSpeed, distance, 0.5f);
        Offset += distance;
    }

    internal override void OnPointerUp()
    {
        if (HasInertia)
        {
            GlideTo(Offset + _dragSpeed * FlingFrames);
        }

        DragEnded?.Invoke();
    }

    internal override bool OnDirection(Vector2 direction)
    {
        float before = Destination;
        Scroll(-Vector2.Dot(direction, Forward));
        return Destination != before;
    }

    protected internal override void OnFrame()
    {
        if (_isGliding)
        {
            _isGliding = MathF.Abs(_target - Offset) > 0.5f;
            MoveTo(_isGliding ? float.Lerp(Offset, _target, GlideRate) : _target);
        }
    }

    private float LengthOf(Rect rect) => IsHorizontal ? rect.Width : rect.Height;

    private void MoveTo(float offset)
    {
        Content.AnchoredPosition = Forward * Math.Clamp(offset, 0, MaxOffset);
        Scrolled?.Invoke(MaxOffset > 0 ? 1 - Offset / MaxOffset : 1);
    }
}
