using System.Text.Json;

namespace VarnockGames.UserSaveData;

/// <summary>What is remembered about one stage.</summary>
public sealed class StageSaveData
{
    /// <summary>The most graves that a stage's record keeps; a longer list is read only from its newest end.</summary>
    public const int MostDeathLocations = 5;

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

    internal static StageSaveData Read(JsonElement json)
    {
        RecordJson.Check(json, JsonValueKind.Object, "an object");
        return new()
        {
            stageID = json.Int(nameof(stageID)) ?? 0,
            isCompleted = json.Flag(nameof(isCompleted)) ?? false,
            isUnlocked = json.Flag(nameof(isUnlocked)) ?? false,
            timePlayedSecBeforeWin = json.Real(nameof(timePlayedSecBeforeWin)) ?? 0,
            defeatCountBeforeWin = json.Int(nameof(defeatCountBeforeWin)) ?? 0,
            retryUseCount = json.Int(nameof(retryUseCount)) ?? 0,
            deathLocations = json.List(nameof(deathLocations), Vector3Json.Read, MostDeathLocations),
        };
    }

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
