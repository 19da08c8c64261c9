using System.Text.Json;

namespace VarnockGames.UserSaveData;

/// <summary>What is remembered about one stage.</summary>
public sealed class StageSaveData
{
    private const float LongestBelievableSeconds = 9999;

    public int stageID;
    public bool isCompleted;
    public bool isUnlocked;
    public float timePlayedSecBeforeWin;
    public int defeatCountBeforeWin;
    public int retryUseCount;

    /// <summary>Where the gravestones stand, oldest first.</summary>
    public List<Vector3Json>? deathLocations;

    public List<Vector3Json> GetDeathLocations() => deathLocations ??= [];

    public bool CheckTimePlayedBeforeWinValid() =>
        float.IsFinite(timePlayedSecBeforeWin) && timePlayedSecBeforeWin <= LongestBelievableSeconds;

    internal static StageSaveData Read(JsonElement json) => new()
    {
        stageID = json.Member(nameof(stageID))?.GetInt32() ?? 0,
        isCompleted = json.Member(nameof(isCompleted))?.GetBoolean() ?? false,
        isUnlocked = json.Member(nameof(isUnlocked))?.GetBoolean() ?? false,
        timePlayedSecBeforeWin = json.Member(nameof(timePlayedSecBeforeWin))?.GetReal() ?? 0,
        defeatCountBeforeWin = json.Member(nameof(defeatCountBeforeWin))?.GetInt32() ?? 0,
        retryUseCount = json.Member(nameof(retryUseCount))?.GetInt32() ?? 0,
        deathLocations = json.Member(nameof(deathLocations))?.GetList(Vector3Json.Read),
    };

    internal static void Write(Utf8JsonWriter json, StageSaveData stage)
    {
        json.WriteStartObject();
        json.WriteNumber(nameof(stageID), stage.stageID);
        json.WriteBoolean(nameof(isCompleted), stage.isCompleted);
        json.WriteBoolean(nameof(isUnlocked), stage.isUnlocked);
        json.WriteReal(nameof(timePlayedSecBeforeWin), stage.timePlayedSecBeforeWin);
        json.WriteNumber(nameof(defeatCountBeforeWin), stage.defeatCountBeforeWin);
        json.WriteNumber(nameof(retryUseCount), stage.retryUseCount);
        json.WriteList(nameof(deathLocations), stage.deathLocations, Vector3Json.Write);
        json.WriteEndObject();
    }
}
