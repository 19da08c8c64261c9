/*
 * Runs iterators that yield waits, kept on one shared list. Start runs the steps at once up to
 * their first wait; after that RunDue asks IsDue and calls Resume, which moves the top iterator on
 * and notes its next wait. Nested steps sit on a stack above the steps that yielded them. Stopping
 * only empties the stack, and the routine leaves the list at the end of a RunDue pass.
 */
namespace Tombfoolery.Engine;

/// <summary>A running sequence of steps with waits between them; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Component _owner;
    private readonly Stack<IEnumerator<Wait>> _steps = new(1);
    private Wait _wait;
    /// <summary>
    /// The frame in which the wait began. Only an EndOfFrame wait can be over in that same frame,
    /// so Seconds(0) still lasts until the next.
    /// </summary>
    private long _waitFrame;
    private double _waitEnd;

    private Routine(Component owner) => _owner = owner;

    public bool IsRunning => _steps.Count > 0 && _owner.IsAlive;

    public void Stop() => _steps.Clear();

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner);
        if (!owner.Owner.IsActive)
        {
            Log.Warning($"{owner} is inactive and cannot start a routine.");
            return routine;
        }

        routine._steps.Push(steps);
        Running.Add(routine);
        routine.Resume();
        return routine;
    }

    /// <summary>Stops the routines of a component, or of every component on an object.</summary>
    internal static void StopAll(object owner)
    {
        // Stop leaves the list itself unchanged, so it can be called while the list is being
        // enumerated.
        foreach (Routine routine in Running)
        {
            if (routine._owner == owner || routine._owner.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    internal static void RunDue(bool endOfFrame)
    {
        // The count is taken first because a resumed routine may start others; those have already
        // run to their first wait and join from the next pass.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Routine routine = Running[i];
            if (routine.IsRunning && routine._wait.Kind == Wait.WaitKind.EndOfFrame == endOfFrame && routine.IsDue())
            {
                routine.Resume();
            }
        }

        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    private bool IsDue()
    {
        try
        {
            return _wait.Kind switch
            {
                Wait.WaitKind.EndOfFrame => true,
                _ when _waitFrame == Time.Frame => false,
                Wait.WaitKind.Seconds => Time.HasReached(_waitEnd, real: false),
                Wait.WaitKind.RealSeconds => Time.HasReached(_waitEnd, real: true),
                Wait.WaitKind.Until => ((Func<bool>)_wait.Subject!)(),
                _ => true,
            };
        }
        catch (Exception exception)
        {
            Fail(exception);
            return false;
        }
    }

    private void Resume()
    {
        try
        {
            while (IsRunning && _steps.Peek() is var steps)
            {
                if (!steps.MoveNext())
                {
                    // The steps may have stopped their own routine while they ran, which leaves
                    // nothing to pop.
                    _steps.TryPop(out _);
                }
                else if (steps.Current.Kind != Wait.WaitKind.Steps)
                {
                    _wait = steps.Current;
                    _waitFrame = Time.Frame;
                    _waitEnd = Time.Read(_wait.Kind == Wait.WaitKind.RealSeconds) + _wait.Duration;
                    return;
                }
                else if (IsRunning)
                {
                    // Not reached once the steps have stopped the routine, as a push would set it
                    // going again. The loop enters the nested steps at once.
                    _steps.Push((IEnumerator<Wait>)steps.Current.Subject!);
                }
            }
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    private void Fail(Exception exception)
    {
        Stop();
        Log.Exception(exception);
    }
}
