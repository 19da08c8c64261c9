/*
 * Holds one key of the text table with a nullable text per language, and picks the property that
 * goes with a language name. SetCell and GetCell are matching switches over the SupportedLanguage
 * constants, so writing and then reading under one name reaches the same property. GetString goes
 * through GetCell and converts line breaks only on the way out, which leaves the stored text as it
 * was written. A new language needs its constant, its place in SupportedLanguage.All, a property
 * here and a branch in both switches.
 */
namespace Zorvane.LocalizationTool;

/// <summary>A row of the text table: a key and its text in every language. The properties are the columns.</summary>
public sealed class LocalizeData
{
    /// <summary>
    /// LocalizesJsonDataManager compares this with ==, so case counts, and of two rows with the
    /// same key it returns the first.
    /// </summary>
    public string key { get; set; } = "";

    /// <summary>
    /// Null means that the language has no text. An empty string is kept and comes back from
    /// GetString as empty, not null, so a caller that wants a fallback has to test the length too,
    /// as LocalizesJsonDataManager does.
    /// </summary>
    public string? english { get; set; }

    public string? vietnamese { get; set; }

    public string? arabic { get; set; }

    public string? chinese_simplified { get; set; }

    public string? chinese_traditional { get; set; }

    public string? french { get; set; }

    public string? german { get; set; }

    public string? hebrew { get; set; }

    public string? indonesian { get; set; }

    public string? italian { get; set; }

    public string? japanese { get; set; }

    public string? korean { get; set; }

    public string? malay { get; set; }

    public string? portuguese { get; set; }

    public string? russian { get; set; }

    public string? spanish { get; set; }

    public string? thai { get; set; }

    public string? turkish { get; set; }

    /// <summary>The text with its written line breaks made real; null for an unknown language or an absent text.</summary>
    public string? GetString(string language) => GetCell(language)?.Replace("\\n", "\n", StringComparison.Ordinal);

    /// <summary>Stores the text of a language; an unknown language is ignored.</summary>
    public void SetCell(string language, string? text)
    {
        // The match is exact and follows the constants' values, not the property names: "English"
        // stores a text, while "english" matches no case and the text is dropped without a
        // message. A null text clears the cell.
        switch (language)
        {
            case SupportedLanguage.english: english = text; break;
            case SupportedLanguage.vietnamese: vietnamese = text; break;
            case SupportedLanguage.arabic: arabic = text; break;
            // The value to match is "Chinese_Simplified", with the underscore; "Chinese" alone
            // reaches neither of the two Chinese columns.
            case SupportedLanguage.chinese_simplified: chinese_simplified = text; break;
            case SupportedLanguage.chinese_traditional: chinese_traditional = text; break;
            case SupportedLanguage.french: french = text; break;
            case SupportedLanguage.german: german = text; break;
            case SupportedLanguage.hebrew: hebrew = text; break;
            case SupportedLanguage.indonesian: indonesian = text; break;
            case SupportedLanguage.italian: italian = text; break;
            case SupportedLanguage.japanese: japanese = text; break;
            case SupportedLanguage.korean: korean = text; break;
            case SupportedLanguage.malay: malay = text; break;
            case SupportedLanguage.portuguese: portuguese = text; break;
            case SupportedLanguage.russian: russian = text; break;
            case SupportedLanguage.spanish: spanish = text; break;
            case SupportedLanguage.thai: thai = text; break;
            case SupportedLanguage.turkish: turkish = text; break;
        }
    }

    /// <summary>The text as it is stored, for an unknown language null.</summary>
    public string? GetCell(string language) => language switch
    {
        SupportedLanguage.english => english,
        SupportedLanguage.vietnamese => vietnamese,
        SupportedLanguage.arabic => arabic,
        SupportedLanguage.chinese_simplified => chinese_simplified,
        SupportedLanguage.chinese_traditional => chinese_traditional,
        SupportedLanguage.french => french,
        SupportedLanguage.german => german,
        SupportedLanguage.hebrew => hebrew,
        SupportedLanguage.indonesian => indonesian,
        SupportedLanguage.italian => italian,
        SupportedLanguage.japanese => japanese,
        SupportedLanguage.korean => korean,
        SupportedLanguage.malay => malay,
        SupportedLanguage.portuguese => portuguese,
        SupportedLanguage.russian => russian,
        SupportedLanguage.spanish => spanish,
        SupportedLanguage.thai => thai,
        SupportedLanguage.turkish => turkish,
        _ => null,
    };
}
