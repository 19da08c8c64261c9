using System.Text;
using System.Text.RegularExpressions;
using VarnockGames;
using VarnockGames.Utils;
using Zorvane.LocalizationTool;

namespace Tombfoolery.Authoring;

/// <summary>Finds what would show the player a key, an English text, a broken sentence or an empty box.</summary>
internal static partial class TextCheck
{
    /// <summary>
    /// As long as a verb with its endings, such as 読み込めませんでした。, which fits the narrowest label that wraps. A longer
    /// run of characters would be split inside a word or shrunk.
    /// </summary>
    internal const int LongestPhrase = 11;

    private static readonly string[] MarkedByBreakPoints = [SupportedLanguage.japanese, SupportedLanguage.chinese_simplified, SupportedLanguage.chinese_traditional];

    /// <summary>Checks the running app's texts against its sources and content, and answers a line for each problem.</summary>
    public static List<string> Run()
    {
        DataService database = SQLDataManager.GetDataServiceInEditMode();
        if (database.Connection == null)
        {
            return ["The text database cannot be opened."];
        }

        List<LocalizeData> rows = [.. database.All()];
        database.CloseConnection();
        return Check(rows, UsedKeys(), Glossary.ReadAll(Path.Combine(ContentFolder.Find(), "Texts", "Glossary")));
    }

    internal static List<KeyUse> UsedKeys() => [.. SourceKeys.Find(Sources()), .. SkinKeys()];

    internal static List<string> Check(List<LocalizeData> rows, IEnumerable<KeyUse> uses, Dictionary<string, Glossary>? glossaries = null)
    {
        HashSet<string> keys = [.. rows.Select(row => row.key)];
        return
        [
            .. uses.Where(use => !keys.Contains(use.Key)).Distinct()
                .Select(use => $"{use.Place}: the text key '{use.Key}' is not in content/Texts."),
            .. from language in glossaries?.Keys.AsEnumerable() ?? []
               where !SupportedLanguage.All.Any(name => name.Equals(language, StringComparison.OrdinalIgnoreCase))
               select $"content/Texts/Glossary/{language}.yaml is for no language; its name must be a column of the texts, such as french.",
            .. from row in rows
               from language in SupportedLanguage.All
               let glossary = glossaries?.GetValueOrDefault(language.ToLowerInvariant())
               from problem in ProblemsOf(row.GetString(language), row.english, glossary, MarkedByBreakPoints.Contains(language))
               select $"The text '{row.key}' in {language} {problem}.",
        ];
    }

    private static IEnumerable<string> ProblemsOf(string? text, string? english, Glossary? glossary, bool needsBreakPoints)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            yield return "is empty";
            yield break;
        }

        if (!string.IsNullOrWhiteSpace(english) && PlaceholdersOf(text) != PlaceholdersOf(english))
        {
            yield return $"has the placeholders [{PlaceholdersOf(text)}] where English has [{PlaceholdersOf(english)}]";
        }

        foreach (Rune character in text.EnumerateRunes().Distinct().Where(character => !Typefaces.CanDraw(character)))
        {
            yield return $"has the character U+{character.Value:X4}, which no installed font has";
        }

        if (needsBreakPoints && Scripts.LongestUnbrokenRun(text) is > LongestPhrase and int run)
        {
            yield return $"has {run} characters with no place to break a line between them: mark its phrases with \\u200b";
        }

        foreach (string problem in glossary?.ProblemsOf(text) ?? [])
        {
            yield return problem;
        }
    }

    /// <summary>Sorted, since a translation may put them in another order.</summary>
    private static string PlaceholdersOf(string text) =>
        string.Join(' ', Placeholder().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal));

    private static IEnumerable<(string Path, string Text)> Sources()
    {
        string repository = Path.GetDirectoryName(ContentFolder.Find())!;
        return Directory.EnumerateFiles(Path.Combine(repository, "src"), "*.cs", SearchOption.AllDirectories)
            .Select(file => (Path.GetRelativePath(repository, file), File.ReadAllText(file)));
    }

    private static IEnumerable<KeyUse> SkinKeys() =>
        from skin in Resources.LoadAll<SkinDefinitionAsset>(AssetLoadWrapper.SKIN_PATH)
        from key in new[] { skin.Description, skin.LabelText, skin.NameKey }
        where key.Length > 0
        select new KeyUse(key, $"content/{AssetLoadWrapper.SKIN_PATH}/{skin.Id}.yaml");

    // A lone brace counts too: it would make formatting throw.
    [GeneratedRegex(@"\{[^{}]*\}|[{}]")]
    private static partial Regex Placeholder();
}
