namespace Tombfoolery.Authoring;

/// <summary>Turns intentions into held keys. Given a generator, they are human: every press and release is a little late.</summary>
internal sealed class Hands(Random? lateness)
{
    private const int MaxFramesLate = 3;

    private readonly List<(long Frame, Key Key, bool IsDown)> _changes = [];
    private Key _held;
    private Key _direction;
    private long _jumpStart = int.MinValue;
    private long? _jumpEnd;

    public float SecondsSinceJump => (Time.Frame - _jumpStart) * Time.RealDelta;

    public void Steer(Key direction)
    {
        if (direction != _direction)
        {
            Change(_direction, isDown: false);
            Change(_direction = direction, isDown: true);
        }
    }

    public void Jump(float seconds)
    {
        if (_jumpEnd != null)
        {
            Change(Key.Space, isDown: false);
        }

        Change(Key.Space, isDown: true);
        _jumpStart = Time.Frame;
        _jumpEnd = Time.Frame + (long)MathF.Round(seconds * Time.FramesPerSecond);
    }

    /// <summary>The keys for the coming frame.</summary>
    public Key NextFrame()
    {
        if (Time.Frame >= _jumpEnd)
        {
            _jumpEnd = null;
            Change(Key.Space, isDown: false);
        }

        foreach ((long frame, Key key, bool isDown) in _changes)
        {
            if (frame == Time.Frame)
            {
                _held = isDown ? _held | key : _held & ~key;
            }
        }

        _changes.RemoveAll(static change => change.Frame <= Time.Frame);
        return _held;
    }

    private void Change(Key key, bool isDown)
    {
        if (key != Key.None)
        {
            // However late, one key's changes keep their order and each lasts a frame.
            long previous = _changes.FindLast(change => change.Key == key).Frame;
            _changes.Add((Math.Max(Time.Frame + (lateness?.Next(MaxFramesLate + 1) ?? 0), previous + 1), key, isDown));
        }
    }
}
