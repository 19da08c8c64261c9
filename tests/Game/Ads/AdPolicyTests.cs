/*
 * Starts the game with a chosen remote configuration and checks which ads appear, when, and with
 * which unit IDs. Each test runs inside FreshApp.Run and gets its app from AdsApp.Start, whose
 * remote argument is a piece of JSON made of named members. The tests then call the ad managers
 * and read the outcome from the visible card or banner, the log, or the analytics records. Shows
 * is the common probe for full-screen ads: it makes a request, lets the app run until a card is up
 * and watches it to its end, so that the next request finds a clear screen. Its waiting also moves
 * the clock, which the interval tests have to allow for.
 */
using Tombfoolery.Services;
using VarnockGames.AdmobRevenueBoost;
using Zorvane.AdsMediation;

namespace Tombfoolery.Tests;

public class AdPolicyTests
{
    /// <summary>
    /// Only a member's name and colon: a test appends the value, and may add further members after
    /// a comma.
    /// </summary>
    private const string Rules = "\"ads_placement_config_2\": ";

    [Fact]
    public void ThePackagedRulesCoverEveryPlacementAndSpareThePlayerAtStartAndResume() => FreshApp.Run(() =>
    {
        using TestApp app = AdsApp.Start();

        // Reflection picks up placements added later, so each new one must be covered by the
        // packaged rules or the exact list below fails.
        IEnumerable<AdPlacement.Type> all = typeof(AdPlacement).GetFields().Select(field => (AdPlacement.Type)field.GetValue(null)!);

        Assert.Equal([AdPlacement.Splash_Interstitial, AdPlacement.Splash_AppOpen, AdPlacement.Resume_AppOpen],
            all.Where(AdsManager.Instance.DoNotShowAds));
    });

    /// <summary>
    /// In the first two rows a "b" list is present and is the one consulted, even when empty: a
    /// rule that stands only in "a" is reported as not found. The rows with an error expect the
    /// placement not to be hidden, so a rejected rule set never switches ads off.
    /// </summary>
    [Theory]
    [InlineData("""{ "a": [], "b": [{ "placementID": 301 }] }""", true, null)]
    [InlineData("""{ "a": [{ "placementID": 301 }], "b": [] }""", false, "Config for placement 301 not found")]
    [InlineData("""{ "a": [{ "placementID": 301 }, { "placementID": 301 }] }""", false, "Placement 301 has more than one rule")]
    [InlineData("""{ "a": [{ "placementID": 301 }, null] }""", false, "is ignored")]
    [InlineData("""{ "a": [{ "placementID": "301" }] }""", false, "is ignored")]
    [InlineData("{}", false, "is ignored")]
    [InlineData("\"{ not json\"", false, "is ignored")]
    [InlineData("\"\"", false, "ads_placement_config is null")]
    public void OnlySoundRulesTakeEffectAndWaitingCallersAreAlwaysCalled(string rules, bool isHidden, string? error) => FreshApp.Run(() =>
    {
        // The start waits for the rules' callback, and only then touches the ad manager.
        using TestApp app = AdsApp.Start(remote: Rules + rules);

        Assert.Equal(isHidden, AdsManager.Instance.DoNotShowAds(AdPlacement.GameWin_Inter));
        if (error != null)
        {
            app.ExpectLogged(error);
        }
    });

    /// <summary>
    /// The last three rows serve a JSON string whose content is read as JSON in its turn: the texts
    /// [1, null and nothing at all are each reported and leave the built-in units in place.
    /// </summary>
    [Theory]
    [InlineData("""{ "Is_Using_Custom_ID": true, "Interstitial_ID": "mine", "RewardAd_ID": null }""", "mine", false)]
    [InlineData("""{ "Is_Using_Custom_ID": false, "Interstitial_ID": "mine" }""", "house/interstitial", false)]
    [InlineData("\"[1\"", "house/interstitial", true)]
    [InlineData("\"null\"", "house/interstitial", true)]
    [InlineData("\"\"", "house/interstitial", true)]
    public void ServedUnitsReplaceOnlyTheBuiltInOnesTheyName(string served, string interstitial, bool isError) => FreshApp.Run(() =>
    {
        using TestApp app = AdsApp.Start(remote: "\"ads_id_config\": " + served);

        Assert.Equal(interstitial, CustomMediation.GetAdmobID(AdPlacement.GameWin_Inter));
        // The first row names the rewarded unit but gives it null, so the fallback works unit by
        // unit and not for the whole configuration.
        Assert.Equal("house/rewarded", CustomMediation.GetAdmobID(AdPlacement.SkipLevel_Reward));
        Assert.False(AdsConfigWraper.IsUsingManualRefreshBanner());
        if (isError)
        {
            app.ExpectLogged("'ads_id_config' is ignored");
        }
    });

    /// <summary>
    /// A rule of 0 seconds does not mean no wait: the interval is then 18 seconds. A positive rule,
    /// here 45, is used as it stands.
    /// </summary>
    [Theory]
    [InlineData(0, 18)]
    [InlineData(45, 45)]
    public void WinInterstitialsSpareNewPlayersAndKeepTheirIntervalInGameTime(int ruleSeconds, int interval) => FreshApp.Run(() =>
    {
        string rule = $$"""{ "a": [{ "placementID": 301, "show": true, "priority": [3], "timeBetweenShow": {{ruleSeconds}} }] }""";
        using TestApp app = AdsApp.Start(remote: Rules + rule);
        AdsBoosterRevenue.Instance.Active = false;
        bool Win() => Shows(app, () => AdsUtils.RequestAndShowInterstitial(AdPlacement.GameWin_Inter, new AdRequestOption()));

        // Seven wins are still too few and the eighth is enough, which pins the limit from both
        // sides.
        UserStageProgress.Instance.Data.winCount = 7;
        Assert.False(Win());
        UserStageProgress.Instance.Data.winCount = 8;
        Assert.True(Win());

        // A minute at scale 0 must not count towards the interval; if it did, the refusal below
        // would turn into an ad.
        Time.Scale = 0;
        app.Run(60);
        Time.Scale = 1;
        app.Run(interval - 1.5);
        Assert.False(Win());
        // No further run is needed, because the refused probe above has itself waited a full
        // second for a card and so used up most of the 1.5 seconds left.
        Assert.True(Win());
    });

    [Fact]
    public void AStageEarnsOneLossInterstitialAfterAWhile() => FreshApp.Run(() =>
    {
        using TestApp app = AdsApp.Start(remote: "\"time_between_lose_inter_sec\": 40");
        (int Stage, int Seconds, bool Shows)[] losses = [(9, 30, false), (9, 11, true), (9, 50, false), (10, 30, false), (10, 11, true)];

        foreach ((int stage, int seconds, bool shows) in losses)
        {
            // Called before each loss, also for the same stage, where it must not restart the
            // wait; otherwise the second row would count only 11 seconds.
            AdsUtils.SetLoseInterTime(stage);
            app.Run(seconds);
            Assert.Equal(shows, Shows(app, () => AdsUtils.RequestAndShowLoseInterstitial(AdPlacement.GameLose_Inter, new())));
        }
    });

    /// <summary>
    /// The second row adds a manual refresh rate, so both ways of running a banner have to come
    /// back after the ad.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(""", "ads_id_config": { "Is_Using_Custom_ID": true, "Manual_Banner_Refresh_Rate": 10 }""")]
    public void AResumeAdStopsTheGameAndHidesTheBannerUntilItCloses(string bannerKind) => FreshApp.Run(() =>
    {
        const string Shown = """
            { "a": [{ "placementID": 101, "show": true, "priority": [3] }, { "placementID": 402, "show": true, "priority": [3] }] }
            """;
        using TestApp app = AdsApp.Start(remote: Rules + Shown + bannerKind);
        AdsUltsComponent.Instance.ShowBanner(AdPlacement.Banner_Common, new BannerTransform(AdPosition.Top));
        AdsManager.Instance.RequestAppOpenAd(AdPlacement.Resume_AppOpen);
        app.Run(1);

        // The exemption covers one resume only: the first brings no card, the second does.
        ShowAdOnAppResume.SetNotShowAdOnNextResume();
        Resume();
        Assert.Null(AdsApp.Card);
        Resume();
        Assert.Null(AdsApp.Banner);
        Assert.Equal(0, Time.Scale);
        app.Watch();

        AdsApp.AssertNothingIsLeftUp();
        Assert.NotNull(AdsApp.Banner);
        // A resume right after a closed ad shows nothing; some seconds later it is allowed again.
        Assert.False(Shows(app, Resume));
        app.Run(5);
        Assert.True(Shows(app, Resume));
    });

    /// <summary>
    /// The wait doubles after each failure up to a ceiling, which is 32 seconds for the plain
    /// banner and 16 for the one with a manual refresh rate.
    /// </summary>
    [Theory]
    [InlineData("", "2,4,8,16,32,32")]
    [InlineData(""" "ads_id_config": { "Is_Using_Custom_ID": true, "Manual_Banner_Refresh_Rate": 10 }""", "2,4,8,16,16,16")]
    public void ABannerThatFailsIsRetriedEverLessOften(string bannerKind, string expectedWaits) => FreshApp.Run(() =>
    {
        using TestApp app = AdsApp.Start("no-fill", bannerKind);

        AdsUltsComponent.Instance.ShowBanner(AdPlacement.Banner_Common, new BannerTransform { adSizeData = BannerSize.Standard });
        // Long enough for the slower case, whose six waits add up to 94 seconds.
        app.Run(100);

        List<DateTimeOffset> failures =
            [.. Records.All().Where(line => (string?)line["name"] == "ad_error_load").Select(line => (DateTimeOffset)line["time"]!)];
        // Each failure is paired with the next, so failures at 0, 2 and 6 seconds give waits of 2
        // and 4. The cast drops the fractions that frames add.
        Assert.Equal(expectedWaits, string.Join(',', failures.Zip(failures.Skip(1), (a, b) => (int)(b - a).TotalSeconds).Take(6)));
    });

    [Fact]
    public void ThePreloadChainGoesOnPastAHiddenPlacementAndRunsOnce() => FreshApp.Run(() =>
    {
        using TestApp app = AdsApp.Start();

        AdsUltsComponent.Instance.PreloadAds();
        // The second call comes while the first chain is still loading and must neither start
        // another chain nor log a complaint.
        AdsUltsComponent.Instance.PreloadAds();
        app.Run(2);

        Assert.Equal(["AdmobLoaded_301", "AdmobLoaded_202"], Records.Names());
        Assert.Equal(0, app.CountLogged("still loading"));
    });

    /// <summary>
    /// Leaves and returns without running the app in between, so a caller has to run it before
    /// looking for the ad.
    /// </summary>
    private static void Resume()
    {
        App.SetInBackground(true);
        App.SetInBackground(false);
    }

    /// <summary>
    /// Tells whether the request brings up a card within a second of app time. A refusal uses up
    /// that whole second, while a card that appears is watched to its end before this returns.
    /// </summary>
    private static bool Shows(TestApp app, Action request)
    {
        request();
        bool shows = app.TryRunUntil(() => AdsApp.Card != null, maxSeconds: 1);
        if (shows)
        {
            app.Watch();
        }

        return shows;
    }
}
