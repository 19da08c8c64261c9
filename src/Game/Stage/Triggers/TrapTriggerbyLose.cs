namespace VarnockGames;

/// <summary>Changes a stage as it starts, depending on the number of earlier tries: 0 on the first.</summary>
internal sealed class TrapTriggerbyLose : Component
{
    [Authored]
    internal ConditionArray<int> conditionDieCount = new();

    [Authored]
    internal Action? eventOnTrigger = null;

    // After the elements that the event works on have started, and before the stage screen announces this try.
    protected override int HookOrder => 50;

    protected override void OnFirstFrame()
    {
        TrapTriggerLoseManager counter = TrapTriggerLoseManager.Instance;
        counter.CountFor(Owner.GetInParents<LevelManager>()?.Name ?? Owner.Scene.Name);
        Log.Info(FormattableString.Invariant($"Amount Die: {counter.amountDie}"));
        if (conditionDieCount.GetResult(counter.amountDie))
        {
            eventOnTrigger?.Invoke();
        }
    }
}
