namespace Tombfoolery.Tests;

public class StorageTests
{
    [Theory]
    [InlineData("")]
    [InlineData("{\"count\": 2, \"na")]
    [InlineData("[1]")]
    [InlineData("{\"count\": null}")]
    public void ADamagedPreferenceFileIsSetAsideAndThePreviousCopyUsed(string damage)
    {
        using var data = new TempFolder();
        FreshApp.Run(() =>
        {
            using var app = TestApp.Start(new() { DataFolder = data.Path });
            Preferences.SetInt("count", 1);
            Preferences.Flush();
            Preferences.SetInt("count", 2);
        });
        File.WriteAllText(data.File("prefs.json"), damage);

        FreshApp.Run(() =>
        {
            using var app = TestApp.Start(new() { DataFolder = data.Path });
            app.ExpectLogged("prefs.json' is damaged");
            Assert.Equal(1, Preferences.GetInt("count"));
        });

        Assert.Equal(damage, File.ReadAllText(data.File("prefs.json.damaged")));
        Assert.Contains("\"count\": 1", File.ReadAllText(data.File("prefs.json")));
    }

    [Fact]
    public void AFailedWriteIsReportedAndTriedAgain() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        DirectoryInfo obstacle = Directory.CreateDirectory(Path.Combine(App.DataFolder, "prefs.json.tmp"));
        Preferences.SetString("name", "Mummy");
        Assert.False(Preferences.Flush());
        app.ExpectLogged("could not be saved");

        obstacle.Delete();
        Assert.True(Preferences.Flush());
        Assert.Contains("Mummy", File.ReadAllText(Path.Combine(App.DataFolder, "prefs.json")));
    });

    [Theory]
    [InlineData("../README")]
    [InlineData("Art/../../README")]
    [InlineData("..\\README")]
    [InlineData("/etc/README")]
    public void AResourcePathCannotLeaveTheContentFolder(string path) => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        Resources.RegisterFileKind(".md", File.ReadAllText);
        Assert.Null(Resources.Load<string>(path));
        app.ExpectLogged("leads out of the content folder");
    });
}
