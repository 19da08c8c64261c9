/*
 * Runs the build's text step over small YAML sources in a temporary folder and checks its two
 * outcomes: a fingerprint left in localize.db, or a ContentException that names the file and line.
 * FingerprintOf does the work for both tests and names its sources 0.yaml, 1.yaml and so on, in
 * the order of its arguments.
 */
extern alias build;

using build::Tombfoolery.ContentBuild;
using SQLite;
using ContentException = build::Tombfoolery.Engine.ContentException;

namespace Tombfoolery.Tests;

public class TextStepTests
{
    private const string Play = "\"Play\":\n  english: Play\n";

    [Fact]
    public void TheFingerprintChangesExactlyWhenATextDoes()
    {
        Assert.Equal(FingerprintOf(Play), FingerprintOf("# A comment\n" + Play));
        Assert.NotEqual(FingerprintOf(Play), FingerprintOf(Play + "  thai: เล่น\n"));
    }

    [Theory]
    [InlineData("\"Stop\":\n  english: Stop\n" + Play, 3, "The key 'Play' is already defined in 0.yaml, line 1.")]
    [InlineData("\"Stop\":\n  english: Stop\n\"Stop\":\n  english: Halt\n", 3, "Stop")]
    [InlineData("\"Stop\":\n  englsh: Stop\n", 2, "Unknown field 'englsh'. Did you mean 'english'?")]
    [InlineData("\"Stop\":\n  english: &stop Stop\n  malay: *stop\n  thai: *halt\n", 4, "Nothing above is marked '&halt'.")]
    public void AMistakeIsReportedWithItsFileAndLine(string source, int line, string message)
    {
        ContentException error = Assert.Throws<ContentException>(() => FingerprintOf(Play, source));

        Assert.Equal(("1.yaml", line), (Path.GetFileName(error.File), error.Line));
        Assert.Contains(message, error.Message);
    }

    private static int FingerprintOf(params string[] sources)
    {
        using var content = new TempFolder();
        Directory.CreateDirectory(content.File("Texts"));
        foreach ((int index, string source) in sources.Index())
        {
            File.WriteAllText(content.File($"Texts/{index}.yaml"), source);
        }

        TextStep.Run(content.Path);
        // The fingerprint is SQLite's user_version, an integer in the database header, so no table
        // is read. Locals are disposed in reverse order, which closes the database before the
        // folder is disposed.
        using var database = new SQLiteConnection(content.File("localize.db"));
        return database.ExecuteScalar<int>("pragma user_version");
    }
}
