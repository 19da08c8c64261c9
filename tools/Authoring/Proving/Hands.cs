namespace Tombfoolery.Authoring;

/// <summary>
/// Turns intentions into held keys. Given dice they are human: every press and every release comes up to
/// <see cref="Slack"/> frames early or late, and a press written as a tap lasts as long as a real tap does.
/// </summary>
/// <remarks>
/// A change can only be early if the moment it answers is seen coming, so the offsets of the coming step are drawn
/// before it is due, and the attempt begins it <see cref="Lead"/> frames ahead of the moment it foresees.
/// </remarks>
internal sealed class Hands(Random? dice)
{
    /// <summary>How far a person's press or release strays from the moment meant, either way: a tenth of a second.</summary>
    public const int Slack = 6;

    /// <summary>A jump held for no longer than this is written as a tap.</summary>
    private const float LongestWrittenTap = 0.15f;

    // A real tap lasts from 0.05 to 0.13 s.
    private const int ShortestTap = 3;
    private const int LongestTap = 8;

    // Enough for the busiest run of steps between two waits: a turn (a release and a press) and a jump.
    private const int OffsetsAStep = 3;

    private readonly List<(long Frame, Key Key, bool IsDown)> _changes = [];
    private readonly Queue<int> _offsets = [];
    private Key _held;
    private Key _direction;
    private long _jumpStart = int.MinValue;

    /// <summary>How many frames before the moment it waits for the coming step must begin.</summary>
    public int Lead { get; private set; }

    /// <summary>The frame that the steps now beginning were meant for; their changes stray from it.</summary>
    public long Moment { get; private set; }

    /// <summary>The game's time at <see cref="Moment"/>, which runs slower than the frames while the stage is slowed.</summary>
    public double MomentTime { get; private set; }

    public float SecondsSinceJump => (Time.Frame - _jumpStart) * Time.RealDelta;

    /// <summary>Sets the moment of the steps now beginning, so many frames from now.</summary>
    public void Meet(int ahead) => (Moment, MomentTime) = (Time.Frame + ahead, Time.Now + (ahead * Time.Delta));

    /// <summary>Draws how the changes of the steps up to the next wait will stray.</summary>
    public void Prepare()
    {
        _offsets.Clear();
        for (int i = 0; i < OffsetsAStep; i++)
        {
            _offsets.Enqueue(Stray());
        }

        Lead = Math.Max(0, -_offsets.Min());
    }

    public void Steer(Key direction)
    {
        if (direction != _direction)
        {
            Change(_direction, isDown: false, At(NextOffset()));
            Change(_direction = direction, isDown: true, At(NextOffset()));
        }
    }

    public void Jump(float seconds)
    {
        // A new jump ends the one still held: its planned release gives way to a release just before the new press.
        _changes.RemoveAll(static change => change is { Key: Key.Space, IsDown: false });
        long press = At(NextOffset());
        Change(Key.Space, isDown: false, press);
        _jumpStart = Change(Key.Space, isDown: true, press);
        long release = dice == null ? _jumpStart + Frames(seconds)
            : seconds > LongestWrittenTap ? Moment + Frames(seconds) + Stray()
            : _jumpStart + dice.Next(ShortestTap, LongestTap + 1);
        Change(Key.Space, isDown: false, release);
    }

    /// <summary>The keys for the coming frame.</summary>
    public Key NextFrame()
    {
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

    private static long Frames(float seconds) => (long)MathF.Round(seconds * Time.FramesPerSecond);

    private int Stray() => dice?.Next(-Slack, Slack + 1) ?? 0;

    // A step that follows another with no wait between them may ask for more changes than were drawn: those can only be
    // as early as the lead that was taken.
    private int NextOffset() => _offsets.TryDequeue(out int offset) ? offset : Math.Max(Stray(), -Lead);

    private long At(int offset) => Math.Max(Time.Frame, Moment + offset);

    /// <summary>Schedules a change, and answers the frame it falls on.</summary>
    private long Change(Key key, bool isDown, long frame)
    {
        if (key == Key.None || (!isDown && !Holds(key)))
        {
            return frame;
        }

        // However it strays, one key's changes keep their order and each lasts a frame.
        int previous = _changes.FindLastIndex(change => change.Key == key);
        frame = Math.Max(frame, previous < 0 ? Time.Frame : _changes[previous].Frame + 1);
        _changes.Add((frame, key, isDown));
        return frame;
    }

    // Whether the key is down, or will be once the changes already planned have happened.
    private bool Holds(Key key) =>
        _changes.FindLast(change => change.Key == key) is { Key: not Key.None } last ? last.IsDown : (_held & key) != 0;
}
