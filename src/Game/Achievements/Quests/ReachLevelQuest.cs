/*
 * Completion is read from the required stage's own save, but the estimate from the last stage
 * played.
 */
namespace VarnockGames;

/// <summary>Complete a certain stage.</summary>
internal sealed class ReachLevelQuest(int requireIndex) : QuestUnlockBase
{
    private readonly int _requireIndex = requireIndex;

    public override bool IsComplete() => UserStageProgress.Instance.GetStageSave(_requireIndex).isCompleted;

    public override int GetProgress() => UserStageProgress.Instance.Data.lastPlayedStageID;

    public override int GetRequiredValue() => _requireIndex;

    /// <summary>
    /// For stage 4 with stage 3 last played: (3 - 1) / (5 - 1) = 0.5.
    /// </summary>
    protected override float Estimate() => Between(1, GetProgress(), _requireIndex + 1);
}
