/*
 * Checks how a text is found, from the choice of language to the label on the screen.
 * LocalizationController takes the device's culture until a language is set, and reads rows from a
 * copy of the packaged database in the data folder. That copy is made on demand and recorded in
 * the preferences with the app's version, so the tests make a first lookup before they look at the
 * copy or the preference. Rows that a test adds or edits go into the running app's store. The
 * later tests cover fonts, the label components and the settings panel.
 */
using System.Globalization;
using System.Reflection;
using SQLite;
using Tombfoolery.Services;
using Zorvane.AdMob;
using Zorvane.LocalizationTool;

namespace Tombfoolery.Tests;

public class LocalizationTests
{
    [Fact]
    public void TheDeviceChoosesTheLanguageUntilThePlayerDoes() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        (string Culture, string Language)[] cases =
        [
            ("fr-CA", "French"), ("pt-BR", "Portuguese"), ("he-IL", "Hebrew"), ("ms-MY", "English"), ("nl-NL", "English"), ("", "English"),
            ("zh", "English"), ("zh-CN", "Chinese_Simplified"), ("zh-Hans-HK", "Chinese_Simplified"), ("zh-TW", "Chinese_Traditional"),
        ];
        // Chinese needs a script or a region to be recognised: "zh" alone gives English, and in
        // "zh-Hans-HK" the script outweighs the region. Malay gives English here although the
        // player can choose it, as the end of the test shows.
        foreach ((string culture, string language) in cases)
        {
            app.Device.Culture = CultureInfo.GetCultureInfo(culture);
            // The culture stands on both sides so that a failure names its case.
            Assert.Equal((culture, language), (culture, LocalizationController.CurrentLanguage()));
        }

        // The very first lookup of a first start, before any frame has run.
        Assert.Equal("關卡", LocalizationController.Localize("Level"));
        // The lookup above still used zh-TW, the last culture of the table. From here on the
        // player's choice outweighs the device.
        LocalizationController.SetLanguage(SupportedLanguage.malay);
        Assert.Equal("Tahap", LocalizationController.Localize("Level"));
    });

    [Fact]
    public void ALookupFallsBackToEnglishAndThenToTheKey() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        ILocalizeDataManager store = LocalizationController.SqlDataManager;
        // The verbatim string stores a backslash and an n, which a lookup must turn into a real
        // line break. The empty French cell has to fall back to English, and the second row with
        // this key must not win over the first.
        store.AddLocalizeData(new LocalizeData { key = "it's", english = @"one\ntwo", french = "", german = "eins" });
        store.AddLocalizeData(new LocalizeData { key = "it's", english = "a later row" });
        store.AddLocalizeData(new LocalizeData { key = "blank", english = "" });

        Assert.Equal("eins", LocalizationController.GetString("it's", "German"));
        Assert.Equal("one\ntwo", LocalizationController.GetString("it's", "French"));
        // Language names are matched by case, so "german" finds no column and gets the English
        // text.
        Assert.Equal("one\ntwo", LocalizationController.GetString("it's", "german"));
        Assert.Equal("blank", LocalizationController.GetString("blank", "French"));
        // The key must be compared as plain text. Pasted into a query between quotes it would
        // match every row, and some other text would come back instead of the key.
        Assert.Equal("' or ''='", LocalizationController.GetString("' or ''='", "French"));
        app.ExpectLogged("No LocalizedData entry for [' or ''='] in [French].");

        // An edit shows at the next lookup, even for a key that has already been looked up without
        // success.
        SQLDataManager.Instance!.Service.UpdateData(new LocalizeData { key = "blank", french = "plein" });
        Assert.Equal("plein", LocalizationController.GetString("blank", "French"));
    });

    [Fact]
    public void AnErrorsReasonIsNeverEmptyOrInAnotherLanguage() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        // Both the pattern and the reasons end in a full stop, but only one may be shown. Braces
        // in a reason are kept as they are. In French, a reason without a translation gives way to
        // the general sentence, so that no English shows through.
        LocalizationController.SqlDataManager.AddLocalizeData(new LocalizeData { key = "Oops", english = "{0}.", french = "{0}." });
        (string Language, string? Message, string Shown)[] cases =
        [
            ("English", "Odd {fault}.", "Odd {fault}."),
            ("English", null, "Something went wrong."),
            ("English", AdMobConst.adLoadFailCheckConnectionMsg, "Check your internet connection."),
            ("French", "Odd {fault}.", "Une erreur est survenue."),
            ("French", AdMobConst.adLoadFailCheckConnectionMsg, "Vérifie ta connexion Internet."),
        ];
        foreach ((string language, string? message, string shown) in cases)
        {
            LocalizationController.SetLanguage(language);
            Assert.Equal(shown, LocalizationController.LocalizeError("Oops", message));
        }
    });

    [Fact]
    public void EveryReasonThatAServiceGivesIsWordedInEveryLanguage() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        // Reflection collects the constants and the ready-made failures, so a new one of those is
        // checked without a change here. The texts written out at the end have to be kept in step
        // by hand.
        IEnumerable<string> reasons =
        [
            .. from field in typeof(AdMobConst).GetFields()
               where field.IsLiteral && field.Name.EndsWith("Msg", StringComparison.Ordinal)
               select (string)field.GetRawConstantValue()!,
            .. typeof(AdFailure).GetFields(BindingFlags.Static | BindingFlags.NonPublic).Select(field => ((AdFailure)field.GetValue(null)!).Message),
            .. typeof(ConsentError).GetProperties(BindingFlags.Static | BindingFlags.NonPublic).Select(p => ((ConsentError)p.GetValue(null)!).Message),
            "Disabled", "No Internet connection", "No reward ad is ready yet.", "This Ads has been disabled",
            "Admob Rewarded Inter Ads: No loaded ads. An ads has to be loaded before being showed",
            "Rewarded Interstitial Ads was dismissed", "Rewarded interstitial ad has failed to present.",
        ];

        // Pairs each reason with every language and keeps the pairs without a text, so a failure
        // lists what is missing. The final full stop is cut off because the rows' keys do not have
        // it. A missing row counts the same as an empty cell.
        string[] unworded =
        [
            .. from reason in reasons
               from language in SupportedLanguage.All
               let row = LocalizationController.SqlDataManager.GetLocalizeData(reason.TrimEnd('.'))
               where string.IsNullOrEmpty(row?.GetString(language))
               select $"{reason} in {language}",
        ];
        Assert.Empty(unworded);
    });

    [Theory]
    [InlineData("nothing", "Edited")]
    [InlineData("another version", "Level")]
    [InlineData("deleted", "Level")]
    [InlineData("emptied", "Level")]
    [InlineData("cut short", "Level")]
    [InlineData("overwritten", "Level")]
    public void TheCopyIsMadeAgainOnlyWhenItIsOutdatedOrUnusable(string change, string expected)
    {
        using var data = new TempFolder();
        FreshApp.Run(() =>
        {
            using var app = TestApp.Start(new() { DataFolder = data.Path });
            LocalizationController.Localize("Level");
            // The edit marks the copy: if the second run answers "Edited" the copy was kept, and
            // if it answers "Level" it was made again.
            SQLDataManager.Instance!.Service.UpdateData(new LocalizeData { key = "Level", english = "Edited" });
        });
        string copy = data.File("localize.db");
        byte[] bytes = File.ReadAllBytes(copy);
        // "cut short" loses the last 5000 bytes. "overwritten" loses the first 7, so SQLite no
        // longer finds its header at the start. The remaining cases write the same bytes back, and
        // "deleted" then removes the file.
        File.WriteAllBytes(copy, change switch { "emptied" => [], "cut short" => bytes[..^5000], "overwritten" => bytes[7..], _ => bytes });
        if (change == "deleted")
        {
            File.Delete(copy);
        }

        FreshApp.Run(() =>
        {
            using var app = TestApp.Start(new() { DataFolder = data.Path });
            // The version is changed before the first lookup, because that is when the copy's
            // recorded version is compared with it.
            App.Version += change == "another version" ? "1" : "";
            Assert.Equal(expected, LocalizationController.Localize("Level"));
            Assert.Equal(App.Version, Preferences.GetString("LocalizationToolDatabaseVersion"));
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyADevelopmentBuildNamesItsTextsInItsVersion(bool isDevelopmentBuild) => FreshApp.Run(() =>
    {
        using var app = TestApp.Start(new() { IsDevelopmentBuild = isDevelopmentBuild });
        LocalizationController.Localize("Level");

        using var packaged = new SQLiteConnection(Resources.Locate("localize.db"), SQLiteOpenFlags.ReadOnly);
        // The fingerprint is kept in the user_version of the packaged database. It is written as
        // eight hexadecimal digits, so 255 would read 000000ff.
        int fingerprint = packaged.ExecuteScalar<int>("pragma user_version");
        string plain = typeof(GameSetup).Assembly.GetName().Version!.ToString(3);
        Assert.Equal(isDevelopmentBuild ? $"{plain}+texts.{fingerprint:x8}" : plain, App.Version);
        Assert.Equal(App.Version, Preferences.GetString("LocalizationToolDatabaseVersion"));
    });

    [Fact]
    public void ACopyThatFailsIsNotRecordedAndThePackagedTextsAreUsed() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        // A link into a folder that is a file: a folder in the way of the side file alone no longer stops a copy.
        File.WriteAllText(Path.Combine(App.DataFolder, "blocked"), "");
        File.CreateSymbolicLink(Path.Combine(App.DataFolder, "localize.db"), "blocked/localize.db");

        // The lookup still answers, from the packaged database. No version may be recorded, since
        // a recorded one would pass for a finished copy.
        Assert.Equal("Niveau", LocalizationController.GetString("Level", "French"));
        Assert.False(Preferences.Has("LocalizationToolDatabaseVersion"));
        app.ExpectLogged("The texts could not be copied");
    });

    [Fact]
    public void ALabelGetsTheLanguagesFontAndTheMatchingMaterial() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        // Differs from the known material only in its name, and must still be matched to its
        // counterpart.
        FontMaterial outlined = FontMaterial.Outlined with { Name = "Outlined (copy)" };
        var foreign = new Font("none", "Foreign");
        LT_FontData thai = LT_Setting.Instance.fontDatas.Single(data => data.language == "Thai");

        // The font changes in both Thai cases, but the material is exchanged only when the label
        // had the default font. With a foreign font it stays, and French changes neither.
        Assert.Equal((thai.fontAsset, thai.materials[1]), Switch("Thai", Font.Default));
        Assert.Equal((thai.fontAsset, outlined), Switch("Thai", foreign));
        Assert.Equal((Font.Default, outlined), Switch("French", Font.Default));

        (Font, FontMaterial) Switch(string language, Font font)
        {
            LocalizationController.SetLanguage(language);
            Label label = LocalizationController.SetCustomFont(new Label { Font = font, Material = outlined });
            return (label.Font, label.Material);
        }
    });

    [Fact]
    public void ComponentsTranslateTheirLabelsAndOnlyThoseThatAreEnabledAgainFollowAChange() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        LocalizationController.SqlDataManager.AddLocalizeData(new LocalizeData { key = "Count", english = "{0} left", korean = "{0}개" });
        LocalizationController.SetLanguage(SupportedLanguage.korean);
        // Four ways to translate a label: by key with an argument, by its own text with
        // parameters, by its own text on creation, and by id.
        SceneObject screen = new Template("Screen", root =>
        {
            root.AddLabel("", 0, 0, 99, 99).Localize("Count", 5);
            root.AddLabel("Count", 0, 0, 99, 99).Owner.Add(new LocalizedSdfDirect { hasParam = true, paramString = ["x"] });
            root.AddLabel("Level", 0, 0, 99, 99).Owner.Add<LocalizeTextOnCreate>();
            root.AddLabel("", 0, 0, 99, 99).Owner.Add(new LocalizedText { id = "Level" });
        }).Instantiate();
        app.Step();
        Label[] labels = [.. screen.GetAllInChildren<Label>()];
        Assert.Equal(["5개", "x개", "레벨", "레벨"], labels.Select(label => label.Text));
        // The last component sets the text but leaves the label's font alone.
        Assert.Equal([true, true, true, false], labels.Select(label => label.Font.Name == "Noto Sans CJK KR"));

        LocalizationController.SetLanguage(SupportedLanguage.english);
        // Switching the screen off and on enables the components again. Only the first and the
        // last then follow the new language; the two that took their key from the label's text
        // stay Korean.
        screen.SetActive(false);
        screen.SetActive(true);
        app.Step();
        Assert.Equal(["5 left", "x개", "레벨", "Level"], labels.Select(label => label.Text));
    });

    [Fact]
    public void ThePanelOffersEveryLanguageAndAPickTakesEffectOnlyWhenConfirmed() => FreshApp.Run(() =>
    {
        using var app = TestApp.StartWithServices();
        Zorvane.ScenesManager.Manager.Load("Setting");
        app.Run(2);
        app.Click(Scenes.FindAll<Button>().Single(button => button.Name == "Language").Owner);
        app.Run(1);
        List<LanguageSettingDisplay> displays = Scenes.FindAll<LanguageSettingDisplay>();
        // Both sides are sorted, so the panel may use any order, but a missing or doubled language
        // fails.
        Assert.Equal(SupportedLanguage.All.Order(), displays.Select(display => display.language).Order());

        app.Click(displays.Single(display => display.language == "German").Owner);
        Assert.Equal("German", displays.Single(display => display.selecting.IsActive).language);
        // The pick only moves the mark. The language changes when Enter confirms it.
        Assert.Equal("English", LocalizationController.CurrentLanguage());

        app.Tap(Key.Enter);
        // Waits for the German title, which shows that the visible screen has changed and not just
        // the setting.
        app.RunUntil(() => Scenes.FindAll<Label>().Any(label => label.Text == "Einstellungen"));
    });
}
