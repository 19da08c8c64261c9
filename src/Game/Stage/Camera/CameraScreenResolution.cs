namespace VarnockGames;

/// <summary>Fits the view that stages are drawn for to the real screen, and keeps the stage anchored while doing so.</summary>
internal sealed class CameraScreenResolution : Component
{
    [Authored]
    internal Vector2 referenceAspectRatio = new(9, 16);

    [Authored(IsLength = true)]
    internal float referenceOrthographicSize = 6.4f;

    [Authored]
    internal bool maintainWidth = true;

    [Authored]
    internal AspectRatioFilter _aspectRatioFilter = AspectRatioFilter.None;

    /// <summary>1 keeps the top edge of the view in place, -1 the bottom edge and 0 its middle.</summary>
    [Authored]
    internal int adaptPosition = 0;

    [Authored]
    internal Camera m_Camera = null!;

    [Authored]
    internal Transform m_CameraPivot = null!;

    [Authored]
    internal bool updatePerFrame = false;

    private float defaultWidth;
    private float defaultHeight;
    private Vector2 CameraPos;

    public event EventHandler<float>? onChangeOrthographicSize;

    /// <summary>The screens on which the width is fitted.</summary>
    public enum AspectRatioFilter
    {
        WiderOnly = -1,
        None = 0,
        ThinnerOnly = 1,
    }

    public float ReferenceAspectRatio => referenceAspectRatio.X / referenceAspectRatio.Y;

    public void Init()
    {
        m_Camera ??= Camera.Main ?? throw new InvalidOperationException($"{this} has no camera to fit.");
        m_CameraPivot ??= m_Camera.Transform;
        CameraPos = m_CameraPivot.LocalPosition;
        defaultHeight = referenceOrthographicSize;
        defaultWidth = referenceOrthographicSize * ReferenceAspectRatio;
        UpdatePosAndSize();
    }

    public void UpdatePosAndSize()
    {
        Vector2 shift;
        if (maintainWidth)
        {
            bool isFilteredOut = (_aspectRatioFilter == AspectRatioFilter.ThinnerOnly && Screen.Aspect > ReferenceAspectRatio)
                || (_aspectRatioFilter == AspectRatioFilter.WiderOnly && Screen.Aspect < ReferenceAspectRatio);
            m_Camera.HalfHeight = isFilteredOut ? referenceOrthographicSize : GetOrthographicSize();
            shift = new Vector2(0, defaultHeight - m_Camera.HalfHeight);
        }
        else
        {
            shift = new Vector2(defaultWidth - m_Camera.HalfHeight * Screen.Aspect, 0);
        }

        m_CameraPivot.LocalPosition = CameraPos + shift * adaptPosition;
        onChangeOrthographicSize?.Invoke(this, m_Camera.HalfHeight);
    }

    /// <summary>The half-height that shows exactly the reference width.</summary>
    public float GetOrthographicSize() => defaultWidth / Screen.Aspect;

    /// <summary>How many times taller the fitted view is than the reference.</summary>
    public float GetScaleRatio() => ReferenceAspectRatio / Screen.Aspect;

    /// <summary>How far up the width fit moves the pivot.</summary>
    public float GetAdaptDelta() => (defaultHeight - GetOrthographicSize()) * adaptPosition;

    protected override void OnCreated() => Init();

    protected override void OnFrame()
    {
        if (updatePerFrame)
        {
            UpdatePosAndSize();
        }
    }
}
