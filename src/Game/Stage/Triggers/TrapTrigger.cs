/*
 * Invokes the authored action on entry and reports success even when none is set, so feedback and
 * the exit step still follow.
 */
namespace VarnockGames;

/// <summary>The tripwire: entering it raises an event.</summary>
internal class TrapTrigger : TrapTriggerBase
{
    [Authored]
    internal Action? _onEnterTrigger = null;

    protected override bool ProcessActivation(SceneObject activator)
    {
        _onEnterTrigger?.Invoke();
        return true;
    }

    protected override bool ProcessActivationExit(SceneObject activator) => true;
}
