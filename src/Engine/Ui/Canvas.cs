namespace Tombfoolery.Engine;

/// <summary>The root of some interface. It spans the screen in design pixels around the origin, unless it stands in the world.</summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> Running = [];

    // Most of the time none is, and then no box need look for its canvas.
    private static int _mirroredCount;

    /// <summary>Screen pixels for each design pixel.</summary>
    public static float ScaleFactor => Screen.Size.X / Screen.DesignSize.X;

    /// <summary>Higher is nearer. Screen canvases are above the whole world; one in the world sorts among its visuals.</summary>
    public int SortOrder { get; set; }

    /// <summary>
    /// Asked as each screen canvas is made: true while the player's language reads from right to left, in which case the
    /// canvas is <see cref="IsMirrored"/>.
    /// </summary>
    public static Func<bool> ReadsRightToLeft { get; set; } = static () => false;

    /// <summary>
    /// Shows the interface as in a mirror, while the layout keeps to its own left and right: every box is placed on the
    /// other side of its parent, labels aligned to one side change sides, and icons that point somewhere turn about.
    /// </summary>
    public bool IsMirrored
    {
        get;
        set
        {
            _mirroredCount += value == field ? 0 : value ? 1 : -1;
            field = value;
            Owner.Box.Remirror();
        }
    }

    /// <summary>The camera this canvas has been given; whoever stacks screens leaves such a canvas's order alone.</summary>
    public Camera? Camera { get; set; }

    /// <summary>From the positions of this canvas's objects to screen pixels.</summary>
    public Matrix3x2 ToScreen => IsInWorld
        ? Camera.Main?.ToScreen ?? default
        : Matrix3x2.CreateScale(ScaleFactor) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    internal bool IsInWorld { get; private init; }

    internal static IReadOnlyList<Canvas> All => Running;

    internal static bool AnyIsMirrored => _mirroredCount > 0;

    protected internal override int HookOrder => -1000;

    /// <param name="followsReading">False for an interface that stays as it is in every language, such as a game's controls.</param>
    public static Canvas Create(SceneObject parent, int sortOrder = 0, bool followsReading = true)
    {
        Canvas canvas = new SceneObject("Canvas", parent.Transform, hasBox: true).Add(new Canvas { SortOrder = sortOrder });
        canvas.IsMirrored = followsReading && ReadsRightToLeft();
        canvas.Fit();
        return canvas;
    }

    /// <summary>A canvas that moves with its parent and is seen through the main camera, at the scale of sprites.</summary>
    public static Canvas CreateInWorld(SceneObject parent, int sortOrder)
    {
        var thing = new SceneObject("Canvas", parent.Transform, hasBox: true);
        thing.Transform.LocalScale = new Vector2(1 / Sprite.PixelsPerUnit);
        return thing.Add(new Canvas { SortOrder = sortOrder, IsInWorld = true });
    }

    internal static void FitAll() => Running.ForEach(canvas => canvas.Fit());

    protected internal override void OnEnabled()
    {
        Running.Add(this);
        Fit();
    }

    protected internal override void OnDisabled() => Running.Remove(this);

    protected internal override void OnDestroyed() => _mirroredCount -= IsMirrored ? 1 : 0;

    private void Fit()
    {
        if (!IsInWorld)
        {
            Owner.Box.Size = Screen.Size / ScaleFactor;
        }
    }
}
