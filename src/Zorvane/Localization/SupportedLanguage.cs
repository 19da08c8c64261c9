namespace Zorvane.LocalizationTool;

/// <summary>The names by which languages are stored and asked for. In lower case, each is a column of the text table.</summary>
public static class SupportedLanguage
{
    public const string english = "English";
    public const string vietnamese = "Vietnamese";
    public const string arabic = "Arabic";
    public const string chinese_simplified = "Chinese_Simplified";
    public const string chinese_traditional = "Chinese_Traditional";
    public const string french = "French";
    public const string german = "German";
    public const string hebrew = "Hebrew";
    public const string indonesian = "Indonesian";
    public const string italian = "Italian";
    public const string japanese = "Japanese";
    public const string korean = "Korean";
    public const string malay = "Malay";
    public const string portuguese = "Portuguese";
    public const string russian = "Russian";
    public const string spanish = "Spanish";
    public const string thai = "Thai";
    public const string turkish = "Turkish";

    /// <summary>In the order of the table's columns.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        english, vietnamese, arabic, chinese_simplified, chinese_traditional, french, german, hebrew, indonesian,
        italian, japanese, korean, malay, portuguese, russian, spanish, thai, turkish,
    ];

    /// <summary>The languages whose menus are shown as in a mirror.</summary>
    public static bool IsRightToLeft(string language) => language is arabic or hebrew;
}
