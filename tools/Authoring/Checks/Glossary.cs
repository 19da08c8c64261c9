using System.Text.RegularExpressions;
using VarnockGames;

namespace Tombfoolery.Authoring;

/// <summary>
/// A language's fixed words, from content/Texts/Glossary: how its texts speak to the player and what they call the game's
/// things. Only the variants that it rules out can be checked; the words to use are for the people who write the texts.
/// </summary>
internal sealed class Glossary
{
    // These languages put no spaces between words, so a variant cannot be told apart from a longer word that holds it.
    private static readonly HashSet<string> WrittenWithoutSpaces = ["japanese", "chinese_simplified", "chinese_traditional", "thai"];

    private readonly List<(string Term, string Use, Regex Variant)> _avoided = [];

    private Glossary(string language, YamlNode file)
    {
        file.AllowOnly("address", "terms");
        Language = language;
        bool isSpaced = !WrittenWithoutSpaces.Contains(language);
        IEnumerable<(string, YamlNode)> terms = file.Find("terms")?.Entries.Select(entry => (entry.Key.Text, entry.Value)) ?? [];
        foreach ((string term, YamlNode rule) in file.Find("address") is { } address ? terms.Prepend(("address", address)) : terms)
        {
            rule.AllowOnly("use", "note", "avoid");
            string use = rule["use"].Text;
            foreach (YamlNode variant in rule.Find("avoid")?.Items ?? [])
            {
                _avoided.Add((term, use, Pattern(variant.Text, isSpaced)));
            }
        }
    }

    /// <summary>The text column that the glossary is for, such as <c>french</c>.</summary>
    public string Language { get; }

    public static Glossary Read(string language, string yaml) => new(language, YamlNode.Parse(yaml, $"{language}.yaml"));

    /// <summary>Every glossary in the folder, by language column.</summary>
    public static Dictionary<string, Glossary> ReadAll(string folder) => Directory.Exists(folder)
        ? Directory.GetFiles(folder, "*.yaml").Select(file => new Glossary(Path.GetFileNameWithoutExtension(file), YamlNode.Load(file)))
            .ToDictionary(glossary => glossary.Language)
        : [];

    /// <summary>A sentence for each variant that the text uses although the glossary rules it out.</summary>
    public IEnumerable<string> ProblemsOf(string text)
    {
        // Break points and joiners are invisible, and must not hide a word from the check.
        string plain = text.Replace("\u200b", "", StringComparison.Ordinal).Replace("\u2060", "", StringComparison.Ordinal);
        foreach ((string term, string use, Regex variant) in _avoided)
        {
            foreach (Match match in variant.Matches(plain))
            {
                yield return term == "address"
                    ? $"says '{match.Value}', which its glossary rules out: the player is addressed as {use}"
                    : $"says '{match.Value}', which its glossary rules out: {term} is '{use}'";
            }
        }
    }

    /// <summary>
    /// A <c>*</c> at either end stands for any letters there; otherwise the variant must be a whole word. A variant with a
    /// capital must match its case, since German tells its formal Sie from sie, they, only by that.
    /// </summary>
    private static Regex Pattern(string variant, bool isSpaced)
    {
        const string Letter = @"[\p{L}\p{M}]";
        string core = Regex.Escape(variant.Trim('*'));
        string before = variant.StartsWith('*') ? Letter + "*" : isSpaced ? $"(?<!{Letter})" : "";
        string after = variant.EndsWith('*') ? Letter + "*" : isSpaced ? $"(?!{Letter})" : "";
        RegexOptions options = variant.Any(char.IsUpper) ? RegexOptions.None : RegexOptions.IgnoreCase | RegexOptions.CultureInvariant;
        return new Regex(before + core + after, options);
    }
}
