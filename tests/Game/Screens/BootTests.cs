/*
 * Drives the game from its first scene to Home, the policy screen or a stage, with services that
 * work, fail, stay silent or answer late. Boot starts the app with a JSON description of those
 * services, stores the count of earlier starts and only then loads the first scene. A test that
 * needs the device offline sets that after Boot and before it advances a frame. From there the
 * tests alternate between moving time on, pressing keys and reading the outcome from Menus,
 * Records and Manager.
 */
using DataChallages;
using VarnockGames.Utils;
using Zorvane.LocalizationTool;
using Zorvane.Utils;

namespace Tombfoolery.Tests;

public class BootTests
{
    [Fact]
    public void AFirstStartReachesHomeQuicklyEvenOfflineAndPlayHasTheFocus() => FreshApp.Run(() =>
    {
        using TestApp app = Boot("""{"network": "offline"}""", earlierStarts: 0);

        // Until the remote values say that no connection is needed, one is, and the boot screen is blocked meanwhile.
        Manager.onSceneAdded += screen =>
            Assert.Equal(("NoInternetPopup", "Main"), (screen.SceneName(), Manager.MainController?.SceneName()));
        app.RunUntil(() => Menus.Top == "Home", 1.5);
        app.AwaitScreen("Home");

        Assert.True(RemoteConfigValue.MapEnabled);
        Assert.Equal("Play", Menus.Focus);
        // The recorded names are the superset here, so both events must be among them while others
        // may be present too.
        Assert.Subset(Records.Names().ToHashSet(), new HashSet<string> { "Splash_Show", "Camp_session_1" });

        // Counting begins once Home is up, so its own load is left out and the three presses of
        // Enter must add up to one stage load.
        int stageLoads = 0;
        Manager.onSceneLoadStart += _ => stageLoads++;
        app.TapInTurn(Key.Enter, Key.Enter, Key.Down, Key.Enter);
        app.AwaitScreen("GamePlatformer");
        Assert.Equal(1, stageLoads);
    });

    [Fact]
    public void HomeFindsItsDataReadAndTakesEnterOnceTheWipeOpens() => FreshApp.Run(() =>
    {
        using TestApp app = Boot("{}", earlierStarts: 0);
        bool? readAhead = null;
        // Another scene's name yields null, which keeps ??= open; the load of Home yields true or
        // false, and that first answer stays. If Home never loaded, the value would still be null
        // and the assertion below would fail.
        Manager.onSceneLoadStart += name => readAhead ??= name == "Home"
            ? CacheManager.Current != null && SQLDataManager.Instance?.ServiceSQLConnection != null
                && LoadingAnywhere.GetCachedLoadingScreen(GameConst.LOADING_WIPE_TEMPLATE) != null
            : null;
        app.AwaitScreen("Home");
        Assert.True(readAhead);

        // Mashed, Enter does nothing while the wipe covers Home, and starts the stage at the first press once it opens.
        var wipe = (LoadingScreenCircleWipe)LoadingAnywhere.GetCachedLoadingScreen(GameConst.LOADING_WIPE_TEMPLATE)!;
        // Home and the wipe each have their own blocker: the wipe's tells whether Home is still
        // covered, Home's turns on when a press has been accepted.
        Image homeBlocker = Scenes.Find<HomeDeparture>()!._inputBlocker;
        for (int taps = 0; wipe._inputBlocker.BlocksInput; taps++)
        {
            // This also bounds the loop: a wipe that never opens fails the test at the 32nd check
            // instead of hanging it.
            Assert.InRange(taps, 0, 30);
            app.Tap(Key.Enter);
            Assert.False(homeBlocker.BlocksInput);
        }

        app.Tap(Key.Enter);
        Assert.True(homeBlocker.BlocksInput);
    });

    [Theory]
    [InlineData("analytics", "failing", "Could not resolve")]
    [InlineData("analytics", "silent", "ready hasn't been set")]
    [InlineData("analytics", "slow", "ready hasn't been set")]
    [InlineData("remoteFetch", "failing")]
    [InlineData("remoteFetch", "silent")]
    [InlineData("remoteFetch", "slow")]
    [InlineData("remoteActivation", "failing", "could not be activated")]
    [InlineData("consent", "failing", "Form error")]
    [InlineData("consent", "silent")]
    [InlineData("consent", "slow")]
    [InlineData("ads", "no-fill", "No ad is available")]
    [InlineData("ads", "fail-to-show")]
    [InlineData("ads", "slow")]
    public void HomeIsReachedWhateverAServiceDoes(string service, string behaviour, string? error = null) => FreshApp.Run(() =>
    {
        using TestApp app = Boot($$"""{"{{service}}": "{{behaviour}}", {{Showing(302, 401)}}}""", earlierStarts: 1);
        // Escape after each second closes a splash ad that would otherwise keep Home from coming.
        // The top screen is checked only at the start of a pass, so Home may receive one Escape as
        // well and has to stand it.
        for (int second = 0; second < 30 && Menus.Top != "Home"; second++)
        {
            app.Run(1);
            app.Tap(Key.Escape);
        }

        // A slow answer arrives when the boot screen has gone, and must do no harm then.
        app.AwaitScreen("Home");
        app.Run(15);
        Assert.Equal("Play", Menus.Focus);
        if (error != null)
        {
            app.ExpectLogged(error);
        }
    });

    [Theory]
    [InlineData(0, 302, null)]
    [InlineData(1, 302, "AdmobOpen_302")]
    [InlineData(1, 401, "AdmobOpen_401")]
    public void ASplashAdComesBeforeHomeFromTheSecondStartOn(int earlierStarts, int placement, string? ad) => FreshApp.Run(() =>
    {
        using TestApp app = Boot($"{{{Showing(placement)}}}", earlierStarts);
        app.Run(10);
        // While a splash ad is up the boot screen, Main, is still the top screen; without an ad
        // ten seconds are enough to be at Home.
        Assert.Equal(ad == null ? "Home" : "Main", Menus.Top);
        app.Tap(Key.Escape);
        app.AwaitScreen("Home");
        // Find gives null when neither name was recorded, so the row for a first start also proves
        // that no splash ad was opened.
        Assert.Equal(ad, Records.Names().Find(name => name is "AdmobOpen_302" or "AdmobOpen_401"));
    });

    [Fact]
    public void RestoringTheWindowBringsTheResumeAd() => FreshApp.Run(() =>
    {
        using TestApp app = Boot($"{{{Showing(402)}}}", earlierStarts: 0);
        app.AwaitScreen("Home");
        app.Run(10);
        // The app leaves and returns without a frame in between, so the ad has to follow from the
        // change itself and not from time spent away.
        App.SetInBackground(true);
        App.SetInBackground(false);
        app.Run(10);
        Assert.Contains("AdmobOpen_402", Records.Names());
        Assert.NotEqual("Play", Menus.Focus);

        app.Tap(Key.Escape);
        app.Run(1);
        Assert.Equal("Play", Menus.Focus);
    });

    [Fact]
    public void ThePolicyIgnoresBackAndLeadsStraightIntoTheStage() => FreshApp.Run(() =>
    {
        using TestApp app = Boot("""{"remoteConfig": {"show_policy_on_start": true}}""", earlierStarts: 0);
        app.AwaitScreen("PolicyAgreement");
        // Escape has to leave the policy open for the first Enter to accept it. The second Enter
        // comes while the screen is already on its way out, and the single record below shows that
        // it didn't accept again.
        app.TapInTurn(Key.Escape, Key.Enter, Key.Enter);
        app.AwaitScreen("GamePlatformer");

        Assert.True(PolicyAgreementController.HasAcceptedPolicy());
        Assert.Single(Records.Names(), "Policy_Btn_Accept_Tap");
    });

    [Fact]
    public void ARequiredConnectionBlocksAcrossScreensWithOnePopupHoweverItFlickers() => FreshApp.Run(() =>
    {
        using TestApp app = Boot("""{"remoteConfig": {"require_internet": true}}""", earlierStarts: 0);
        app.Device.IsOnline = false;
        app.Run(5);
        app.Tap(Key.Escape);
        // The boot has gone on to Home beneath the popup, and Escape has not dismissed it.
        Assert.Equal(("Home", "NoInternetPopup"), (Manager.MainController!.SceneName(), Menus.Top));

        // Each state of the connection lasts one frame longer than the one before, from 1 to 20,
        // so the flips fall at many different points of the popup's opening and closing. Twenty
        // flips end where they began, offline.
        for (int frames = 1; frames <= 20; frames++)
        {
            app.Device.IsOnline = !app.Device.IsOnline;
            app.Step(frames);
            Assert.InRange(Scenes.FindAll<NoInternetPopupController>().Count, 0, 1);
        }

        app.Device.IsOnline = true;
        app.AwaitScreen("Home");
        Assert.Equal("Play", Menus.Focus);
    });

    [Theory]
    [InlineData("working")]
    [InlineData("failing")]
    [InlineData("silent")]
    public void OfflineARequiredConnectionBlocksFromTheFirstFrameWhateverTheAnalyticsDo(string analytics) => FreshApp.Run(() =>
    {
        using TestApp app = Boot($$$"""{"analytics": "{{{analytics}}}", "remoteConfig": {"require_internet": true}}""", earlierStarts: 0);
        app.Device.IsOnline = false;
        app.RunUntil(() => Menus.Top == "NoInternetPopup", 0.2);
        Assert.Equal("Main", Manager.MainController!.SceneName());

        // A screen switch takes the popup with it, and the next check puts it back.
        (int uncovered, int longestUncovered) = (0, 0);
        // Stepping by single frames lets the loop measure how long the popup is missing; the limit
        // is thirty seconds' worth of frames.
        for (int frame = 0; frame < 30 * Time.FramesPerSecond && Manager.MainController.SceneName() != "Home"; frame++)
        {
            app.Step();
            // Counts frames in a row without the popup and starts again at 0 when it is back. Gaps
            // of 3 and then 5 frames leave a longest gap of 5, not 8.
            uncovered = Menus.Top == "NoInternetPopup" ? 0 : uncovered + 1;
            longestUncovered = Math.Max(longestUncovered, uncovered);
        }

        // The loop may end just as Home has replaced the screen that held the popup, so it gets a
        // moment to return before keys are tried on it.
        app.RunUntil(() => Menus.Top == "NoInternetPopup", 0.2);
        app.TapInTurn(Key.Enter, Key.Escape, Key.Enter);
        app.Run(2);
        Assert.Equal(("Home", "NoInternetPopup"), (Manager.MainController.SceneName(), Menus.Top));
        Assert.InRange(longestUncovered, 0, 12);

        app.Device.IsOnline = true;
        app.AwaitScreen("Home");
        Assert.Equal("Play", Menus.Focus);
        if (analytics == "failing")
        {
            app.ExpectLogged("Could not resolve");
        }
    });

    private static TestApp Boot(string servicesJson, int earlierStarts)
    {
        var app = TestApp.Start(new HeadlessOptions { ServicesJson = servicesJson });
        // The count has to be stored before the first scene loads, because the boot decides by it
        // whether a splash ad is due.
        Preferences.SetInt(Const.PREF_OPEN_COUNT, earlierStarts);
        Scenes.Load(GameSetup.FirstScene);
        return app;
    }

    /// <summary>The setting that shows, of the splash and resume placements, only these.</summary>
    private static string Showing(params int[] placements)
    {
        // Placements below 302 are shown whatever is passed. Showing(401) therefore gives true for
        // 101, 202, 301 and 401, and false for 302 and 402.
        IEnumerable<string> rules = ((int[])[101, 202, 301, 302, 401, 402]).Select(id =>
            $$"""{"placementID": {{id}}, "show": {{(id < 302 || placements.Contains(id) ? "true" : "false")}}, "priority": [3]}""");
        // The result is a bare property without outer braces, so that callers can put it beside
        // other settings in their own object. The space between the closing braces is needed: two
        // together would be read as the end of an interpolation.
        return $$""" "remoteConfig": {"ads_placement_config_2": {"rules": [{{string.Join(',', rules)}}]} } """;
    }
}
