/*
 * Checks the two halves of the text tooling: SourceKeys.Find, which collects the text keys that C#
 * source can pass to the lookup, and TextCheck.Check, which turns rows, key uses and optional
 * glossaries into a list of problem sentences. The Check tests fill a row's columns by reflection
 * with a harmless value, change one cell and compare the whole list, so a stray extra problem
 * fails them just as a missing one does. Problems that belong to no row are expected at the front
 * of the list.
 */
using Tombfoolery.Authoring;
using Zorvane.LocalizationTool;

namespace Tombfoolery.Tests;

public class TextCheckTests
{
    [Fact]
    public void KeysAreFoundHoweverTheyReachTheLookup()
    {
        // Only what reaches the first argument of GetString counts, so "not a key" stands where a
        // value goes to the name or the language instead. The commented-out Row must add nothing,
        // nor may a Row without text, whose key is null. "delegate" arrives through the lambda
        // that Build receives as translate. The interpolated key gives "you won" and "you lost"
        // from the two values of outcome, while a bool inside the string makes it unknowable and
        // it is left out.
        const string Source = """
            namespace Zorvane.LocalizationTool;
            static class LocalizationController { public static string GetString(string key, string language) => key; }
            record Shop(string Stem) { public string Key => Stem + "_sign"; }
            class Screen
            {
                const string Named = "constant";
                public string Id = "initial";
                void Row(string name, string? text = null) => LocalizationController.GetString(text!, "not a key");
                void Show() => Row("not a key", Id);
                void Build(bool won, Action<string> translate)
                {
                    // Row("", "comment");
                    Row(text: Named, name: "not a key");
                    Row("not a key");
                    string outcome = won ? "won" : "lost";
                    Row("", outcome);
                    new Screen { Id = "assigned" }.Build(true, key => Row("", key));
                    translate("delegate");
                    Row(new Shop("urn").Key, new Shop("inn").Key);
                    Row($"{won}", $"you {outcome}");
                    Row("", $"unknowable {won}");
                }
            }
            """;

        List<KeyUse> uses = SourceKeys.Find([("Screen.cs", Source)]);

        Assert.Equal(
            ["assigned", "constant", "delegate", "initial", "inn_sign", "lost", "urn_sign", "won", "you lost", "you won"],
            uses.Select(use => use.Key).Order());
        // The place is where the literal is written: the fifteenth line of Source holds the
        // conditional with "won", and the Row call that uses it comes one line later.
        Assert.Contains(new KeyUse("won", "Screen.cs:15"), uses);
    }

    /// <summary>
    /// A null problem means that the cell passes. Placeholders may change their order, as in "{1}
    /// de {0}", but not their set. A stray brace is listed among them, so "{0} sur {1}}" differs
    /// from the English by its last "}".
    /// </summary>
    [Theory]
    [InlineData("{1} de {0}", null)]
    [InlineData(" ", "The text 'Score' in French is empty.")]
    [InlineData("{0} sur {2}", "The text 'Score' in French has the placeholders [{0} {2}] where English has [{0} {1}].")]
    [InlineData("{0} sur {1}}", "The text 'Score' in French has the placeholders [{0} {1} }] where English has [{0} {1}].")]
    [InlineData("{0}\U000FABCD{1}", "The text 'Score' in French has the character U+FABCD, which no installed font has.")]
    public void AFaultyCellIsNamedByKeyAndLanguage(string french, string? problem)
    {
        var row = new LocalizeData();
        // One valid text in the columns leaves the French cell as the only one that can be at
        // fault. SetValue throws if a property can't take a string.
        Array.ForEach(typeof(LocalizeData).GetProperties(), column => column.SetValue(row, "{0} of {1}"));
        (row.key, row.french) = ("Score", french);

        List<string> problems = TextCheck.Check([row], [new("Score", "A.cs:1"), new("Scor", "A.cs:2")]);

        Assert.Equal("A.cs:2: the text key 'Scor' is not in content/Texts.", problems[0]);
        Assert.Equal(problem, problems.Skip(1).SingleOrDefault());
    }

    /// <summary>
    /// An avoided word matches whole words, so "piques" does not hit "piquets". Written in lower
    /// case it also matches a capital, while "Sie" leaves "sie" alone. A star stands for the rest
    /// of the word, at the end in "ваш*" and at the start in "*습니다". A zero-width space inside a
    /// word does not hide it, and "您" is found in a run without spaces.
    /// </summary>
    [Theory]
    [InlineData("french", "meurs sur des pics", null)]
    [InlineData("french", "meurs sur des Piques", "says 'Piques', which its glossary rules out: spikes is 'pics'")]
    [InlineData("french", "des piquets", null)]
    [InlineData("french", "Votre jeu", "says 'Votre', which its glossary rules out: the player is addressed as tu")]
    [InlineData("german", "Sie spielen", "says 'Sie', which its glossary rules out: the player is addressed as du")]
    [InlineData("german", "wo sie sind", null)]
    [InlineData("russian", "для ва\u200bших", "says 'ваших', which its glossary rules out: the player is addressed as ты")]
    [InlineData("korean", "없습니다.", "says '없습니다', which its glossary rules out: the player is addressed as 해요체")]
    [InlineData("chinese_simplified", "请您再试", "says '您', which its glossary rules out: the player is addressed as 你")]
    public void AVariantThatTheGlossaryRulesOutIsReported(string language, string text, string? problem)
    {
        const string Glossaries = """
            address: { use: tu, avoid: [vous, votre] }
            terms:
              spikes: { use: pics, note: "not the card suit", avoid: [piques] }
              level: { use: niveau }
            """;
        Dictionary<string, Glossary> glossaries = new()
        {
            ["french"] = Glossary.Read("french", Glossaries),
            ["german"] = Glossary.Read("german", "address: { use: du, avoid: [Sie] }"),
            ["russian"] = Glossary.Read("russian", "address: { use: ты, avoid: [\"ваш*\"] }"),
            ["korean"] = Glossary.Read("korean", "address: { use: 해요체, avoid: [\"*습니다\"] }"),
            ["chinese_simplified"] = Glossary.Read("chinese_simplified", "address: { use: 你, avoid: [您] }"),
        };
        var row = new LocalizeData();
        Array.ForEach(typeof(LocalizeData).GetProperties(), column => column.SetValue(row, "x"));
        row.key = "Quest";
        typeof(LocalizeData).GetProperty(language)!.SetValue(row, text);

        // Added last and without terms, yet expected as the first problem: a glossary with a wrong
        // name is listed ahead of faulty cells.
        glossaries["klingon"] = Glossary.Read("klingon", "terms: {}");

        List<string> problems = TextCheck.Check([row], [], glossaries);

        // Messages spell the language as SupportedLanguage does, which may differ in case from the
        // property name.
        string name = SupportedLanguage.All.Single(name => name.Equals(language, StringComparison.OrdinalIgnoreCase));
        Assert.Equal("content/Texts/Glossary/klingon.yaml is for no language; its name must be a column of the texts, such as french.", problems[0]);
        Assert.Equal(problem == null ? [] : [$"The text 'Quest' in {name} {problem}."], problems[1..]);
    }

    /// <summary>
    /// The limit applies to a run between break points. A comma is one: it splits the fifteen
    /// traditional characters into 7 and 8, which pass. A space is not, and is not counted either,
    /// so "第 1 关到第 20 关全部通过" is one run of 12. Korean is exempt, however long the run.
    /// </summary>
    [Theory]
    [InlineData("japanese", "トゲで\u200b十五回\u200bやられる", null)]
    [InlineData("japanese", "インターネットに接続されていません", "has 17 characters with no place to break a line between them")]
    [InlineData("chinese_traditional", "無論如何選擇，遊戲內容都一樣。", null)]
    [InlineData("chinese_simplified", "第 1 关到第 20 关全部通过", "has 12 characters with no place to break a line between them")]
    [InlineData("korean", "인터넷에연결되어있지않습니다", null)]
    public void AJapaneseOrChineseTextThatCouldWrapNeedsItsBreakPoints(string language, string text, string? problem)
    {
        var row = new LocalizeData();
        Array.ForEach(typeof(LocalizeData).GetProperties(), column => column.SetValue(row, "x"));
        row.key = "Quest";
        typeof(LocalizeData).GetProperty(language)!.SetValue(row, text);

        List<string> problems = TextCheck.Check([row], []);

        string name = SupportedLanguage.All.Single(name => name.Equals(language, StringComparison.OrdinalIgnoreCase));
        // The doubled backslash makes the message show the escape as text, whereas the cases above
        // hold the invisible character itself.
        Assert.Equal(problem == null ? [] : [$"The text 'Quest' in {name} {problem}: mark its phrases with \\u200b."], problems);
    }
}
