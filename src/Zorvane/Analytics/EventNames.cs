using System.Globalization;

namespace Zorvane;

/// <summary>The naming rules that the analytics and attribution services share.</summary>
internal static class EventNames
{
    private const int MaxLength = 40;

    public static bool AreTooLong(string eventName, string? paramName) => eventName.Length > MaxLength || paramName?.Length > MaxLength;

    /// <summary>An empty parameter name means that there is no parameter.</summary>
    public static bool HaveInvalidCharacters(string eventName, string? paramName) =>
        !IsValid(eventName) || (!string.IsNullOrEmpty(paramName) && !IsValid(paramName));

    public static string InvalidCharactersMessage(string eventName, string? paramName) =>
        $"Event '{eventName}' with param '{paramName}' contains invalid characters";

    /// <summary>
    /// An ASCII letter, then at least one word character as regular expressions count them. Written out, since a pattern
    /// anchored with '$' also lets a name end in a line break.
    /// </summary>
    private static bool IsValid(string name)
    {
        if (name.Length < 2 || !char.IsAsciiLetter(name[0]))
        {
            return false;
        }

        foreach (char next in name.AsSpan(1))
        {
            if (char.GetUnicodeCategory(next) is not (UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter
                or UnicodeCategory.TitlecaseLetter or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter
                or UnicodeCategory.NonSpacingMark or UnicodeCategory.DecimalDigitNumber or UnicodeCategory.ConnectorPunctuation))
            {
                return false;
            }
        }

        return true;
    }
}
