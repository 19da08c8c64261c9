using System.Globalization;

namespace Zorvane.LocalizationTool;

/// <summary>Which of our languages a system's culture selects.</summary>
internal static class DeviceLanguage
{
    /// <summary>Malay is missing on purpose: only the player's own choice selects it.</summary>
    public static string Of(CultureInfo culture) => culture.Name.Split('-') switch
    {
        ["zh", "Hans" or "CN" or "SG" or "CHS", ..] => SupportedLanguage.chinese_simplified,
        ["zh", "Hant" or "TW" or "HK" or "MO" or "CHT", ..] => SupportedLanguage.chinese_traditional,
        ["ar", ..] => SupportedLanguage.arabic,
        ["de", ..] => SupportedLanguage.german,
        ["es", ..] => SupportedLanguage.spanish,
        ["fr", ..] => SupportedLanguage.french,
        ["he", ..] => SupportedLanguage.hebrew,
        ["id", ..] => SupportedLanguage.indonesian,
        ["it", ..] => SupportedLanguage.italian,
        ["ja", ..] => SupportedLanguage.japanese,
        ["ko", ..] => SupportedLanguage.korean,
        ["pt", ..] => SupportedLanguage.portuguese,
        ["ru", ..] => SupportedLanguage.russian,
        ["th", ..] => SupportedLanguage.thai,
        ["tr", ..] => SupportedLanguage.turkish,
        ["vi", ..] => SupportedLanguage.vietnamese,
        _ => SupportedLanguage.english,
    };
}
