namespace Tombfoolery.Engine;

/// <summary>The transform of an interface object: a rectangle, in design pixels, hung on anchors in its parent's.</summary>
public sealed class UiBox : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    internal UiBox(SceneObject owner)
        : base(owner)
    {
    }

    /// <summary>As a fraction of the parent: (0, 0) is its bottom left and (1, 1) its top right.</summary>
    public Vector2 AnchorMin { get; set => Change(out field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(out field, value); } = Middle;

    /// <summary>The point of this box, as a fraction of it, that is positioned, scaled and turned about.</summary>
    public Vector2 Pivot { get; set => Change(out field, value); } = Middle;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set => Change(out field, value); }

    /// <summary>What the box measures beyond the span of its anchors; with both anchors on one point, its size.</summary>
    public Vector2 Size { get; set => Change(out field, value); }

    /// <summary>The box in its own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            Vector2 size = ParentRect.Size * (AnchorMax - AnchorMin) + Size;
            Vector2 pivot = Shown(Pivot);
            return new Rect(-pivot * size, (Vector2.One - pivot) * size);
        }
    }

    /// <summary>Where the box is shown in its parent, which is on the other side when its canvas is mirrored.</summary>
    public override Vector2 LocalPosition
    {
        get => AnchorPoint + Turned(AnchoredPosition);
        set => AnchoredPosition = Turned(value - AnchorPoint);
    }

    /// <summary>
    /// Keeps the box, and all within it, as the layout has it on a mirrored canvas: for a picture of the game's world, in
    /// which the mummy walks to the right in every language.
    /// </summary>
    public bool StaysUnmirrored
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    /// <summary>True when the canvas that this box is on is mirrored, and the box is not kept out of it.</summary>
    public bool IsMirrored =>
        Canvas.AnyIsMirrored && !StaysUnmirrored && (Owner.Get<Canvas>()?.IsMirrored ?? (Parent as UiBox)?.IsMirrored ?? false);

    private Rect ParentRect => (Parent as UiBox)?.Rect ?? default;

    private Vector2 AnchorPoint
    {
        get
        {
            Rect parent = ParentRect;
            (Vector2 min, Vector2 max) = IsMirrored ? (Shown(AnchorMax), Shown(AnchorMin)) : (AnchorMin, AnchorMax);
            return parent.Min + parent.Size * (min + (max - min) * Shown(Pivot));
        }
    }

    /// <summary>Hangs the box on one point of its parent, by default the middle.</summary>
    public UiBox Place(Vector2 position, Vector2 size, Vector2? anchor = null)
    {
        AnchorMin = AnchorMax = anchor ?? Middle;
        (AnchoredPosition, Size) = (position, size);
        return this;
    }

    /// <summary>Fills the parent, less a margin on every side.</summary>
    public UiBox Stretch(float margin = 0)
    {
        (AnchorMin, AnchorMax, Pivot) = (Vector2.Zero, Vector2.One, Middle);
        (AnchoredPosition, Size) = (Vector2.Zero, new Vector2(-2 * margin));
        return this;
    }

    /// <summary>Puts the box and all within it in their places again, after their canvas has been mirrored or set straight.</summary>
    internal void Remirror() => Invalidate();

    /// <summary>A fraction of a box, as it is shown.</summary>
    private Vector2 Shown(Vector2 fraction) => IsMirrored ? new Vector2(1 - fraction.X, fraction.Y) : fraction;

    /// <summary>An offset, as it is shown; turning it again gives it back as the layout has it.</summary>
    private Vector2 Turned(Vector2 offset) => IsMirrored ? new Vector2(-offset.X, offset.Y) : offset;

    private void Change(out Vector2 setting, Vector2 value)
    {
        setting = value;
        Invalidate();
    }
}
