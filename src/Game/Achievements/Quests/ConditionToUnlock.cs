namespace VarnockGames;

/// <summary>A further condition that a skin may carry. Unlocking is decided by the quests alone.</summary>
public abstract class ConditionToUnlock
{
    public abstract bool CheckCondition();
}
