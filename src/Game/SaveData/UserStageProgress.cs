/*
 * Keeps an entry for each stage asked about, in a dictionary keyed by the stage number's invariant
 * digits. Wins and losses both reach their entry through GetStageSave, so either may create it.
 * The first use of Instance loads the record or starts a new one.
 */
namespace VarnockGames.UserSaveData;

/// <summary>The store of the player's way through the stages. None of its operations saves by itself.</summary>
public sealed class UserStageProgress : UserSaveManager<UserStageProgressData>
{
    private static UserStageProgress? instance;

    public static UserStageProgress Instance => instance ??= MakeInstance<UserStageProgress>();

    public override string GetKey() => "USER_STAGE_PROGRESS";

    /// <summary>The stage's entry, made if there is none yet.</summary>
    public StageSaveData GetStageSave(int levelId) => GetStageSave(levelId, makeSaveIfNull: true)!;

    public StageSaveData? GetStageSave(int levelId, bool makeSaveIfNull)
    {
        string key = levelId.ToString(CultureInfo.InvariantCulture);
        if (!Data.stageSavesData.TryGetValue(key, out StageSaveData? stage) && makeSaveIfNull)
        {
            // The look at the previous stage must not create its entry, or asking for stage 50
            // would go on to make 49, 48 and so on down to 1.
            bool followsAWin = levelId > 1 && GetStageSave(levelId - 1, makeSaveIfNull: false) is { isCompleted: true };
            Data.stageSavesData[key] = stage = new StageSaveData { stageID = levelId, isUnlocked = followsAWin };
        }

        return stage;
    }

    public void CompleteStage(int stageId)
    {
        StageSaveData stage = GetStageSave(stageId);
        stage.isCompleted = stage.isUnlocked = true;
        Data.lastPlayedStageID = stageId.Plus(1);
        // This entry may have been made before the win, while still locked, so it is unlocked here
        // and not only on creation.
        GetStageSave(Data.lastPlayedStageID).isUnlocked = true;
        Data.winCount = Data.winCount.Plus(1);
    }

    public void OnLoseStage(int stageId)
    {
        if (GetStageSave(stageId) is { isCompleted: false } stage)
        {
            stage.defeatCountBeforeWin = stage.defeatCountBeforeWin.Plus(1);
        }
    }

    public bool IsNewData() => Data.winCount == 0;
}
