/*
 * Reads and writes the members of saved records, and turns bad values into errors that name their
 * place. Each named reader fetches its member through Member, giving null when there is nothing to
 * read, and otherwise passes the value to Within, which runs the matching As method. Lists and
 * maps call Within again for each item they read, so the path to a damaged value grows as the
 * exception travels outwards. The writers produce forms that the readers accept, so a change to
 * one side needs the same change on the other.
 */
using System.Text.Json;

namespace VarnockGames.UserSaveData;

/// <summary>How the values in a saved record look as JSON. A member that is missing or null reads as absent.</summary>
internal static class RecordJson
{
    private const string DateForm = "MM/dd/yyyy HH:mm:ss";

    /// <summary>True for what the readers throw at a text that is not JSON or holds a value of the wrong kind.</summary>
    public static bool IsDamage(Exception exception) => exception is JsonException or InvalidOperationException or FormatException;

    /// <summary>
    /// TryGetProperty throws InvalidOperationException when the JSON is not an object. IsDamage
    /// counts that as damage, so an enclosing Within can still name the place.
    /// </summary>
    public static JsonElement? Member(this JsonElement json, string name) =>
        json.TryGetProperty(name, out JsonElement value) && value.ValueKind != JsonValueKind.Null ? value : null;

    // Each reads a member that is there and not null, and names it, and the value, when the value cannot be what the member holds.
    public static int? Int(this JsonElement json, string name) => json.Member(name) is { } value ? Within(name, value, AsInt) : null;

    public static bool? Flag(this JsonElement json, string name) => json.Member(name) is { } value ? Within(name, value, AsFlag) : null;

    public static float? Real(this JsonElement json, string name) => json.Member(name) is { } value ? Within(name, value, AsReal) : null;

    public static string? Text(this JsonElement json, string name) => json.Member(name) is { } value ? Within(name, value, AsText) : null;

    public static DateTime? Date(this JsonElement json, string name) => json.Member(name) is { } value ? Within(name, value, AsDate) : null;

    /// <summary>Only the last <paramref name="most"/> items are read, so that a list that grew beyond its bound costs nothing.</summary>
    public static List<T>? List<T>(this JsonElement json, string name, Func<JsonElement, T> read, int most = int.MaxValue) =>
        json.Member(name) is { } value ? Within(name, value, list => AsList(list, read, most)) : null;

    public static Dictionary<string, T>? Map<T>(this JsonElement json, string name, Func<JsonElement, T> read) =>
        json.Member(name) is { } value ? Within(name, value, map => AsMap(map, read)) : null;

    /// <summary>
    /// The kind is tested first because TryGetInt32 throws on anything but a number. A number
    /// written 2.0 or beyond 32 bits is refused, not rounded.
    /// </summary>
    public static int AsInt(JsonElement json) =>
        json.ValueKind == JsonValueKind.Number && json.TryGetInt32(out int value) ? value : throw Wrong(json, "a whole number of 32 bits");

    public static string AsText(JsonElement json) =>
        json.ValueKind == JsonValueKind.String ? json.GetString()! : throw Wrong(json, "a text");

    public static void Check(JsonElement json, JsonValueKind kind, string expected)
    {
        if (json.ValueKind != kind)
        {
            throw Wrong(json, expected);
        }
    }

    private static bool AsFlag(JsonElement json) =>
        json.ValueKind is JsonValueKind.True or JsonValueKind.False ? json.GetBoolean() : throw Wrong(json, "true or false");

    /// <summary>
    /// Text is accepted because WriteReal writes NaN and the infinities that way.
    /// </summary>
    private static float AsReal(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Number => (float)json.GetDouble(),
        JsonValueKind.String when float.TryParse(json.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out float x) => x,
        _ => throw Wrong(json, "a number"),
    };

    private static DateTime AsDate(JsonElement json) =>
        json.ValueKind == JsonValueKind.String &&
        DateTime.TryParseExact(json.GetString(), DateForm, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime date)
            ? date
            : throw Wrong(json, $"a time written {DateForm}");

    private static List<T> AsList<T>(JsonElement json, Func<JsonElement, T> read, int most)
    {
        Check(json, JsonValueKind.Array, "a list");
        // With 12 items and a bound of 10, the first 2 are passed over unread, damaged or not.
        // Nulls among the rest are dropped but still count towards the bound, so the result can be
        // shorter than it.
        int skipped = Math.Max(0, json.GetArrayLength() - most);
        List<T> list = [];
        int index = 0;
        foreach (JsonElement item in json.EnumerateArray())
        {
            if (index++ >= skipped && item.ValueKind != JsonValueKind.Null)
            {
                // The index has already moved on, so 1 is taken off to name the item's position in
                // the saved list, counting skipped items and nulls.
                list.Add(Within($"[{index - 1}]", item, read));
            }
        }

        return list;
    }

    private static Dictionary<string, T> AsMap<T>(JsonElement json, Func<JsonElement, T> read)
    {
        Check(json, JsonValueKind.Object, "an object");
        Dictionary<string, T> map = [];
        foreach (JsonProperty entry in json.EnumerateObject())
        {
            if (entry.Value.ValueKind != JsonValueKind.Null)
            {
                // Assigning by key lets the last of two equal names win; Add would throw an
                // ArgumentException, which IsDamage does not recognise.
                map[entry.Name] = Within(entry.Name, entry.Value, read);
            }
        }

        return map;
    }

    /// <summary>
    /// For a bad "time" in item 3 of "stages", the path starts as "time", becomes "[3].time" and
    /// ends as "stages[3].time". RecordDamageException must be caught first: it is a
    /// FormatException, so the second handler would take it too and replace the inner path and
    /// value with its own.
    /// </summary>
    private static T Within<T>(string name, JsonElement value, Func<JsonElement, T> read)
    {
        try
        {
            return read(value);
        }
        catch (RecordDamageException damage)
        {
            throw damage.Within(name);
        }
        catch (Exception exception) when (IsDamage(exception))
        {
            throw new RecordDamageException(name, Quote(value), $"what it should be ({exception.Message})");
        }
    }

    private static RecordDamageException Wrong(JsonElement json, string expected) => new("", Quote(json), expected);

    // A value may be a long run of anything.
    private static string Quote(JsonElement json)
    {
        const int Longest = 40;
        string text = json.GetRawText();
        return text.Length > Longest ? text[..Longest] + "…" : text;
    }

    /// <summary>Widened to a double, with a point or an exponent. What JSON has no number for is written as a text.</summary>
    public static void WriteReal(this Utf8JsonWriter json, string name, float value)
    {
        // 32 bytes hold the longest double in this form, 24 characters, and the two that may be
        // added below.
        Span<byte> text = stackalloc byte[32];
        ((double)value).TryFormat(text, out int length, "R", CultureInfo.InvariantCulture);
        json.WritePropertyName(name);
        if (!float.IsFinite(value))
        {
            json.WriteStringValue(text[..length]);
            return;
        }

        // 3 comes out as "3" and is written as 3.0, while 1E+16 already has its exponent and stays
        // as it is.
        if (!text[..length].ContainsAny(".E"u8))
        {
            ".0"u8.CopyTo(text[length..]);
            length += 2;
        }

        // Written raw because WriteNumberValue would drop the added ".0".
        json.WriteRawValue(text[..length], skipInputValidation: true);
    }

    /// <summary>
    /// A null date is written as null and so reads back as absent. Fractions of a second and the
    /// date's kind are lost.
    /// </summary>
    public static void WriteDate(this Utf8JsonWriter json, string name, DateTime? value) =>
        json.WriteString(name, value?.ToString(DateForm, CultureInfo.InvariantCulture));

    /// <summary>
    /// A null list reads back as absent, an empty one as an empty list. The callback must write
    /// exactly one JSON value per item, or the array no longer matches the list.
    /// </summary>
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
