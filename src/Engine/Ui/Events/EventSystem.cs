namespace Tombfoolery.Engine;

/// <summary>Hands each frame's input to the controls on the canvases. Of several, the newest does the work.</summary>
public sealed class EventSystem : Component
{
    private static readonly UiTargets Targets = new();
    private static EventSystem? _current;

    private InputCapture _demandCapture = null!;

    /// <summary>The player has moved the focus with a key or the gamepad.</summary>
    public static event Action? FocusMoved;

    public static Control? Focused => Keys.Focused;

    /// <summary>False from a use of the mouse to the next use of keys or gamepad.</summary>
    public static bool IsFocusVisible => Keys.IsFocusVisible;

    internal static PointerRouter Pointer { get; } = new();

    internal static KeyRouter Keys { get; } = new();

    /// <summary>For controls that appear before anyone has set an event system up.</summary>
    internal static void EnsureRunning()
    {
        if (!Exists(_current))
        {
            SceneObject.Spawn<EventSystem>(nameof(EventSystem)).Owner.MakePersistent();
        }
    }

    internal static void RaiseFocusMoved() => FocusMoved?.Invoke();

    protected internal override void OnCreated()
    {
        _current?.Owner.Destroy();
        _current = this;
        _demandCapture = Owner.Add(new InputCapture { Enabled = false });
    }

    protected internal override void OnEnabled() => Input.Updated += Dispatch;

    protected internal override void OnDisabled() => Input.Updated -= Dispatch;

    private void Dispatch()
    {
        if (!IsRunning)
        {
            return;
        }

        Targets.Refill();
        Pointer.Update(Input.Raw, Targets);
        if (Input.Raw.WasPressed(Key.Pointer) || Input.Raw.WasReleased(Key.Pointer))
        {
            // The click may have raised a shield, which a key in the same frame must not slip past.
            Targets.Refill();
        }

        Keys.Update(Input.Raw, Targets);
        _demandCapture.Enabled = Keys.IsDemanded;
    }
}
