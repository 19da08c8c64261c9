/*
 * Walks an SVG text from one '<' to the next and yields the attributes of each symbol's start tag.
 * Read skips comments, CDATA, instructions and closing tags through After, and hands every other
 * tag to ReadTag, which uses Decoded for the values. Malformed text throws a ContentException with
 * its line. Read is lazy, so such an error appears only when the caller's loop reaches it.
 */
using System.Globalization;

namespace Tombfoolery.Engine;

/// <summary>
/// Finds the start tags of an SVG file's symbols and reads their attributes. Only these are needed to index a sheet, and
/// the general XML reader is a large library to load at start for that.
/// </summary>
internal static class SymbolTags
{
    private const string Symbol = "symbol";

    /// <summary>Each symbol's attributes, with the line of its tag.</summary>
    public static IEnumerable<(int Line, Dictionary<string, string> Attributes)> Read(string file, string text)
    {
        // Each branch must leave the position after the piece it handled, or the search would find
        // the same '<' again.
        for (int at = text.IndexOf('<'); at >= 0; at = text.IndexOf('<', at))
        {
            ReadOnlySpan<char> rest = text.AsSpan(at);
            // Comments and CDATA are tested before the general "<!", because they may contain a
            // '>' that does not end them.
            if (rest.StartsWith("<!--"))
            {
                at = After(file, text, at, "-->");
            }
            else if (rest.StartsWith("<![CDATA["))
            {
                at = After(file, text, at, "]]>");
            }
            else if (rest.StartsWith("<?"))
            {
                at = After(file, text, at, "?>");
            }
            else if (rest.StartsWith("</") || rest.StartsWith("<!"))
            {
                at = After(file, text, at, ">");
            }
            else
            {
                // The character after the name must end it, so that a longer name such as
                // "symbols" does not match. The length test guards that look ahead at the end of
                // the text.
                bool isSymbol = rest.StartsWith("<" + Symbol) && rest.Length > Symbol.Length + 1 && IsNameEnd(rest[Symbol.Length + 1]);
                var attributes = new Dictionary<string, string>();
                int tag = at;
                // Other tags are read in full as well, since a '>' inside a quoted value must not
                // be taken for the end of the tag.
                at = ReadTag(file, text, at + 1, attributes);
                if (isSymbol)
                {
                    yield return (LineOf(text, tag), attributes);
                }
            }
        }
    }

    private static bool IsNameEnd(char next) => char.IsWhiteSpace(next) || next is '/' or '>';

    private static int LineOf(string text, int at) => text.AsSpan(0, at).Count('\n') + 1;

    private static int After(string file, string text, int at, string end) =>
        text.IndexOf(end, at, StringComparison.Ordinal) is var found and >= 0
            ? found + end.Length
            : throw new ContentException(file, LineOf(text, at), $"This is not closed by '{end}'.");

    /// <summary>Reads the attributes of the tag whose name starts at <paramref name="at"/>, and gives the place after it.</summary>
    private static int ReadTag(string file, string text, int at, Dictionary<string, string> attributes)
    {
        // The place of the '<', kept so that an unclosed tag is reported where it begins and not
        // at the end of the text.
        int start = at - 1;
        while (at < text.Length && !IsNameEnd(text[at]))
        {
            at++;
        }

        while (at < text.Length)
        {
            char next = text[at];
            if (next == '>')
            {
                return at + 1;
            }

            // A slash is skipped like white space, so "/>" ends at its '>' just as a plain tag
            // does.
            if (char.IsWhiteSpace(next) || next == '/')
            {
                at++;
                continue;
            }

            int nameStart = at;
            while (at < text.Length && text[at] != '=' && !char.IsWhiteSpace(text[at]) && text[at] is not ('>' or '/'))
            {
                at++;
            }

            string name = text[nameStart..at];
            while (at < text.Length && char.IsWhiteSpace(text[at]))
            {
                at++;
            }

            if (at >= text.Length || text[at] != '=')
            {
                throw new ContentException(file, LineOf(text, nameStart), $"The attribute '{name}' has no value.");
            }

            at++;
            while (at < text.Length && char.IsWhiteSpace(text[at]))
            {
                at++;
            }

            // The zero character stands for the end of the text; it is no quote, so it leads to
            // the error below. The value runs to the next quote of the same kind, and the other
            // kind may occur inside it.
            char quote = at < text.Length ? text[at] : '\0';
            int end = quote is '"' or '\'' ? text.IndexOf(quote, at + 1) : -1;
            if (end < 0)
            {
                throw new ContentException(file, LineOf(text, nameStart), $"The value of '{name}' is not quoted.");
            }

            attributes[name] = Decoded(file, text, at + 1, end);
            at = end + 1;
        }

        throw new ContentException(file, LineOf(text, start), "This tag is not closed.");
    }

    /// <summary>The value with its character references replaced and its white space made plain, as an XML reader gives it.</summary>
    private static string Decoded(string file, string text, int from, int to)
    {
        ReadOnlySpan<char> value = text.AsSpan(from, to - from);
        // A value without references, tabs or line breaks needs no rewriting and is copied out
        // directly.
        if (!value.ContainsAny('&', '\n', '\t') && !value.Contains('\r'))
        {
            return value.ToString();
        }

        var plain = new System.Text.StringBuilder(value.Length);
        for (int i = 0; i < value.Length; i++)
        {
            if (value[i] != '&')
            {
                plain.Append(char.IsWhiteSpace(value[i]) ? ' ' : value[i]);
                continue;
            }

            // The distance from the '&' to its semicolon: 3 for "&lt;", which leaves the two
            // letters "lt". A missing semicolon or an empty "&;" gives an empty name, which
            // matches no case and is reported.
            int semicolon = value[i..].IndexOf(';');
            string entity = semicolon > 1 ? value.Slice(i + 1, semicolon - 1).ToString() : "";
            // Numbers may be hexadecimal or decimal: "#x41" and "#65" both give "A". A number that
            // does not parse falls through to null.
            string? character = entity switch
            {
                "amp" => "&",
                "lt" => "<",
                "gt" => ">",
                "quot" => "\"",
                "apos" => "'",
                ['#', 'x', .. string hex] when int.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int code) =>
                    CharacterOf(code),
                ['#', .. string digits] when int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out int code) => CharacterOf(code),
                _ => null,
            };
            plain.Append(character ?? throw new ContentException(file, LineOf(text, from + i), $"'&{entity};' is not a character."));
            // This lands on the semicolon, and the loop's own step then passes it.
            i += semicolon;
        }

        return plain.ToString();
    }

    /// <summary>
    /// ConvertFromUtf32 throws on surrogates and on values out of range, so these give null and the
    /// caller can report the line. Hexadecimal digits that overflow into a negative number are
    /// refused by the lower bound.
    /// </summary>
    private static string? CharacterOf(int code) =>
        code is > 0 and <= 0x10FFFF and not (>= 0xD800 and <= 0xDFFF) ? char.ConvertFromUtf32(code) : null;
}
