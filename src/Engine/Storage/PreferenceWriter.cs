using System.Buffers;

namespace Tombfoolery.Engine;

/// <summary>
/// Writes the preference file off the game thread, so that a sync to disk costs no frame. Snapshots are written in the order they are
/// handed over, and one that a newer snapshot overtakes before its turn is skipped, since the newer holds all of it.
/// </summary>
internal static class PreferenceWriter
{
    private static readonly Lock Gate = new();
    private static ArraySegment<byte>? _next;
    private static bool _isWriting;
    private static Task _writing = Task.CompletedTask;
    private static int _hasFailed;

    /// <summary>Copies the bytes, into a pooled array since they are large, and returns.</summary>
    public static void Hand(ReadOnlySpan<byte> bytes, Func<ArraySegment<byte>, bool> write)
    {
        byte[] copy = ArrayPool<byte>.Shared.Rent(bytes.Length);
        bytes.CopyTo(copy);
        lock (Gate)
        {
            Return(_next);
            _next = new ArraySegment<byte>(copy, 0, bytes.Length);
            if (!_isWriting)
            {
                _isWriting = true;
                _writing = Task.Run(() => WriteAll(write));
            }
        }
    }

    /// <summary>Returns once all that was handed over is written or has failed.</summary>
    public static void Wait()
    {
        Task writing;
        lock (Gate)
        {
            writing = _writing;
        }

        writing.Wait();
    }

    /// <summary>True once after a write failed, so that the next flush writes everything again.</summary>
    public static bool TakeFailure() => Interlocked.Exchange(ref _hasFailed, 0) == 1;

    private static void WriteAll(Func<ArraySegment<byte>, bool> write)
    {
        while (true)
        {
            ArraySegment<byte> snapshot;
            lock (Gate)
            {
                if (_next is not { } next)
                {
                    _isWriting = false;
                    return;
                }

                (snapshot, _next) = (next, null);
            }

            try
            {
                if (!write(snapshot))
                {
                    Interlocked.Exchange(ref _hasFailed, 1);
                }
            }
            catch (Exception exception)
            {
                // A fault here would otherwise end this thread unseen, and every later save with it.
                Log.Exception(exception);
                Interlocked.Exchange(ref _hasFailed, 1);
            }

            Return(snapshot);
        }
    }

    private static void Return(ArraySegment<byte>? snapshot)
    {
        if (snapshot is { Array: { } array })
        {
            ArrayPool<byte>.Shared.Return(array);
        }
    }
}
