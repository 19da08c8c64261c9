using System.Text.RegularExpressions;

namespace Zorvane;

/// <summary>The naming rules that the analytics and attribution services share.</summary>
internal static partial class EventNames
{
    private const int MaxLength = 40;

    public static bool AreTooLong(string eventName, string? paramName) => eventName.Length > MaxLength || paramName?.Length > MaxLength;

    /// <summary>An empty parameter name means that there is no parameter.</summary>
    public static bool HaveInvalidCharacters(string eventName, string? paramName) =>
        !ValidName().IsMatch(eventName) || (!string.IsNullOrEmpty(paramName) && !ValidName().IsMatch(paramName));

    public static string InvalidCharactersMessage(string eventName, string? paramName) =>
        $"Event '{eventName}' with param '{paramName}' contains invalid characters";

    [GeneratedRegex(@"^[a-zA-Z]\w+$")]
    private static partial Regex ValidName();
}
