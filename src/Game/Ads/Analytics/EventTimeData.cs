/*
 * Banks the time of finished runs and adds the current run, if there is one, whenever it is read.
 */
namespace Zorvane.FirebaseManagerNS;

/// <summary>A stopwatch on the host's clock.</summary>
internal sealed class EventTimeData
{
    private TimeSpan _banked;
    private long? _runningSince;

    /// <summary>The time counted so far.</summary>
    public TimeSpan Stopwatch => _banked + (_runningSince is { } start ? Time.Clock.GetElapsedTime(start) : TimeSpan.Zero);

    /// <summary>In whole milliseconds.</summary>
    public long GetTime() => (long)Stopwatch.TotalMilliseconds;

    public void Start() => _runningSince ??= Time.Clock.GetTimestamp();

    /// <summary>
    /// The right side is evaluated first, so Stopwatch still sees the running start; a second Stop
    /// changes nothing.
    /// </summary>
    public void Stop() => (_banked, _runningSince) = (Stopwatch, null);

    public void Reset() => (_banked, _runningSince) = (TimeSpan.Zero, null);

    public void Restart()
    {
        Reset();
        Start();
    }
}
