/*
 * Checks the ad card, the banner strip and the screen block as things on screen: what closes them,
 * what the game sees of the input, and where they sit. The card tests begin with OpenCard, which
 * leaves an interstitial up. The banner tests start the app themselves and run it until the banner
 * has come, and the screen block is tested without advertising.
 */
using Tombfoolery.Services;
using Zorvane.AdsMediation;
using Zorvane.LocalizationTool;

namespace Tombfoolery.Tests;

public class AdCardTests
{
    [Theory]
    [InlineData(Key.Pointer)]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    [InlineData(Key.PadSouth)]
    [InlineData(Key.PadEast)]
    public void ACardClosesByAnyDeviceAndTheGameNeverSeesThePress(Key key) => FreshApp.Run(() =>
    {
        using TestApp app = OpenCard();
        // The check runs on each input update from here on, also after the card has gone, so a key
        // that is still down as the card closes must not reach the game either.
        Input.Updated += () => Assert.False(Input.Game.IsHeld(key));

        // A pointer press needs a place to land, so it goes to the close button; the keys act on
        // the card as a whole.
        if (key == Key.Pointer)
        {
            app.Click(AdsApp.Card!.Child("Close"));
        }
        else
        {
            app.Tap(key);
        }

        app.Run(0.5);
        AdsApp.AssertNothingIsLeftUp();
    });

    [Fact]
    public void AClickIsReportedAndLeadsNowhere() => FreshApp.Run(() =>
    {
        using TestApp app = OpenCard();

        app.Click(AdsApp.Card!.Child("More"));
        app.Step(3);

        Assert.Equal(
            ["""{"ad_unit_id":"house/interstitial","placement_id":"301","ad_format":"interstital_common"}"""],
            Records.Parameters("ad_click_custom"));
        Assert.NotNull(AdsApp.Card);
        Assert.Empty(app.Device.OpenedLinks);
    });

    [Fact]
    public void TheStandardBannerKeepsToTheTopStripAndAllocatesNothing() => FreshApp.Run(() =>
    {
        using TestApp app = AdsApp.Start();
        // With a draw list set, the measurement below can cover drawing as well as updating.
        app.Picture = new DrawList();
        AdsUltsComponent.Instance.ShowBanner(AdPlacement.Banner_Common, new(AdPosition.TopRight) { adSizeData = BannerSize.Standard });

        // The network answers from another thread, so on a busy machine the banner may come after any fixed wait.
        app.RunUntil(() => AdsApp.Banner != null);
        // What is allocated in the first two seconds, such as one-off set-up, falls outside the
        // measurement.
        app.Run(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        app.Run(5);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        UiBox strip = AdsApp.Banner!.Child("Strip").Box;
        // Both corners must lie in the top 70 units of a height of 480, that is between 410 and
        // 480.
        Assert.InRange(strip.PointToWorld(strip.Rect.Min).Y, 480 - 70, 480);
        Assert.InRange(strip.PointToWorld(strip.Rect.Max).Y, 480 - 70, 480);
    });

    [Fact]
    public void TheBannerFollowsAChangeOfLanguageAndComesBackWithoutALoadAfterHiding() => FreshApp.Run(() =>
    {
        using TestApp app = AdsApp.Start();
        AdsManager.Instance.ShowBanner(AdPlacement.Banner_Common);
        app.Run(1);

        LocalizationController.SetLanguage(SupportedLanguage.french);
        Manager.Load("Setting");
        app.Run(1);
        Assert.Equal("Pub", AdsApp.Banner!.Child("Ad mark").GetInChildren<Label>()!.Text);

        AdsManager.Instance.HideBanner();
        Assert.Null(AdsApp.Banner);
        AdsManager.Instance.ShowBanner(AdPlacement.Banner_Common);
        // No time is run after showing again, so the banner must be the hidden one; a single
        // payment record confirms that no second one was loaded.
        Assert.NotNull(AdsApp.Banner);
        Assert.Single(Records.Parameters("paid_ad_banner"));
    });

    [Fact]
    public void TheScreenBlockYieldsToTheBackKeyOnlyAfterItsDelayOrToAResume() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        static bool IsUp() => Scenes.Find<BlockingDialog>() != null;

        ScreenBlock.Show(1000);
        // The delay is in milliseconds: Escape is ignored at once but works after the one second
        // run below.
        app.Tap(Key.Escape);
        Assert.True(IsUp());
        app.Run(1);
        app.Tap(Key.Escape);
        Assert.False(IsUp());

        ScreenBlock.ShowThenDismissOnAppResume();
        // Time alone must not lift this block, however long the player stays; the return from the
        // background does.
        app.Run(5);
        Assert.True(IsUp());
        App.SetInBackground(true);
        App.SetInBackground(false);
        app.Run(0.2);
        Assert.False(IsUp());
    });

    /// <summary>
    /// Asserts that the card is up, so callers can use it without a null check. The caller owns the
    /// app and disposes it.
    /// </summary>
    private static TestApp OpenCard()
    {
        TestApp app = AdsApp.Start();
        AdsManager.Instance.RequestAndShowInterstitial(AdPlacement.GameWin_Inter, new AdRequestOption());
        app.Run(1);
        Assert.NotNull(AdsApp.Card);
        return app;
    }
}
