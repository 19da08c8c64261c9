/*
 * Brings up the advertising services in a headless app and gives tests a way to see, close and
 * rule out what they show. Start places the services and loads the remote rules before it
 * initializes the ads; Watch then sits through one ad card. AssertNothingIsLeftUp is meant for the
 * end of a scenario, when every flag and overlay must be back to rest.
 */
using VarnockGames.AdmobRevenueBoost;
using Zorvane.AdMob;
using Zorvane.AdsMediation;
using Zorvane.Firebase;
using Zorvane.Utils;

namespace Tombfoolery.Tests;

/// <summary>Starts advertising as the boot screen would, and looks at what it has put on the screen.</summary>
internal static class AdsApp
{
    public static SceneObject? Card => Find("Ad card");

    public static SceneObject? Banner => Find("Ad banner");

    /// <summary>A services.json; <paramref name="remote"/> is JSON members laid over the packaged remote values.</summary>
    public static string Settings(string ads, string remote) => $$"""{ "ads": "{{ads}}", "remoteConfig": { {{remote}} } }""";

    public static TestApp Start(string ads = "fill", string remote = "", bool isDevelopmentBuild = false)
    {
        var app = TestApp.Start(new HeadlessOptions
        {
            ServicesJson = Settings(ads, remote),
            IsDevelopmentBuild = isDevelopmentBuild,
        });
        AnalyticsSetup.PlaceInFirstScene();
        AdsSetup.PlaceInFirstScene();
        bool hasRules = false;
        RemoteConfigAdsPlacement.CheckAndHandleFetchConfig(_ => hasRules = true);
        // The rules arrive through a callback, so frames are run until it has come; the setup
        // below starts only with them in place.
        app.RunUntil(() => hasRules);
        AdsManager.Instance.Initialize();
        AdsConfigWraper.SetUpAdsConfig();
        AdsBoosterRevenue.Instance.Init();
        UserStageProgress.Instance.Data.winCount = 8;
        app.Step(3);
        return app;
    }

    /// <summary>Waits for a card, leaves it up for a while and closes it with the back key.</summary>
    public static void Watch(this TestApp app, double seconds = 0.1)
    {
        app.RunUntil(() => Card != null);
        app.Run(seconds);
        app.Tap(Key.Escape);
        // Gives the closing and whatever follows it time to finish before the caller checks
        // anything.
        app.Run(0.5);
    }

    public static void AssertNothingIsLeftUp()
    {
        AdsManager manager = AdsManager.Instance;
        Assert.Null(Card);
        Assert.False(manager.ShowingInterstitial || manager.ShowingRewardAd || manager.ShowingAppOpenAd, "a showing flag is set");
        Assert.False(AdMobManager.instance.showingAds, "the adapter thinks an ad is up");
        Assert.False(AdsManager.LoadingActive, "the loading switch is on");
        // An overlay that was never created gives null, which counts as down.
        Assert.False(LoadingAnywhere.GetCachedLoadingScreen("LoadingScreen")?.GetRootObject().IsActive == true, "the overlay is up");
        Assert.False(GamePause.IsPaused || Time.Scale == 0, "the game is paused");
    }

    /// <summary>
    /// Single throws when the name is missing or occurs twice, so a test can't go on with the wrong
    /// object.
    /// </summary>
    public static SceneObject Child(this SceneObject root, string name) => root.Descendants().Single(child => child.Name == name);

    /// <summary>
    /// The name is that of the canvas's parent, and canvases without one are passed over. Nothing
    /// found gives null, but two live matches throw, so a doubled card or banner fails the test.
    /// </summary>
    private static SceneObject? Find(string name) =>
        Scenes.FindAll<Canvas>().Select(canvas => canvas.Transform.Parent?.Owner)
            .SingleOrDefault(root => root?.Name == name && root.IsAlive);
}
