/*
 * Sends events, ad revenue and interface actions through the static entry points, then reads the
 * record file back through Records to see what was kept. Every test body runs inside FreshApp.Run,
 * and disposing its TestApp fails the test for a logged error that ExpectLogged has not accepted.
 * StartWithServices returns once the services have had time to answer. The tests that look at the
 * time before that use TestApp.Start, place the services themselves and then run the app on.
 */
using Tombfoolery.Services;
using Zorvane.AppsFlyerWrapperNS;
using Zorvane.Firebase;

namespace Tombfoolery.Tests;

public class AnalyticsTests
{
    [Fact]
    public void EventsAreDroppedUntilReadyAndThenWrittenAsTheyHappen() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        AnalyticsSetup.PlaceInFirstScene();
        // Placing the services a second time must change nothing: only one launch record is
        // expected below.
        AnalyticsSetup.PlaceInFirstScene();
        List<(bool IsReady, bool IsOnMainThread)> answers = [];
        FirebaseManager.CheckWaitForReady((_, isReady) => answers.Add((isReady, MainThread.IsCurrent)));
        FirebaseManager.LogEvent("Too_early");
        // Sent twice, because the complaint may be logged only once. Neither event is kept for
        // later, so the file ends up with "Won" alone.
        FirebaseManager.LogEvent("Too_early");
        Assert.Equal(1, app.CountLogged("Firebase ready hasn't been set"));
        app.ExpectLogged("Firebase ready hasn't been set");

        app.Run(1);
        // The last two values have no direct JSON form. NaN is expected as the text "NaN", and the
        // high surrogate without its low half as U+FFFD, which the raw string below shows in its
        // escaped spelling.
        FirebaseManager.LogEvent("Won", new("stage", 7), new("time", 1.5), new("rate", double.NaN), new("cut", "a\n\ud83d"));

        Assert.Equal([(true, true)], answers);
        Assert.Equal(["Won"], Records.Names());
        Assert.Equal(["""{"stage":7,"time":1.5,"rate":"NaN","cut":"a\n\uFFFD"}"""], Records.Parameters("Won"));
        Assert.Equal(["launch"], Records.Names("attribution"));
    });

    /// <summary>
    /// The rows sit on both sides of each limit: a name of 40 characters passes and 41 is reported,
    /// a value of 100 passes and 101 is reported, and so is an empty value. The fourth row breaks
    /// three rules at once, the underscore before the parameter's name being the third. Outside a
    /// development build the same call reports nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 40, 100, "", 0)]
    [InlineData(true, 41, 100, "", 1)]
    [InlineData(true, 1, 0, "", 1)]
    [InlineData(true, 41, 101, "_", 3)]
    [InlineData(false, 41, 101, "_", 0)]
    public void BadNamesAreReportedButStillSent(bool isDevelopment, int nameLength, int valueLength, string prefix, int reports) =>
        FreshApp.Run(() =>
        {
            using var app = TestApp.StartWithServices(new() { IsDevelopmentBuild = isDevelopment });
            string name = new('n', nameLength);
            FirebaseManager.LogEvent(name, prefix + "param", new string('v', valueLength));

            Assert.Equal([name], Records.Names());
            Assert.Equal(reports, Records.Names("crash").Count);
            if (reports > 0)
            {
                // One call is enough for three reports, since it accepts all errors that contain
                // the text.
                app.ExpectLogged($"Event '{name}'");
            }
        });

    /// <summary>
    /// Letters outside ASCII pass within a name but not at its start, and a single letter is too
    /// short. The row that ends in a line break matters because in .NET a pattern's $ also matches
    /// just before a final line break.
    /// </summary>
    [Theory]
    [InlineData("Gameplay_Start", "stage_2", 0)]
    [InlineData("Straße_é", "", 0)]
    [InlineData("Ünter", "", 1)]
    [InlineData("W", "", 1)]
    [InlineData("Won now", "", 1)]
    [InlineData("Won\n", "", 1)]
    [InlineData("Won", "stage-2", 1)]
    public void NamesStartWithALetterAndHoldOnlyWordCharacters(string eventName, string paramName, int reports) => FreshApp.Run(() =>
    {
        using var app = TestApp.StartWithServices(new() { IsDevelopmentBuild = true });
        FirebaseManager.LogEvent(eventName, paramName, "v");

        Assert.Equal(reports, Records.Names("crash").Count);
        if (reports > 0)
        {
            app.ExpectLogged("contains invalid characters");
        }
    });

    [Fact]
    public void InterfaceObjectsLogTheirStartAndTheirUse() => FreshApp.Run(() =>
    {
        using var app = TestApp.StartWithServices();
        SceneObject canvas = Canvas.Create(new SceneObject("Screen")).Owner;
        canvas.Add(new LogFirebaseOnStart { eventName = "Shop", m_Type = LogFirebaseOnStart.Type.ScreenName });
        canvas.AddButton("Buy", 0, 100, 80, 80, Tone.Gold).Owner.Add(new LogFirebaseEventOnClick { eventName = "Buy_Tap" });
        canvas.AddIconToggle("Music", 0, -100, 80, "music", "music-off").Owner.Add(
            new LogFirebaseEventOnClick { uiType = LogFirebaseEventOnClick.UIType.Toggle, eventName = "On", eventName_ToggleOff = "Off" });
        app.Step();
        // Music is clicked twice to get both of its events, eventName first and then
        // eventName_ToggleOff.
        Array.ForEach(["Buy", "Music", "Music"], app.Click);

        Assert.Equal([AnalyticsService.ScreenViewEvent, "Buy_Tap", "On", "Off"], Records.Names());
        Assert.Equal(["""{"screen":"Shop","class":"Main"}"""], Records.Parameters(AnalyticsService.ScreenViewEvent));
    });

    [Fact]
    public void TheRecordFileStaysBoundedAndSurvivesAFailingDisk() => FreshApp.Run(() =>
    {
        using var app = TestApp.StartWithServices();
        string path = Path.Combine(App.DataFolder, "analytics.jsonl");
        // Each text is a tenth of the limit, so forty events come to about four times what the
        // file may hold. The newest one must survive the trimming.
        for (int i = 0; i < 40; i++)
        {
            FirebaseManager.LogEvent($"Event_{i}", "text", new string('x', RecordFile.MaxBytes / 10));
        }

        Assert.InRange(new FileInfo(path).Length, 1, RecordFile.MaxBytes);
        Assert.Equal("Event_39", Records.Names()[^1]);

        File.Delete(path);
        // A folder in the file's place makes the writes fail. The two lost events give one
        // message, which has to stay below error level, as nothing here accepts it.
        Directory.CreateDirectory(path);
        FirebaseManager.LogEvent("Lost");
        FirebaseManager.LogEvent("Lost");
        Assert.Equal(1, app.CountLogged("Records are dropped"));
    });

    [Fact]
    public void RevenueIsReportedEvenBeforeTheStartButEventsOnlyAfterIt() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start(new() { ServicesJson = """{"attributionKey": "s3cret"}""", IsDevelopmentBuild = true });
        AnalyticsSetup.PlaceInFirstScene();
        // Revenue is recorded at once, while the attribution start has not happened yet. The
        // show_ad event that goes with it is not sent this early, so only the second call's event
        // is found below.
        AppsFlyerWrapper.TrackRevenueAdmob(0, "EUR");
        Assert.Equal(["admob"], Records.Names("revenue"));
        Assert.Empty(Records.Names("attribution"));

        app.Run(1);
        // 12345 becomes 0.012345 in the revenue record and "0.0123450", with seven decimals, in
        // the event. The blank at the end of the extra key must come through unchanged.
        AppsFlyerWrapper.TrackRevenueAdmob(12345, "USD", "", new Dictionary<string, string> { ["ad_unit_id "] = "unit" });
        App.SetFocus(false);
        App.SetFocus(true);

        Assert.Contains("\"revenue\":0.012345,", Records.Parameters("admob")[1]);
        Assert.Equal(
            ["""{"af_quantity":"1","af_content_type":"admob_revenue","ad_unit_id ":"unit","af_currency":"USD","revenue":"0.0123450"}"""],
            Records.Parameters("show_ad"));
        Assert.Equal(["""{"":""}"""], Records.Parameters("in_background"));
        Assert.True(AttributionService.CanMeasureUninstalls);

        // The id is read while the app still runs. The files are read only after it has quit, so
        // that what is written on the way out is searched too.
        string token = FirebaseRemoteConfigHelper.instance.GetFirebaseInstallationId()!;
        App.Quit();
        Assert.All(Directory.GetFiles(App.DataFolder).Where(file => !file.EndsWith("services.json")), file =>
            Assert.DoesNotMatch($"s3cret|{token}", File.ReadAllText(file)));
    });
}
