/*
 * Runs collider entries and exits that pass the layer test through a chain of overridable steps:
 * begin, wait out the delay if there is one, process, complete. Subclasses supply the processing
 * and return whether it succeeded, which decides the feedback and, for an entry, whether a later
 * exit is answered. Activations are spent by entries alone. Initialize copies the authored number
 * on the first frame, so changing that number afterwards has no effect until it runs again.
 */
namespace VarnockGames;

/// <summary>An invisible area that reacts to what enters and leaves it: at once or after a delay, a set number of times.</summary>
internal abstract class TrapTriggerBase : Component
{
    public const int Unlimited = -1;

    [Authored]
    internal LayerMask TargetLayerMask = LayerMask.Of(KitLayers.Player);

    [Authored]
    internal int _numberOfActivation = 1;

    [Authored]
    internal bool _disableOnTrigger = false;

    [Authored]
    internal float _delayDuration = 0;

    [Authored]
    internal EffectPlayer? _activationBeginFeedback = null;

    [Authored]
    internal EffectPlayer? _activationFeedback = null;

    [Authored]
    internal EffectPlayer? _activationExitFeedback = null;

    private int _numberOfActivationLeft = 1;
    /// <summary>
    /// Entry and exit delays still waiting, counted together, so that the trigger is not disabled
    /// while one is pending.
    /// </summary>
    private int _runningRoutinesCount;
    private bool _unlimitedActivation;
    /// <summary>
    /// Holds the result of the latest processed entry, and is cleared once an exit has been
    /// processed.
    /// </summary>
    private bool _activatedOnLastEnter;

    /// <summary>
    /// The flag is needed because the count alone cannot tell: an unlimited trigger starts at -1
    /// and its first entry takes it to -2.
    /// </summary>
    public virtual bool CanActivate() => _unlimitedActivation || _numberOfActivationLeft > 0;

    protected override void OnFirstFrame() => Initialize();

    protected virtual void Initialize()
    {
        _unlimitedActivation = _numberOfActivation == Unlimited;
        _numberOfActivationLeft = _numberOfActivation;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (CanActivate() && IsTarget(other))
        {
            BeginActivate(other.Owner);
        }
    }

    protected sealed override void OnTriggerExited(Collider other)
    {
        if (_activatedOnLastEnter && IsTarget(other))
        {
            BeginActivateExit(other.Owner);
        }
    }

    protected static T? AbilityOf<T>(SceneObject activator) where T : CharacterAbility => activator.Get<Character>()?.GetAbility<T>();

    protected bool IsTarget(Collider other) => GameUtils.LayerInLayerMask(other.Owner.Layer, TargetLayerMask);

    protected virtual void BeginActivate(SceneObject activator)
    {
        // Spent before the delay and whatever the outcome: with one activation and a delay of 2
        // seconds, a second entry during the wait is already refused by CanActivate.
        _numberOfActivationLeft--;
        if (_delayDuration <= 0)
        {
            OnActivation(activator);
        }
        else
        {
            _runningRoutinesCount++;
            StartRoutine(CoActivate(activator));
        }

        // Without a delay this comes after the activation itself; with one it marks the start of
        // the wait.
        _activationBeginFeedback?.Play(activator.Transform.Position);
    }

    protected virtual void OnActivation(SceneObject activator)
    {
        bool success = ProcessActivation(activator);
        OnActivationCompleted(activator, success);
        _activatedOnLastEnter = success;
    }

    /// <summary>Does what the trigger is for; false when the activator is not something it can act on.</summary>
    protected abstract bool ProcessActivation(SceneObject activator);

    protected virtual void OnActivationCompleted(SceneObject activator, bool activateSuccess)
    {
        if (!activateSuccess)
        {
            return;
        }

        _activationFeedback?.Play(activator.Transform.Position);
        if (!CanActivate() && _disableOnTrigger && _runningRoutinesCount == 0)
        {
            Enabled = false;
        }
    }

    protected virtual IEnumerator<Wait> CoActivate(SceneObject activator)
    {
        yield return Wait.Seconds(_delayDuration);
        // Lowered first, or this routine would count itself as pending in OnActivationCompleted
        // and keep the trigger enabled.
        _runningRoutinesCount--;
        OnActivation(activator);
    }

    protected virtual void BeginActivateExit(SceneObject activator)
    {
        if (_delayDuration <= 0)
        {
            OnActivationExit(activator);
        }
        else
        {
            _runningRoutinesCount++;
            StartRoutine(CoActivateExit(activator));
        }
    }

    protected virtual void OnActivationExit(SceneObject activator)
    {
        OnActivationExitCompleted(activator, ProcessActivationExit(activator));
        _activatedOnLastEnter = false;
    }

    /// <summary>
    /// The result decides only whether the exit feedback plays; the exit counts as handled either
    /// way.
    /// </summary>
    protected abstract bool ProcessActivationExit(SceneObject activator);

    protected virtual void OnActivationExitCompleted(SceneObject activator, bool activateSuccess)
    {
        if (activateSuccess)
        {
            _activationExitFeedback?.Play(activator.Transform.Position);
        }
    }

    protected virtual IEnumerator<Wait> CoActivateExit(SceneObject activator)
    {
        yield return Wait.Seconds(_delayDuration);
        _runningRoutinesCount--;
        OnActivationExit(activator);
    }
}
