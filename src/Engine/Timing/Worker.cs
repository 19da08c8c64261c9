namespace Tombfoolery.Engine;

/// <summary>Work that happens later and on another thread, by the host's clock, so that a manual clock governs it too.</summary>
public static class Worker
{
    // A timer that nothing refers to may be collected before it fires.
    private static readonly HashSet<ITimer> Pending = [];

    public static void After(double seconds, Action action)
    {
        ITimer timer = null!;
        timer = Time.Clock.CreateTimer(Fire, null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        lock (Pending)
        {
            Pending.Add(timer);
        }

        timer.Change(TimeSpan.FromSeconds(seconds), Timeout.InfiniteTimeSpan);

        void Fire(object? state)
        {
            lock (Pending)
            {
                Pending.Remove(timer);
            }

            timer.Dispose();
            Hooks.Call(action);
        }
    }
}
