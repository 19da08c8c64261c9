using System.Buffers;
using System.Text.Json;

namespace VarnockGames.UserSaveData;

/// <summary>What is remembered about one stage.</summary>
public sealed class StageSaveData
{
    /// <summary>The most graves that a stage's record keeps; a longer list is read only from its newest end.</summary>
    public const int MostDeathLocations = 5;

    private const float LongestBelievableSeconds = 9999;

    private static readonly ArrayBufferWriter<byte> Scratch = new();

    public int stageID;
    public bool isCompleted;
    public bool isUnlocked;
    public float timePlayedSecBeforeWin;
    public int defeatCountBeforeWin;
    public int retryUseCount;

    /// <summary>Where the gravestones stand, oldest first.</summary>
    public List<Vector3Json>? deathLocations;

    // The stage as last written, and the values it was written from. A death changes one stage of some hundreds, and writing the
    // others again, numbers and all, would cost the frame more than the rest of the save.
    private byte[]? _written;
    private int[] _writtenValues = [];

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
        if (stage._written == null || !stage.IsAsWritten())
        {
            Scratch.ResetWrittenCount();
            using (var writer = new Utf8JsonWriter(Scratch))
            {
                WriteAfresh(writer, stage);
            }

            stage._written = Scratch.WrittenSpan.ToArray();
            stage._writtenValues = stage.Values();
        }

        json.WriteRawValue(stage._written, skipInputValidation: true);
    }

    private static void WriteAfresh(Utf8JsonWriter json, StageSaveData stage)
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

    private bool IsAsWritten()
    {
        int length = ValueCount();
        Span<int> values = length <= 64 ? stackalloc int[length] : new int[length];
        Fill(values);
        return values.SequenceEqual(_writtenValues);
    }

    private int[] Values()
    {
        int[] values = new int[ValueCount()];
        Fill(values);
        return values;
    }

    private int ValueCount() => 7 + (3 * (deathLocations?.Count ?? 0));

    // Every value that is written, bit for bit: numbers that merely compare equal, such as 0 and -0, are written differently.
    private void Fill(Span<int> values)
    {
        (values[0], values[1], values[2], values[3]) = (stageID, isCompleted ? 1 : 0, isUnlocked ? 1 : 0, Bits(timePlayedSecBeforeWin));
        (values[4], values[5], values[6]) = (defeatCountBeforeWin, retryUseCount, deathLocations?.Count ?? -1);
        for (int grave = 0; grave < (deathLocations?.Count ?? 0); grave++)
        {
            Vector3Json point = deathLocations![grave];
            (values[7 + (3 * grave)], values[8 + (3 * grave)], values[9 + (3 * grave)]) = (Bits(point.x), Bits(point.y), Bits(point.z));
        }
    }

    private static int Bits(float value) => BitConverter.SingleToInt32Bits(value);
}
