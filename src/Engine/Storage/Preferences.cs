using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tombfoolery.Engine;

/// <summary>
/// The key-value store in <c>prefs.json</c>. Changes stay in memory until <see cref="Flush"/>, or until the end of a frame in
/// which a text was set to be made then.
/// </summary>
public static class Preferences
{
    /// <summary>A file larger than this is not read. The game's own records come to about 100 KB together.</summary>
    public const int MaxFileBytes = 32 << 20;

    private const string BackupSuffix = ".bak";

    private static readonly JsonWriterOptions Form = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    private static readonly ArrayBufferWriter<byte> Buffer = new();

    // Each value is a double or a string.
    private static Dictionary<string, object> _values = [];
    private static bool _hasChanges;
    private static bool _mustNotOverwrite;

    // The texts that are costly to make, made once when the frame ends or when they are asked for, whichever is first. Each is
    // made into a buffer of its own key, kept from one save to the next, so that a large record is not a large new string each time.
    private static readonly Dictionary<string, Action<IBufferWriter<byte>>> Pending = [];
    private static readonly Dictionary<string, ArrayBufferWriter<byte>> Texts = [];
    private static bool _flushesAtEndOfFrame;

    private static string FilePath => Path.Combine(App.DataFolder, "prefs.json");

    public static bool Has(string key) => Value(key) != null;

    public static int GetInt(string key, int fallback = 0) => Value(key) is double value ? (int)value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Value(key) is double value ? (float)value : fallback;

    public static string GetString(string key, string fallback = "") => Value(key) switch
    {
        string text => text,
        ArrayBufferWriter<byte> text => Encoding.UTF8.GetString(text.WrittenSpan),
        _ => fallback,
    };

    public static void SetInt(string key, int value) => Set(key, (double)value);

    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value)
        ? (double)value
        : throw new ArgumentOutOfRangeException(nameof(value), value, $"The preference '{key}' must be a finite number."));

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key) => _hasChanges |= Pending.Remove(key) | _values.Remove(key);

    /// <summary>
    /// Sets a text that is costly to make, such as a whole record. It is made once, when the frame ends, however often it is set in
    /// the frame, and is then flushed with everything else that the frame changed: one write for all.
    /// </summary>
    public static void SetStringAtEndOfFrame(string key, Action<IBufferWriter<byte>> writeUtf8)
    {
        Pending[key] = writeUtf8;
        _flushesAtEndOfFrame = true;
    }

    /// <summary>Moves a value to another key, whatever it is, replacing what that key held.</summary>
    public static void Rename(string key, string newKey)
    {
        if (Value(key) != null && _values.Remove(key, out object? value))
        {
            // A text's buffer stays with its key, which goes on being saved into it.
            Pending.Remove(newKey);
            _values[newKey] = value is ArrayBufferWriter<byte> text ? Encoding.UTF8.GetString(text.WrittenSpan) : value;
            _hasChanges = true;
        }
    }

    /// <summary>How the value is stored, for a message: a number as written, a text in quotes, and nothing as "nothing".</summary>
    public static string Describe(string key) => Value(key) switch
    {
        double number => number.ToString("R", CultureInfo.InvariantCulture),
        null => "nothing",
        _ => JsonSerializer.Serialize(GetString(key) is var text && text.Length > 40 ? text[..40] + "…" : text),
    };

    /// <summary>Writes the changes to disk. False means they are still only in memory; the next flush tries again.</summary>
    public static bool Flush()
    {
        MakePending();
        AwaitWrites();
        if (!_hasChanges)
        {
            return true;
        }

        // Why was said once, when the file was found.
        if (_mustNotOverwrite)
        {
            return false;
        }

        _hasChanges = !Write(Serialize());
        return !_hasChanges;
    }

    /// <summary>Returns once what the ends of frames handed to the writer thread is on disk, or has failed and is to be written again.</summary>
    public static void AwaitWrites()
    {
        PreferenceWriter.Wait();
        _hasChanges |= PreferenceWriter.TakeFailure();
    }

    /// <summary>
    /// The flush that the frame's changes asked for, if any. The game thread only makes the file's bytes; the writer thread writes
    /// them, well within a frame, so that a kill still loses no more than about the frame in progress.
    /// </summary>
    internal static void EndFrame()
    {
        if (!_flushesAtEndOfFrame)
        {
            return;
        }

        _flushesAtEndOfFrame = false;
        MakePending();
        _hasChanges |= PreferenceWriter.TakeFailure();
        if (_hasChanges && !_mustNotOverwrite)
        {
            PreferenceWriter.Hand(Serialize(), static snapshot => Write(snapshot));
            _hasChanges = false;
        }
    }

    internal static void Load()
    {
        string backup = Files.Target(FilePath) + BackupSuffix;
        if (!TryRead(FilePath) && TryRead(backup))
        {
            Log.Warning($"Using the previous good copy '{backup}'.");
            _hasChanges = true;
        }
    }

    // On the writer thread, or on the game thread once that one is idle: never both at once.
    private static bool Write(ReadOnlySpan<byte> bytes)
    {
        try
        {
            Files.Replace(FilePath, bytes, BackupSuffix);
            return true;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Error($"'{FilePath}' could not be saved: {exception.Message}");
            return false;
        }
    }

    private static object? Value(string key)
    {
        if (Pending.Remove(key, out Action<IBufferWriter<byte>>? writeUtf8))
        {
            Make(key, writeUtf8);
        }

        return _values.GetValueOrDefault(key);
    }

    private static void MakePending()
    {
        foreach ((string key, Action<IBufferWriter<byte>> writeUtf8) in Pending)
        {
            Make(key, writeUtf8);
        }

        Pending.Clear();
    }

    private static void Make(string key, Action<IBufferWriter<byte>> writeUtf8)
    {
        if (!Texts.TryGetValue(key, out ArrayBufferWriter<byte>? text))
        {
            Texts[key] = text = new ArrayBufferWriter<byte>();
        }

        text.ResetWrittenCount();
        writeUtf8(text);
        _values[key] = text;
        _hasChanges = true;
    }

    private static void Set(string key, object value)
    {
        Pending.Remove(key);
        _hasChanges |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }

    private static bool TryRead(string path)
    {
        string text;
        try
        {
            if (!File.Exists(path) && !Directory.Exists(path))
            {
                return false;
            }

            text = Files.ReadText(path, MaxFileBytes);
        }
        catch (FileNotFoundException)
        {
            // A link that leads nowhere yet: the first save makes what it points at.
            return false;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            // Not damage: the file may be sound, and only this run cannot have it. Saving over it would lose it.
            _mustNotOverwrite = true;
            Log.Alert($"'{path}' cannot be read, so it is left as it is and nothing is saved in this run: {exception.Message}");
            return false;
        }
        catch (Exception exception) when (Files.IsNotText(exception))
        {
            SetAside(path, $"it is not UTF-8 text: {exception.Message}");
            return false;
        }

        try
        {
            _values = Parse(text);
            return true;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            SetAside(path, exception.Message);
            return false;
        }
    }

    private static void SetAside(string path, string reason)
    {
        // A parser may quote what it choked on, which in a garbled file can be a long run of anything.
        const int Longest = 200;
        reason = reason.ReplaceLineEndings(" ");
        reason = reason.Length > Longest ? reason[..Longest] + "…" : reason;

        // Behind a link, what it points at is set aside, and the link then leads to the fresh file.
        path = Files.Target(path);
        string aside = path + ".damaged";
        for (int number = 2; File.Exists(aside); number++)
        {
            aside = $"{path}.damaged{number}";
        }

        try
        {
            File.Move(path, aside);
            Log.Error($"'{path}' is damaged and was set aside as '{aside}': {reason}");
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            _mustNotOverwrite = true;
            Log.Error($"'{path}' is damaged ({reason}) and could not be set aside: {exception.Message}");
        }
    }

    private static Dictionary<string, object> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        Dictionary<string, object> values = [];
        foreach (JsonProperty member in document.RootElement.EnumerateObject())
        {
            values[member.Name] = member.Value.ValueKind switch
            {
                JsonValueKind.Number when double.IsFinite(member.Value.GetDouble()) => member.Value.GetDouble(),
                JsonValueKind.String => member.Value.GetString()!,
                _ => throw new JsonException($"'{member.Name}' is neither a number nor a text."),
            };
        }

        return values;
    }

    private static ReadOnlySpan<byte> Serialize()
    {
        Buffer.ResetWrittenCount();
        using var writer = new Utf8JsonWriter(Buffer, Form);
        writer.WriteStartObject();
        foreach ((string key, object value) in _values)
        {
            switch (value)
            {
                case double number:
                    writer.WriteNumber(key, number);
                    break;
                case ArrayBufferWriter<byte> text:
                    writer.WriteString(key, text.WrittenSpan);
                    break;
                default:
                    writer.WriteString(key, (string)value);
                    break;
            }
        }

        writer.WriteEndObject();
        writer.Flush();
        return Buffer.WrittenSpan;
    }
}
