using System.Text.Json;

namespace VarnockGames.UserSaveData;

/// <summary>The record of <see cref="UserStageProgress"/>.</summary>
public sealed class UserStageProgressData : JsonSaveData
{
    // Far beyond any real stage, and far enough below the largest number for every sum that starts from it.
    private const int HighestStage = 1_000_000;

    /// <summary>Every stage ever touched, under its number.</summary>
    public Dictionary<string, StageSaveData> stageSavesData = [];

    /// <summary>Stages completed for the first time.</summary>
    public int winCount;

    /// <summary>The next stage to play.</summary>
    public int lastPlayedStageID = 1;

    internal override void ReadMembers(JsonElement json)
    {
        stageSavesData = json.Map(nameof(stageSavesData), StageSaveData.Read) ?? stageSavesData;
        winCount = json.Int(nameof(winCount)) ?? winCount;
        lastPlayedStageID = Math.Clamp(json.Int(nameof(lastPlayedStageID)) ?? lastPlayedStageID, 1, HighestStage);
    }

    internal override void WriteMembers(Utf8JsonWriter json)
    {
        json.WriteMap(nameof(stageSavesData), stageSavesData, StageSaveData.Write);
        json.WriteNumber(nameof(winCount), winCount);
        json.WriteNumber(nameof(lastPlayedStageID), lastPlayedStageID);
    }
}
