namespace Zorvane.Utils;

/// <summary>An overlay's hide that is under way, and the callbacks that wait for it.</summary>
public sealed class PendingHide
{
    private Routine? _routine;
    private Action? _callbacks;

    /// <summary>Runs the steps and then deactivates the overlay. A hide that is already under way is joined instead.</summary>
    public void Start(Component overlay, IEnumerator<Wait> steps, Action? onHide)
    {
        _callbacks += onHide;
        if (!overlay.Owner.IsActive)
        {
            Finish();
        }
        else if (_routine is not { IsRunning: true })
        {
            _routine = overlay.StartRoutine(HideAfter(overlay.Owner, steps));
        }
    }

    /// <summary>Stops the hide wherever it is and runs its callbacks.</summary>
    public void Finish()
    {
        _routine?.Stop();
        Action? callbacks = _callbacks;
        _callbacks = null;
        callbacks?.Invoke();
    }

    private IEnumerator<Wait> HideAfter(SceneObject overlay, IEnumerator<Wait> steps)
    {
        yield return Wait.For(steps);
        overlay.SetActive(false);
        Finish();
    }
}
