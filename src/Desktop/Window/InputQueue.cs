namespace Tombfoolery.Desktop;

/// <summary>Collects input as it happens and deals it out by frames, so that even the shortest tap is held for one.</summary>
internal sealed class InputQueue
{
    private const float DeadZone = 0.25f;

    // Apart, so that a stick held near the edge of a direction does not chatter.
    private const float StickPress = 0.55f;
    private const float StickRelease = 0.4f;

    private readonly Queue<(Key Key, bool IsDown, Vector2 Pointer)> _changes = new(32);
    private Key _held;
    private Key _stickKeys;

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

        _stickKeys = Leaning(Key.PadLeft, -Stick.X) | Leaning(Key.PadRight, Stick.X)
            | Leaning(Key.PadDown, -Stick.Y) | Leaning(Key.PadUp, Stick.Y);
        Vector2 stick = Stick.Normalized() * Math.Clamp((Stick.Length() - DeadZone) / (1 - DeadZone), 0, 1);
        var input = new FrameInput(_held | _stickKeys, viewport.ToScreen(pointer), stick, Wheel, Typed);
        (Wheel, Typed) = (0, null);
        return input;
    }

    private Key Leaning(Key direction, float amount) =>
        amount > ((_stickKeys & direction) == 0 ? StickPress : StickRelease) ? direction : Key.None;
}
