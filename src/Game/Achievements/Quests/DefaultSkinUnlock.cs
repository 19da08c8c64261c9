namespace VarnockGames;

/// <summary>The quest of a skin that is free.</summary>
internal sealed class DefaultSkinUnlock : QuestUnlockBase
{
    public override bool IsComplete() => true;

    public override int GetProgress() => 1;

    public override int GetRequiredValue() => 0;
}
