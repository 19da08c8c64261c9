namespace Tombfoolery.Engine;

/// <summary>Reports what the pointer does on its box. Every press is followed by a release, wherever the pointer has gone.</summary>
public sealed class PointerHandler : Control
{
    public PointerHandler() => Focusable = false;

    public event Action? Pressed;

    public event Action? Released;

    /// <summary>How far the pointer has moved in this frame, in the box's own units.</summary>
    public event Action<Vector2>? Dragged;

    /// <summary>Where the pointer is now, in the box's own space.</summary>
    public Vector2 LocalPosition => PixelToLocal(Input.Raw.Now.Pointer);

    internal override bool TakesDrags => true;

    internal override void OnPointerDown(Vector2 pixel) => Pressed?.Invoke();

    internal override void OnPointerDrag(Vector2 from, Vector2 to) => Dragged?.Invoke(PixelToLocal(to) - PixelToLocal(from));

    internal override void OnPointerUp() => Released?.Invoke();
}
