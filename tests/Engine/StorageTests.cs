/*
 * Checks how preferences outlast damaged files, failed writes and links, and that resource paths
 * stay within the content folder. Tests that need a restart run FreshApp twice on one data folder,
 * so the second run knows just what the first left on disk. The others work in the data folder of
 * a single app and look at the files after a Flush.
 */
using System.Text;

namespace Tombfoolery.Tests;

public class StorageTests
{
    /// <summary>
    /// The cases are an empty file, one cut short, a root that is no object, a value that is null,
    /// and two with bytes that are not valid UTF-8, outside and inside a string.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"count\": 2, \"na")]
    [InlineData("[1]")]
    [InlineData("{\"count\": null}")]
    [InlineData("\u00FF\u00FE{}")]
    [InlineData("{\"name\": \"\u00C3(\"}")]
    public void ADamagedPreferenceFileIsSetAsideAndThePreviousCopyUsed(string damage)
    {
        using var data = new TempFolder();
        FreshApp.Run(() =>
        {
            using var app = TestApp.Start(new() { DataFolder = data.Path });
            Preferences.SetInt("count", 1);
            Preferences.Flush();
            // Left unflushed, so that the end of the app saves it. The file then holds 2 and the
            // previous copy 1, which is how the next run can tell where its value came from.
            Preferences.SetInt("count", 2);
        });
        // Each character a byte, so that bytes which are not UTF-8 can be written too.
        byte[] bytes = Encoding.Latin1.GetBytes(damage);
        File.WriteAllBytes(data.File("prefs.json"), bytes);

        FreshApp.Run(() =>
        {
            using var app = TestApp.Start(new() { DataFolder = data.Path });
            app.ExpectLogged("prefs.json' is damaged");
            Assert.Equal(1, Preferences.GetInt("count"));
        });

        // The damaged file is kept byte for byte, while a whole one takes its place.
        Assert.Equal(bytes, File.ReadAllBytes(data.File("prefs.json.damaged")));
        Assert.Contains("\"count\": 1", File.ReadAllText(data.File("prefs.json")));
    }

    [Fact]
    public void AFailedWriteIsReportedAndTriedAgain() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();

        // A link into a folder that is a file, since permissions would not stop an administrator.
        string prefs = Path.Combine(App.DataFolder, "prefs.json");
        File.WriteAllText(Path.Combine(App.DataFolder, "blocked"), "");
        File.CreateSymbolicLink(prefs, "blocked/prefs.json");
        Preferences.SetString("name", "Mummy");
        Assert.False(Preferences.Flush());
        app.ExpectLogged("could not be saved");

        File.Delete(prefs);
        // The value is not set again: a failed Flush must keep it pending for the next one.
        Assert.True(Preferences.Flush());
        Assert.Contains("Mummy", File.ReadAllText(prefs));
    });

    [Theory]
    [InlineData(".bak")]
    [InlineData(".tmp")]
    public void AFolderInTheWayOfASidePathIsNamedOnceAndSavesStillLand(string side) => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        string prefs = Path.Combine(App.DataFolder, "prefs.json");
        Directory.CreateDirectory(prefs + side);
        // Saves three times, so that a warning for each save would be counted as 3 instead of 1.
        foreach (string name in new[] { "Mummy", "Ninja", "Robot" })
        {
            Preferences.SetString("name", name);
            Assert.True(Preferences.Flush());
            Assert.Contains(name, File.ReadAllText(prefs));
        }

        Assert.Equal(1, app.CountLogged($"'{prefs}{side}'"));
        Assert.True(Directory.Exists(prefs + side));
        // With ".bak" two of these names are the same and Distinct leaves two entries. With ".tmp"
        // there are three, as the previous copy is still made. Any other leftover would fail the
        // comparison.
        string[] expected = ["prefs.json", "prefs.json" + side, "prefs.json.bak"];
        IEnumerable<string?> found = Directory.GetFileSystemEntries(App.DataFolder, "prefs*").Select(Path.GetFileName);
        Assert.Equal(expected.Distinct().Order(), found.Order());
    });

    [Fact]
    public void ALinkedFileIsSavedWhereTheLinkLeadsAndStaysALink()
    {
        using var data = new TempFolder();
        Directory.CreateDirectory(data.File("elsewhere"));
        File.WriteAllText(data.File("elsewhere/real.json"), "{\"count\": 1}");
        File.CreateSymbolicLink(data.File("prefs.json"), "elsewhere/real.json");
        FreshApp.Run(() =>
        {
            using var app = TestApp.Start(new() { DataFolder = data.Path });
            Assert.Equal(1, Preferences.GetInt("count"));
            Preferences.SetInt("count", 2);
            Assert.True(Preferences.Flush());
        });

        // Saving must not put a plain file in the link's place. The link's text stays relative,
        // and the previous copy lies beside the real file, not beside the link.
        Assert.Equal("elsewhere/real.json", new FileInfo(data.File("prefs.json")).LinkTarget);
        Assert.Contains("\"count\": 2", File.ReadAllText(data.File("elsewhere/real.json")));
        Assert.Contains("\"count\": 1", File.ReadAllText(data.File("elsewhere/real.json.bak")));
    }

    [Theory]
    [InlineData("../README")]
    [InlineData("Art/../../README")]
    [InlineData("..\\README")]
    [InlineData("/etc/README")]
    public void AResourcePathCannotLeaveTheContentFolder(string path) => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        // With a reader for this kind in place, the null cannot be put down to an unknown kind of
        // file, and the log entry confirms that the path was the reason.
        Resources.RegisterFileKind(".md", File.ReadAllText);
        Assert.Null(Resources.Load<string>(path));
        app.ExpectLogged("leads out of the content folder");
    });
}
