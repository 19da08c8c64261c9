namespace Tombfoolery.PlatformerKit;

/// <summary>Passes what the <see cref="PointerHandler"/> on its object reports to an input manager.</summary>
public abstract class TouchControl(InputManager manager, ControlsMode mode) : Component, IEventListener<ControlsModeEvent>
{
    /// <summary>The picture of the control, which is hidden with it.</summary>
    public SceneObject? Look { get; init; }

    protected InputManager Manager => manager;

    protected PointerHandler Pointer { get; private set; } = null!;

    public void OnPlatformerEvent(ControlsModeEvent raised)
    {
        if (raised.Mode == mode)
        {
            Owner.SetActive(raised.Active);
            Look?.SetActive(raised.Active);
        }
    }

    protected override void OnCreated()
    {
        Pointer = Require<PointerHandler>();
        Pointer.Pressed += OnPressed;
        Pointer.Released += OnReleased;
        EventBus.Subscribe(this);
    }

    protected override void OnDestroyed() => EventBus.Unsubscribe(this);

    protected abstract void OnPressed();

    protected abstract void OnReleased();
}
