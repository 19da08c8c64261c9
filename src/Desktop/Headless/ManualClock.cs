/*
 * Advance moves the time, then takes due timers off the armed list one at a time and runs each
 * callback on a new thread, waiting for it to end. The list stays sorted by due time, so only its
 * head is checked. A callback sees the time after the whole step, not its own due time, and a
 * timer it arms for that time or earlier fires in the same Advance.
 */
namespace Tombfoolery.Desktop;

/// <summary>A clock that moves only when told to. Its timers fire on another thread, as real ones do, while the caller waits.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    private readonly List<ManualTimer> _armed = [];
    private readonly Lock _gate = new();
    private DateTimeOffset _now = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    /// <summary>
    /// Matches the 100 ns ticks of GetTimestamp, so elapsed times come out in the clock's own time.
    /// </summary>
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => _now;

    public override long GetTimestamp() => _now.UtcTicks;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new ManualTimer(this, () => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    public void Advance(TimeSpan duration)
    {
        _now += duration;
        while (TakeDue() is { } timer)
        {
            var thread = new Thread(timer.Fire);
            thread.Start();
            thread.Join();
        }
    }

    private ManualTimer? TakeDue()
    {
        // Held only to take the timer, not while it fires: a callback that called Change would
        // otherwise wait for this lock while Advance waited for it.
        lock (_gate)
        {
            if (_armed is not [var first, ..] || first.Due > _now)
            {
                return null;
            }

            _armed.RemoveAt(0);
            return first;
        }
    }

    private sealed class ManualTimer(ManualClock clock, ThreadStart fire) : ITimer
    {
        public ThreadStart Fire => fire;

        public DateTimeOffset Due { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            if (period > TimeSpan.Zero)
            {
                throw new NotSupportedException("The manual clock has no repeating timers.");
            }

            lock (clock._gate)
            {
                // Removed first, so a timer is armed at most once; an infinite due time just
                // disarms it.
                clock._armed.Remove(this);
                if (dueTime != Timeout.InfiniteTimeSpan)
                {
                    Due = clock._now + dueTime;
                    // Goes after equal due times, so ties fire in the order armed: a 3 among 1, 3,
                    // 5 lands at index 2.
                    clock._armed.Insert(clock._armed.FindLastIndex(other => other.Due <= Due) + 1, this);
                }
            }

            return true;
        }

        public void Dispose() => Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
