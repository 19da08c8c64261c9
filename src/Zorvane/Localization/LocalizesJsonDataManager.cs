namespace Zorvane.LocalizationTool;

/// <summary>A lookup in five languages over rows held in memory, for an app that ships without the text database.</summary>
public static class LocalizesJsonDataManager
{
    public static LocalizeData[] datas = [];

    /// <summary>Any other language, and an empty text, fall back to English and then to the key.</summary>
    public static string GetString(string key, string language)
    {
        bool isServed = language is SupportedLanguage.english or SupportedLanguage.vietnamese or SupportedLanguage.spanish
            or SupportedLanguage.russian or SupportedLanguage.french;
        LocalizeData? row = Array.Find(datas, data => data.key == key);
        return (isServed ? TextIn(language) : null) ?? TextIn(SupportedLanguage.english) ?? key;

        string? TextIn(string name) => row?.GetString(name) is { Length: > 0 } text ? text : null;
    }
}
