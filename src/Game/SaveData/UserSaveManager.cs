using System.Buffers;
using System.Text.Json;

namespace VarnockGames.UserSaveData;

/// <summary>Holds one record for the whole run, stored as JSON under one preference key. Callers change it in place and save.</summary>
public abstract class UserSaveManager<TS> where TS : JsonSaveData, new()
{
    private Action<IBufferWriter<byte>>? _writeJson;

    public virtual TS Data => data;

    protected virtual TS data { get; set; } = null!;

    public abstract string GetKey();

    public virtual void Load()
    {
        string text = Preferences.GetString(GetKey());
        if (text.Length > 0 && Parse(text) is { } stored)
        {
            data = stored;
            return;
        }

        // A number or an empty text in the record's place is as damaged as a garbled one, and as worth keeping.
        if (text.Length == 0 && Preferences.Has(GetKey()))
        {
            KeepAside($"it is {Preferences.Describe(GetKey())}, not the text of a record");
        }

        data = new TS();
        Save();
    }

    /// <summary>The record is written as it is when the frame ends, with whatever else the frame changed.</summary>
    public virtual void Save() => Preferences.SetStringAtEndOfFrame(GetKey(), _writeJson ??= output => data.WriteJson(output));

    /// <summary>Replaces the record in memory only.</summary>
    public virtual void OverwriteData(TS newData) => data = newData;

    protected static TStore MakeInstance<TStore>() where TStore : UserSaveManager<TS>, new()
    {
        var store = new TStore();
        store.Load();
        return store;
    }

    private TS? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            RecordJson.Check(document.RootElement, JsonValueKind.Object, "an object");
            var record = new TS();
            record.ReadMembers(document.RootElement);
            return record;
        }
        catch (Exception exception) when (RecordJson.IsDamage(exception))
        {
            KeepAside(exception.Message);
            return null;
        }
    }

    private void KeepAside(string reason)
    {
        string aside = GetKey() + "_DAMAGED";
        for (int number = 2; Preferences.Has(aside); number++)
        {
            aside = $"{GetKey()}_DAMAGED{number}";
        }

        Preferences.Rename(GetKey(), aside);
        Log.Error($"The saved record '{GetKey()}' is damaged and starts anew; what it held is kept as '{aside}': {reason}");
    }
}
