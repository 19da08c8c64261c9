namespace Tombfoolery.Desktop;

/// <summary>Collects input as it happens and deals it out by frames, so that even the shortest tap is held for one.</summary>
internal sealed class InputQueue
{
    private const float DeadZone = 0.25f;

    private readonly Queue<(Key Key, bool IsDown, Vector2 Pointer)> _changes = new(32);
    private Key _held;

    /// <summary>In window pixels from the top left.</summary>
    public Vector2 Pointer { get; set; } = new(-1);

    /// <summary>As the gamepad reports it, with y up.</summary>
    public Vector2 Stick { get; set; }

    public float Wheel { get; set; }

    public string? Typed { get; set; }

    public void Set(Key keys, bool isDown) => _changes.Enqueue((keys, isDown, Pointer));

    public void Clear()
    {
        _changes.Clear();
        (_held, Stick, Wheel, Typed) = (Key.None, default, 0, null);
    }

    public FrameInput Take(Viewport viewport)
    {
        Vector2 pointer = Pointer;
        Key changed = Key.None;
        while (_changes.TryPeek(out var next) && (changed & next.Key) == 0)
        {
            _changes.Dequeue();
            Key before = _held;
            _held = next.IsDown ? _held | next.Key : _held & ~next.Key;
            changed |= before ^ _held;

            // A click counts where it was made, wherever the mouse has gone since.
            pointer = next.Key == Key.Pointer ? next.Pointer : pointer;
        }

        Vector2 stick = Stick.Normalized() * Math.Clamp((Stick.Length() - DeadZone) / (1 - DeadZone), 0, 1);
        var input = new FrameInput(_held, viewport.ToScreen(pointer), stick, Wheel, Typed);
        (Wheel, Typed) = (0, null);
        return input;
    }
}
