using System.Collections.Concurrent;

namespace Tombfoolery.Engine;

/// <summary>The way back from other threads: queued actions run in order at the start of the next frame.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Queue = new();

    [ThreadStatic]
    private static bool _isCurrent;

    public static bool IsCurrent => _isCurrent;

    public static void Enqueue(Action action) => Queue.Enqueue(action);

    internal static void Claim() => _isCurrent = true;

    internal static void Drain()
    {
        // Only what was waiting: an action that queues itself must not hold the frame for ever.
        for (int left = Queue.Count; left > 0 && Queue.TryDequeue(out Action? action); left--)
        {
            Hooks.Call(action);
        }
    }
}
