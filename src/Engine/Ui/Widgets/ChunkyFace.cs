namespace Tombfoolery.Engine;

/// <summary>The outlined slab of a button. It rises and sinks as the control on its object is hovered and pressed.</summary>
public sealed class ChunkyFace : Visual
{
    private const float OutlineWidth = 4;
    private const float Depth = 7;
    private const float SinkDepth = 6;
    private const float HoverLift = 2;
    private const float LargeFrom = 84;
    private const float EaseRate = 0.55f;

    private Sprite _shape = null!;
    private Control? _control;
    private float _sunk;

    public Tone Tone { get; set; } = Tone.Cream;

    /// <summary>Holds the face down, for one that is driven by something other than a control.</summary>
    public bool IsDown { get; set; }

    /// <summary>The top of the slab: what is put here sinks with it.</summary>
    public SceneObject Top { get; private set; } = null!;

    public Image? Icon { get; internal set; }

    public Label? Label { get; internal set; }

    /// <summary>Gives a box that already has its size a face.</summary>
    public static ChunkyFace Create(SceneObject box, Tone tone)
    {
        ChunkyFace face = box.Add(new ChunkyFace { Tone = tone });
        face._shape = Sprite.Load(MathF.Min(box.Box.Size.X, box.Box.Size.Y) >= LargeFrom ? "Art/Ui#round-large" : "Art/Ui#round-small");
        face.Top = box.AddFill("Top");
        face.Top.Box.Size = new Vector2(-2 * OutlineWidth, -2 * OutlineWidth - Depth);
        face.PlaceTop();
        return face;
    }

    protected internal override void OnFirstFrame() => _control = Get<Control>();

    protected internal override void OnFrame()
    {
        // A mouse that was left lying on a button must not compete with the focus ring.
        bool isHovered = _control is { IsHovered: true } && !EventSystem.IsFocusVisible;
        float goal = IsDown || _control is { IsPressed: true } ? SinkDepth : isHovered ? -HoverLift : 0;
        if (_sunk != goal)
        {
            _sunk = MathF.Abs(goal - _sunk) < 0.1f ? goal : float.Lerp(_sunk, goal, EaseRate);
            PlaceTop();
        }
    }

    protected internal override void Draw(DrawList list, in DrawState state)
    {
        Tone tone = _control is { Interactable: false } ? Tone.Stone : Tone;
        Color top = Color.Lerp(tone.Top, Color.White, MathF.Max(0, -_sunk / HoverLift) * 0.25f);
        Rect box = Owner.Box.Rect;
        Rect slab = box with { Max = box.Max - new Vector2(0, _sunk) };
        Rect inside = slab.Grown(-OutlineWidth);

        // The outline's corners are wider by its own width, which keeps it even all the way round.
        list.SlicedSprite(_shape, slab, 1 + OutlineWidth / _shape.Border.X, Palette.Outline * state.Tint, state.Matrix);
        list.SlicedSprite(_shape, inside, 1, tone.Side * state.Tint, state.Matrix);
        list.SlicedSprite(_shape, inside with { Min = inside.Min + new Vector2(0, Depth - _sunk) }, 1, top * state.Tint, state.Matrix);
    }

    private void PlaceTop() => Top.Box.AnchoredPosition = new Vector2(0, Depth / 2 - _sunk);
}
