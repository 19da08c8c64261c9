using Tombfoolery.Authoring;
using Zorvane.LocalizationTool;

namespace Tombfoolery.Tests;

public class TextCheckTests
{
    [Fact]
    public void KeysAreFoundHoweverTheyReachTheLookup()
    {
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
        Assert.Contains(new KeyUse("won", "Screen.cs:15"), uses);
    }

    [Theory]
    [InlineData("{1} de {0}", null)]
    [InlineData(" ", "The text 'Score' in French is empty.")]
    [InlineData("{0} sur {2}", "The text 'Score' in French has the placeholders [{0} {2}] where English has [{0} {1}].")]
    [InlineData("{0} sur {1}}", "The text 'Score' in French has the placeholders [{0} {1} }] where English has [{0} {1}].")]
    [InlineData("{0}\U000FABCD{1}", "The text 'Score' in French has the character U+FABCD, which no installed font has.")]
    public void AFaultyCellIsNamedByKeyAndLanguage(string french, string? problem)
    {
        var row = new LocalizeData();
        Array.ForEach(typeof(LocalizeData).GetProperties(), column => column.SetValue(row, "{0} of {1}"));
        (row.key, row.french) = ("Score", french);

        List<string> problems = TextCheck.Check([row], [new("Score", "A.cs:1"), new("Scor", "A.cs:2")]);

        Assert.Equal("A.cs:2: the text key 'Scor' is not in content/Texts.", problems[0]);
        Assert.Equal(problem, problems.Skip(1).SingleOrDefault());
    }
}
