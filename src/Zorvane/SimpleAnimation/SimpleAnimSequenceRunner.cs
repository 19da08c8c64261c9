/*
 * Walks a list of entries in a routine, showSequences for a show and hideSequences for a hide.
 * Shows and hides are started and left to run, waits suspend the routine, and the caller's
 * callback travels with the last entry.
 */
namespace Zorvane.SimpleAnimation;

/// <summary>Shows and hides other objects in turn. Only waits hold the list up, and it ends with its last entry.</summary>
public sealed class SimpleAnimSequenceRunner : SimpleAnimBase
{
    public List<SimpleAnimSequence> showSequences = [];
    public List<SimpleAnimSequence> hideSequences = [];

    public override void Show(Action? onEndStart, bool immediately = false) => Run(showSequences, onEndStart, immediately);

    public override void Hide(Action? onEndHide, bool immediately = false) => Run(hideSequences, onEndHide, immediately);

    private void Run(List<SimpleAnimSequence> entries, Action? onEnd, bool immediately)
    {
        Initialize();
        if (Owner.IsActive && entries.Count > 0)
        {
            StartRoutine(Steps(entries, onEnd, immediately));
        }
        else
        {
            // An inactive object or an empty list ends at once, without a routine.
            onEnd?.Invoke();
        }
    }

    private IEnumerator<Wait> Steps(List<SimpleAnimSequence> entries, Action? onEnd, bool immediately)
    {
        foreach ((int index, SimpleAnimSequence entry) in entries.Index())
        {
            // For Show A, Wait 1, Show B, A starts at 0 and B at 1 second; onEnd runs when B has
            // ended, even if A is still going.
            Action? callback = index == entries.Count - 1 ? onEnd : null;
            switch (entry.SequenceType)
            {
                case SimpleAnimSequence.Type.Show:
                    entry.TargetObject.Show(callback, immediately);
                    break;
                case SimpleAnimSequence.Type.Hide:
                    entry.TargetObject.Hide(callback, immediately);
                    break;
                default:
                    if (!immediately)
                    {
                        // The list must stay unchanged across this pause, as a List's enumerator
                        // throws once the list has been modified.
                        yield return Wait.Seconds(entry.WaitDuration, ignoreTimeScale);
                    }

                    callback?.Invoke();
                    break;
            }
        }
    }
}
