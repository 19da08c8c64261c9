using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tombfoolery.Engine;

/// <summary>The key-value store in <c>prefs.json</c>. Changes stay in memory until <see cref="Flush"/>.</summary>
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

    private static string FilePath => Path.Combine(App.DataFolder, "prefs.json");


    public static bool Has(string key) => _values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) is double value ? (int)value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        _values.GetValueOrDefault(key) is double value ? (float)value : fallback;

    public static string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, (double)value);

    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value)
        ? (double)value
        : throw new ArgumentOutOfRangeException(nameof(value), value, $"The preference '{key}' must be a finite number."));

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key) => _hasChanges |= _values.Remove(key);

    /// <summary>Moves a value to another key, whatever it is, replacing what that key held.</summary>
    public static void Rename(string key, string newKey)
    {
        if (_values.Remove(key, out object? value))
        {
            _values[newKey] = value;
            _hasChanges = true;
        }
    }

    /// <summary>How the value is stored, for a message: a number as written, a text in quotes, and nothing as "nothing".</summary>
    public static string Describe(string key) => _values.GetValueOrDefault(key) switch
    {
        double number => number.ToString("R", CultureInfo.InvariantCulture),
        string text => JsonSerializer.Serialize(text.Length > 40 ? text[..40] + "…" : text),
        _ => "nothing",
    };

    /// <summary>Writes the changes to disk. False means they are still only in memory; the next flush tries again.</summary>
    public static bool Flush()
    {
        if (!_hasChanges)
        {
            return true;
        }

        // Why was said once, when the file was found.
        if (_mustNotOverwrite)
        {
            return false;
        }

        try
        {
            Files.Replace(FilePath, Serialize(), BackupSuffix);
            _hasChanges = false;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Error($"'{FilePath}' could not be saved: {exception.Message}");
        }

        return !_hasChanges;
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

    private static void Set(string key, object value)
    {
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
            if (value is double number)
            {
                writer.WriteNumber(key, number);
            }
            else
            {
                writer.WriteString(key, (string)value);
            }
        }

        writer.WriteEndObject();
        writer.Flush();
        return Buffer.WrittenSpan;
    }
}
