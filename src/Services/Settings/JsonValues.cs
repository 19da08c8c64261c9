using System.Buffers;
using System.Text.Json;

namespace Tombfoolery.Services;

/// <summary>Reads JSON values as settings; a wrong one raises a <see cref="FormatException"/> that says what was expected.</summary>
internal static class JsonValues
{
    private const double MaxSeconds = 3600;
    private const string LettersAndDigits = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    private static readonly SearchValues<char> MailNameCharacters = SearchValues.Create(LettersAndDigits + "._+-");
    private static readonly SearchValues<char> MailDomainCharacters = SearchValues.Create(LettersAndDigits + "-.");

    /// <summary>The member of <typeparamref name="T"/> that the text names: "no-fill" for <c>NoFill</c>.</summary>
    public static T ToChoice<T>(this JsonElement value) where T : struct, Enum
    {
        string[] names = Array.ConvertAll(Enum.GetNames<T>(), JsonNamingPolicy.KebabCaseLower.ConvertName);
        int index = value.ValueKind == JsonValueKind.String ? Array.IndexOf(names, value.GetString()) : -1;
        return index >= 0 ? Enum.GetValues<T>()[index] : throw Wrong(value, "one of " + string.Join(", ", names));
    }

    /// <summary>A wrong value is not repeated in the message, since a text may be a key.</summary>
    public static string ToText(this JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()! : throw new FormatException("it is not a text");

    public static bool ToFlag(this JsonElement value) =>
        value.ValueKind is JsonValueKind.True or JsonValueKind.False ? value.GetBoolean() : throw Wrong(value, "true or false");

    public static TimeSpan ToSeconds(this JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.GetDouble() is >= 0.001 and <= MaxSeconds and var seconds
            ? TimeSpan.FromSeconds(seconds)
            : throw Wrong(value, $"a number of seconds from 0.001 to {MaxSeconds}");

    /// <summary>
    /// A plain address, or empty for none. It goes into a mail link, where a '?', '&amp;', '#' or '%' would add fields of its own.
    /// </summary>
    public static string ToMailAddress(this JsonElement value) =>
        value.ToText() is var address && (address.Length == 0 || IsPlainMail(address))
            ? address
            : throw new FormatException("it is not a plain mail address, such as name@example.com");

    /// <summary>Null for an empty text or a JSON null.</summary>
    public static Uri? ToWebAddress(this JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.Null || value.ToText().Length == 0)
        {
            return null;
        }

        return Uri.TryCreate(value.GetString(), UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https"
            ? address
            : throw new FormatException("it is not an http or https address");
    }

    /// <summary>Adds an object's members to <paramref name="texts"/>, all but texts as their JSON. A null takes its key away.</summary>
    public static Dictionary<string, string> CopyMembersAsText(this JsonElement value, Dictionary<string, string> texts)
    {
        foreach (JsonProperty member in value.ValueKind == JsonValueKind.Object ? value.EnumerateObject() : throw Wrong(value, "an object"))
        {
            if (member.Value.ValueKind == JsonValueKind.Null)
            {
                texts.Remove(member.Name);
            }
            else
            {
                texts[member.Name] = member.Value.ValueKind == JsonValueKind.String ? member.Value.GetString()! : member.Value.GetRawText();
            }
        }

        return texts;
    }

    /// <summary>A name of letters, digits and "._+-", an @, and a domain of two or more dotted parts of letters, digits and "-".</summary>
    /// <remarks>Checked by hand: a pattern would bring the whole pattern library into the game's start for one address.</remarks>
    private static bool IsPlainMail(string address)
    {
        int at = address.IndexOf('@', StringComparison.Ordinal);
        ReadOnlySpan<char> name = address.AsSpan(0, Math.Max(at, 0));
        ReadOnlySpan<char> domain = address.AsSpan(at + 1);
        return name.Length > 0 && !name.ContainsAnyExcept(MailNameCharacters)
            && !domain.ContainsAnyExcept(MailDomainCharacters) && domain.Contains('.')
            && domain[0] != '.' && domain[^1] != '.' && !domain.Contains("..", StringComparison.Ordinal);
    }

    private static FormatException Wrong(JsonElement value, string expected) => new($"{value.GetRawText()} is not {expected}");
}
