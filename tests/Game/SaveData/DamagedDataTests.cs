using System.Globalization;
using System.Text.Json.Nodes;
using static Tombfoolery.Tests.Stages;

namespace Tombfoolery.Tests;

/// <summary>The whole game, from its boot to a death and a retry, on data folders that are not what they should be.</summary>
public class DamagedDataTests
{
    private const string Garbage = "{\"stageSavesData\":{\"1\":\u0001ÿ";

    [Theory]
    [InlineData("prefs.json", "prefs.json")]
    [InlineData("localize.db", "localize.db")]
    [InlineData("services.json", "services.json")]
    public void ADamagedFileIsNamedAndTheGamePlaysOn(string file, string logged)
    {
        using var data = new TempFolder();
        FreshApp.Run(() => DieOnce(Boot(new() { DataFolder = data.Path })).Dispose());
        File.WriteAllText(data.File(file), Garbage);

        FreshApp.Run(() =>
        {
            using TestApp app = DieOnce(Boot(new() { DataFolder = data.Path }));
            app.ExpectLogged(logged);
            Assert.True(Menus.Shows("Level 1"));
            Assert.Equal(1, UserInventory.Instance.GetItemOwnedAmount("life"));
        });
    }

    [Theory]
    [InlineData(0, "GamePlatformer")]
    [InlineData(-5, "GamePlatformer")]
    [InlineData(int.MaxValue, "ComingSoonStage")]
    public void AnAbsurdSavedStageBreaksNoScreen(int stage, string played)
    {
        using var data = new TempFolder();
        string record = $$"""{"stageSavesData":null,"winCount":{{stage}},"lastPlayedStageID":{{stage}}}""";
        var preferences = new JsonObject { ["USER_STAGE_PROGRESS"] = record, ["OPEN_COUNT"] = stage };
        File.WriteAllText(data.File("prefs.json"), preferences.ToJsonString());

        FreshApp.Run(() =>
        {
            using TestApp app = Boot(new() { DataFolder = data.Path });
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

    [Fact]
    public void WhatIsStoredDoesNotDependOnTheSystemsLocale()
    {
        string Stored(string culture) => FreshApp.Run(() =>
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
            using TestApp app = DieOnce(Boot(new() { ServicesJson = """{ "remoteConfig": { "time_between_inter_sec": 12.5 } }""" }));
            Assert.Equal(12.5f, Zorvane.AdsMediation.AdsManager.TIME_BETWEEN_ADS);
            App.Quit();
            return File.ReadAllText(Path.Combine(App.DataFolder, "prefs.json"));
        });

        string expected = Stored("en-US");
        Assert.All(["de-DE", "tr-TR", "th-TH", "ar-SA"], culture => Assert.Equal(expected, Stored(culture)));
    }

    private static TestApp DieOnce(TestApp app)
    {
        app.Enter(1);
        app.Die(Key.Right);
        return app;
    }
}
