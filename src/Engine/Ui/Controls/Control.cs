namespace Tombfoolery.Engine;

/// <summary>An interface box that the player can work, by pointer or through the focus; the <see cref="EventSystem"/> drives it.</summary>
public abstract class Control : Component
{
    private static long _lastFocusRank;

    /// <summary>A control that is not interactable still swallows clicks, but does nothing and is skipped by the focus.</summary>
    [Authored]
    public bool Interactable { get; set; } = true;

    public bool Focusable { get; set; } = true;

    /// <summary>Held down, by the pointer or by a key.</summary>
    public bool IsPressed => EventSystem.Pointer.Pressed == this || EventSystem.Keys.Pressed == this;

    public bool IsHovered => EventSystem.Pointer.Hovered == this;

    public bool HasFocus => EventSystem.Focused == this;

    /// <summary>Has the focus while the player is using keys or a gamepad.</summary>
    public bool ShowsFocus => HasFocus && EventSystem.IsFocusVisible;

    internal long FocusRank { get; private set; }

    /// <summary>A control that takes no drags hands them to the scroll view around it.</summary>
    internal virtual bool TakesDrags => false;

    /// <summary>While true, the keys neither move the focus nor press.</summary>
    internal virtual bool HoldsKeys => false;

    /// <summary>
    /// Claims the focus. Of the controls within reach, the one that claimed it last has it; so a layout can name its first focus
    /// before it is shown, and the focus comes back by itself when a popup has gone.
    /// </summary>
    public void Focus() => FocusRank = ++_lastFocusRank;

    /// <summary>A completed click, or the press key while it has the focus.</summary>
    internal virtual void OnPress() { }

    internal virtual void OnPointerDown(Vector2 pixel) { }

    internal virtual void OnPointerDrag(Vector2 from, Vector2 to) { }

    internal virtual void OnPointerUp() { }

    /// <summary>True when the control used the direction itself, so that the focus stays.</summary>
    internal virtual bool OnDirection(Vector2 direction) => false;

    protected internal override void OnFirstFrame() => EventSystem.EnsureRunning();

    private protected Vector2 PixelToLocal(Vector2 pixel) =>
        Matrix3x2.Invert(Transform.ToWorld * Owner.GetInParents<Canvas>()!.ToScreen, out Matrix3x2 inverse)
            ? Vector2.Transform(pixel, inverse)
            : Vector2.Zero;
}
