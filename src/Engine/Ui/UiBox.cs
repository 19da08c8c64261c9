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
            return new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    public override Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    private Rect ParentRect => (Parent as UiBox)?.Rect ?? default;

    private Vector2 AnchorPoint
    {
        get
        {
            Rect parent = ParentRect;
            return parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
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

    private void Change(out Vector2 setting, Vector2 value)
    {
        setting = value;
        Invalidate();
    }
}
