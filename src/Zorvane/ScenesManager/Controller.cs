namespace Zorvane.ScenesManager;

/// <summary>The one component on a screen's root through which the <see cref="Manager"/> opens, shows and closes it.</summary>
public abstract class Controller : Component
{
    private const float ShieldOverhang = 2;

    public SceneAnimation? sceneAnimation;

    /// <summary>An authored dimming shield, shown and hidden with the screen in place of the plain one.</summary>
    public SceneAnimation? m_Shield;

    /// <summary>Deprecated: use <see cref="Canvases"/>.</summary>
    public Canvas? m_Canvas;

    private List<Canvas> canvases = [];
    private Camera? m_Camera;
    private Manager.SceneData sceneData = null!;
    private bool _isHidden;

    /// <summary>The main canvas, which is the first.</summary>
    public Canvas Canvas
    {
        get => canvases[0];
        set => canvases = [value, .. canvases?.Skip(1) ?? []];
    }

    public List<Canvas> Canvases { get => canvases; set => canvases = value; }

    public Camera? Camera { get => m_Camera; set => m_Camera = value; }

    public Manager.SceneData SceneData { get => sceneData; set => sceneData = value; }

    /// <summary>True from the moment the screen starts to hide; a button can test it so as not to close the screen twice.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>Late, so that the screen's other components have been created when it registers and shows.</summary>
    protected override int HookOrder => 100;

    /// <summary>The name that the screen's scene is registered under.</summary>
    public abstract string SceneName();

    /// <summary>Receives the scene data, before the screen shows.</summary>
    public virtual void OnActive(object? data) { }

    public virtual void Show()
    {
        if (sceneAnimation != null)
        {
            sceneAnimation.Show(OnEndShowAnim);
        }
        else
        {
            OnEndShowAnim();
        }
    }

    public virtual void OnHidden() { }

    public virtual void OnShown() { }

    public virtual void OnKeyBack() => Manager.Close(this);

    /// <summary>The screen above this one has closed.</summary>
    public virtual void OnReFocus() { }

    public void Hide()
    {
        IsClosed = true;

        // An animation dies with its scene, and the input shield would then wait for it for ever.
        if (sceneAnimation != null && IsAlive && !_isHidden)
        {
            sceneAnimation.Hide(OnEndHideAnim);
        }
        else
        {
            OnEndHideAnim();
        }

        m_Shield?.Hide(null);
    }

    public void OnEndShowAnim() => Manager.OnShown(this);

    public void OnEndHideAnim()
    {
        _isHidden = true;
        Manager.OnHidden(this);
    }

    public void SetupCanvas(int sortingOrder)
    {
        if (canvases.Count == 0)
        {
            canvases.AddRange(Owner.GetAllInChildren<Canvas>());
        }

        foreach (Canvas canvas in canvases.Where(canvas => canvas.Camera == null))
        {
            if (canvas.SortOrder == 0)
            {
                canvas.SortOrder = sortingOrder;
            }

            canvas.Camera = Manager.Object.UICamera;
        }
    }

    public void CreateShield()
    {
        if (Canvas.SortOrder <= 0)
        {
            return;
        }

        if (m_Shield != null)
        {
            m_Shield.Show(null);
            return;
        }

        SceneObject shield = Canvas.Owner.AddFill("Shield", -ShieldOverhang);
        shield.Add(new Image { Color = Manager.ShieldColor, BlocksInput = true });
        shield.Transform.MoveAmongSiblings(0);
    }

    protected override void OnCreated() => Manager.OnSceneLoaded(this);

    protected override void ValidateSetup()
    {
        if (sceneAnimation == null && (sceneAnimation = Owner.GetInChildren<SceneAnimation>()) != null)
        {
            Log.Info($"Auto assign SceneAnimation '{sceneAnimation.Name}' to '{Name}'");
        }

        if (m_Canvas != null)
        {
            Log.Error(SceneName() + ": Field 'Canvas' has been deprecated. Set reference to scene's canvas in 'Canvases' instead.");
        }
    }
}
