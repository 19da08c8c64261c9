using System.Text.Json;

namespace VarnockGames.UserSaveData;

/// <summary>How the values in a saved record look as JSON. A member that is missing or null reads as absent.</summary>
internal static class RecordJson
{
    private const string DateForm = "MM/dd/yyyy HH:mm:ss";

    /// <summary>True for what the readers throw at a text that is not JSON or holds a value of the wrong kind.</summary>
    public static bool IsDamage(Exception exception) => exception is JsonException or InvalidOperationException or FormatException;

    public static JsonElement? Member(this JsonElement json, string name) =>
        json.TryGetProperty(name, out JsonElement value) && value.ValueKind != JsonValueKind.Null ? value : null;

    public static float GetReal(this JsonElement json) => json.ValueKind == JsonValueKind.String
        ? float.Parse(json.GetString()!, CultureInfo.InvariantCulture)
        : (float)json.GetDouble();

    public static DateTime GetDate(this JsonElement json) => DateTime.ParseExact(json.GetString()!, DateForm, CultureInfo.InvariantCulture);

    public static List<T> GetList<T>(this JsonElement json, Func<JsonElement, T> read)
    {
        List<T> list = [];
        foreach (JsonElement item in json.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.Null)
            {
                list.Add(read(item));
            }
        }

        return list;
    }

    public static Dictionary<string, T> GetMap<T>(this JsonElement json, Func<JsonElement, T> read)
    {
        Dictionary<string, T> map = [];
        foreach (JsonProperty entry in json.EnumerateObject())
        {
            if (entry.Value.ValueKind != JsonValueKind.Null)
            {
                map[entry.Name] = read(entry.Value);
            }
        }

        return map;
    }

    /// <summary>Widened to a double, with a point or an exponent. What JSON has no number for is written as a text.</summary>
    public static void WriteReal(this Utf8JsonWriter json, string name, float value)
    {
        Span<byte> text = stackalloc byte[32];
        ((double)value).TryFormat(text, out int length, "R", CultureInfo.InvariantCulture);
        json.WritePropertyName(name);
        if (!float.IsFinite(value))
        {
            json.WriteStringValue(text[..length]);
            return;
        }

        if (!text[..length].ContainsAny(".E"u8))
        {
            ".0"u8.CopyTo(text[length..]);
            length += 2;
        }

        json.WriteRawValue(text[..length], skipInputValidation: true);
    }

    public static void WriteDate(this Utf8JsonWriter json, string name, DateTime? value) =>
        json.WriteString(name, value?.ToString(DateForm, CultureInfo.InvariantCulture));

    public static void WriteList<T>(this Utf8JsonWriter json, string name, List<T>? list, Action<Utf8JsonWriter, T> write)
    {
        if (list == null)
        {
            json.WriteNull(name);
            return;
        }

        json.WriteStartArray(name);
        foreach (T item in list)
        {
            write(json, item);
        }

        json.WriteEndArray();
    }

    public static void WriteMap<T>(this Utf8JsonWriter json, string name, Dictionary<string, T> map, Action<Utf8JsonWriter, T> write)
    {
        json.WriteStartObject(name);
        foreach ((string key, T value) in map)
        {
            json.WritePropertyName(key);
            write(json, value);
        }

        json.WriteEndObject();
    }
}
