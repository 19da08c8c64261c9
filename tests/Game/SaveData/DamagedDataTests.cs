/*
 * Prepares a data folder with broken, unreadable or absurd contents, boots the game on it and
 * plays to a death to see that it goes on and logs what was wrong. The folder outlives each
 * FreshApp.Run, so one run can write what a later one reads, and files can be inspected after the
 * app has gone. DieOnce supplies the common stretch of play, which also makes the game save. The
 * last test compares the stored text between system locales.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using static Tombfoolery.Tests.Stages;

namespace Tombfoolery.Tests;

/// <summary>The whole game, from its boot to a death and a retry, on data folders that are not what they should be.</summary>
public class DamagedDataTests
{
    /// <summary>
    /// Breaks off inside an object and holds a control character, so it cannot be read as JSON.
    /// </summary>
    private const string Garbage = "{\"stageSavesData\":{\"1\":\u0001ÿ";

    [Theory]
    [InlineData("prefs.json", "prefs.json")]
    [InlineData("localize.db", "localize.db")]
    [InlineData("services.json", "services.json")]
    public void ADamagedFileIsNamedAndTheGamePlaysOn(string file, string logged)
    {
        using var data = new TempFolder();
        // A healthy first run fills the folder, so the damage hits files that were in use.
        FreshApp.Run(() => DieOnce(Boot(new() { DataFolder = data.Path })).Dispose());
        File.WriteAllText(data.File(file), Garbage);

        FreshApp.Run(() =>
        {
            using TestApp app = DieOnce(Boot(new() { DataFolder = data.Path }));
            app.ExpectLogged(logged);
            Assert.True(Menus.Shows("Level 1"));
            // Three lives less one death in each run. The first death still counts when prefs.json
            // is the damaged file, so the progress was not lost with it.
            Assert.Equal(1, UserInventory.Instance.GetItemOwnedAmount("life"));
        });
    }

    /// <summary>None of these may block the game, eat its memory or be replaced; each is named, and nothing is saved over it.</summary>
    [Theory]
    [InlineData("prefs.json", "pipe", "it is a pipe")]
    [InlineData("prefs.json", "device", "it is a device")]
    [InlineData("prefs.json", "folder", "it is a folder")]
    [InlineData("prefs.json", "loop", "cannot be read")]
    [InlineData("prefs.json", "huge", "more than the 32 MiB that it may hold")]
    [InlineData("services.json", "pipe", "it is a pipe")]
    [InlineData("services.json", "device", "it is a device")]
    [InlineData("player.log", "pipe", "it is a pipe")]
    [InlineData("analytics.jsonl", "pipe", "it is a pipe")]
    public void AFileThatCannotBeReadIsNamedAndLeftAsItIs(string file, string kind, string reason)
    {
        using var data = new TempFolder();
        string path = data.File(file);
        string before = Make(path, kind);

        FreshApp.Run(() =>
        {
            using TestApp app = DieOnce(Boot(new() { DataFolder = data.Path }));
            Assert.True(Menus.Shows("Level 1"));
            // Quitting gives the game its last chance to save, which must not touch the unreadable
            // file either.
            App.Quit();
            app.ExpectLogged(reason);
            app.ExpectLogged(path);
        });

        Assert.Equal(before, Describe(path));
        // Looks for siblings such as a backup or a set-aside copy, which would show that the entry
        // had been moved or replaced.
        Assert.DoesNotContain(Directory.GetFileSystemEntries(data.Path, file + ".*"), entry => entry != path);

        static string Make(string path, string kind)
        {
            switch (kind)
            {
                case "pipe":
                    // Opening a pipe that nobody writes to blocks the reader, so a game that
                    // simply opened it would hang here.
                    Process.Start("mkfifo", [path]).WaitForExit();
                    break;
                case "device":
                    // This device delivers zeros without end, so reading it to the end would use
                    // up the memory.
                    File.CreateSymbolicLink(path, "/dev/zero");
                    break;
                case "folder":
                    Directory.CreateDirectory(path);
                    break;
                case "loop":
                    // A link to itself, which the system cannot resolve.
                    File.CreateSymbolicLink(path, path);
                    break;
                default:
                    using (FileStream huge = File.Create(path))
                    {
                        // Sets the length to one byte over the limit without writing any content.
                        huge.SetLength(Preferences.MaxFileBytes + 1);
                    }

                    break;
            }

            return Describe(path);
        }

        // Reads only the entry's metadata, since opening a pipe would block the test. A folder
        // does not exist as far as FileInfo is concerned, so its length, which would throw, is not
        // asked for.
        static string Describe(string path) =>
            new FileInfo(path) is var entry ? $"{entry.Attributes} {entry.LinkTarget} {(entry.Exists ? entry.Length : 0)}" : "";
    }

    /// <summary>
    /// Stages below 1 lead to a playable level, while one far beyond the last leads to the screen
    /// for stages still to come.
    /// </summary>
    [Theory]
    [InlineData(0, "GamePlatformer")]
    [InlineData(-5, "GamePlatformer")]
    [InlineData(int.MaxValue, "ComingSoonStage")]
    public void AnAbsurdSavedStageBreaksNoScreen(int stage, string played)
    {
        using var data = new TempFolder();
        string record = $$"""{"stageSavesData":null,"winCount":{{stage}},"lastPlayedStageID":{{stage}}}""";
        // The record is stored as text inside the preferences, so its quotes are escaped a second
        // time here.
        var preferences = new JsonObject { ["USER_STAGE_PROGRESS"] = record, ["OPEN_COUNT"] = stage };
        File.WriteAllText(data.File("prefs.json"), preferences.ToJsonString());

        FreshApp.Run(() =>
        {
            using TestApp app = Boot(new() { DataFolder = data.Path });
            // Home comes last because Enter has to start the stage from there.
            Array.ForEach(["MapUpdate", "MapLevel", "Home"], app.Open);
            app.Tap(Key.Enter);
            app.AwaitScreen(played);
        });
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsReportedAndTheGameStillPlaysInItsLanguage()
    {
        // A folder below a file, since permissions would not stop an administrator.
        using var data = new TempFolder();
        File.WriteAllText(data.File("blocked"), "");

        FreshApp.Run(() =>
        {
            using var app = TestApp.Start(new() { DataFolder = data.File("blocked/data") });
            // Set before the first scene loads, so that the game can take its language from the
            // device.
            app.Device.Culture = CultureInfo.GetCultureInfo("fr-FR");
            Scenes.Load(GameSetup.FirstScene);
            app.AwaitScreen("Home");
            DieOnce(app);
            Assert.True(Menus.Shows("Niveau 1"));
            App.Quit();
            app.ExpectLogged("prefs.json' could not be saved");
            app.ExpectLogged("blocked");
        });
    }

    /// <summary>
    /// The cultures differ in decimal sign, casing of the letter i, calendar or number format. The
    /// preferences must come out identical to those written under en-US.
    /// </summary>
    [Fact]
    public void WhatIsStoredDoesNotDependOnTheSystemsLocale()
    {
        string Stored(string culture) => FreshApp.Run(() =>
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
            using TestApp app = DieOnce(Boot(new() { ServicesJson = """{ "remoteConfig": { "time_between_inter_sec": 12.5 } }""" }));
            // Read with a decimal comma in force, 12.5 would turn into 125.
            Assert.Equal(12.5f, Zorvane.AdsMediation.AdsManager.TIME_BETWEEN_ADS);
            App.Quit();
            return File.ReadAllText(Path.Combine(App.DataFolder, "prefs.json"));
        });

        string expected = Stored("en-US");
        Assert.All(["de-DE", "tr-TR", "th-TH", "ar-SA"], culture => Assert.Equal(expected, Stored(culture)));
    }

    /// <summary>
    /// Enters stage 1 and runs right into a death. It returns the same app, so the caller still has
    /// to dispose of it.
    /// </summary>
    private static TestApp DieOnce(TestApp app)
    {
        app.Enter(1);
        app.Die(Key.Right);
        return app;
    }
}
