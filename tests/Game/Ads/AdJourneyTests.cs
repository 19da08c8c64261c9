/*
 * Plays whole stages, won by holding right and lost by holding left, and checks where
 * interstitials come between them and that the game moves on afterwards. Enter boots the app with
 * a chosen network behaviour and short corridor stages. WatchIfOneComes then carries the game from
 * the end of one try to the stage screen of the next, and reports whether an ad came on the way.
 */
namespace Tombfoolery.Tests;

/// <summary>Interstitials as a player meets them: from the boot, through the stage and retry screens.</summary>
public class AdJourneyTests
{
    private const int First = 12;

    private static int StageId => Stages.Session.SessionData.StageId;

    [Theory]
    [InlineData("fill", true)]
    [InlineData("no-fill", false)]
    [InlineData("fail-to-show", false)]
    public void AWinLeadsToTheNextStageWhateverBecomesOfItsAd(string network, bool shows) => FreshApp.Run(() =>
    {
        using TestApp app = Enter(network);

        app.HoldToTheEnd(Key.Right);
        // The stage number is read while the card is up, since the next stage must not be entered
        // behind the ad.
        Assert.Equal(shows, WatchIfOneComes(app, whileUp: () => Assert.Equal(First, StageId)));

        Assert.Equal(First + 1, StageId);
        Assert.Equal(shows ? 1 : 0, Records.Parameters("AdmobImpression_301").Count);
        app.HoldToTheEnd(Key.Right);
        Assert.False(WatchIfOneComes(app));
        Assert.Equal(First + 2, StageId);
        if (network == "no-fill")
        {
            app.ExpectLogged("interstitial ad failed to load");
        }
    });

    [Fact]
    public void ALongStruggleEarnsOneAdBetweenTheRetryScreenAndTheNextTry() => FreshApp.Run(() =>
    {
        using TestApp app = Enter("fill", "\"show_inter_on_lose\": true");

        // Each step waits, loses and retries. The first loss comes too early for an ad, the one
        // after 125 more seconds earns it, and the next 125 seconds do not earn another.
        foreach ((int seconds, bool shows) in new[] { (0, false), (125, true), (125, false) })
        {
            app.Run(seconds);
            app.HoldToTheEnd(Key.Left);
            app.RunUntil(() => Menus.Top == "Retry");
            app.Tap(Key.Space);

            Assert.Equal(shows, WatchIfOneComes(app, whileUp: () => Assert.Equal("Retry", Menus.Top)));
            Assert.Equal((First, false), (StageId, Stages.Session.HasGameEnded()));
        }

        Assert.Single(Records.Parameters("AdmobImpression_303"));
    });

    [Fact]
    public void TheInterstitialLoadedOnAFirstStartServesTheFirstWinWithoutAnotherLoad() => FreshApp.Run(() =>
    {
        using TestApp app = Enter("fill");
        // The log line shows that a second request arrived during the first load; the count at the
        // end shows that it did not start a load of its own.
        Assert.Equal(1, app.CountLogged("Previous interstitial request is still loading"));

        app.HoldToTheEnd(Key.Right);
        app.RunUntil(() => AdsApp.Card != null);

        Assert.Equal(1, app.CountLogged("Loading the interstitial ad."));
    });

    private static TestApp Enter(string network, string remote = "")
    {
        TestApp app = Stages.Boot(new() { ServicesJson = AdsApp.Settings(network, remote) });
        // Three stages are replaced, 12 to 14, because two wins starting from stage 12 end in
        // stage 14.
        for (int stage = First; stage <= First + 2; stage++)
        {
            Stages.Replace(stage, Stages.Corridor());
        }

        // The skins that the wins unlock would each stop the game with a notice.
        RemoteConfigValue.ShopSkinEnabled = false;
        // Entering stage 12 goes with 11 earlier wins, so the win count matches the player's
        // progress.
        UserStageProgress.Instance.Data.winCount = First - 1;
        app.Enter(First);
        return app;
    }

    /// <summary>Runs on to the next try at a stage, closing the card if one comes first. Says whether one did.</summary>
    private static bool WatchIfOneComes(TestApp app, Action? whileUp = null)
    {
        bool hasCard = app.TryRunUntil(() => AdsApp.Card != null, maxSeconds: 3);
        if (hasCard)
        {
            // The card stays up for two seconds before the check, so that a game which wrongly
            // moves on behind it has time to show it.
            app.Run(2);
            whileUp?.Invoke();
            app.Watch();
        }

        // The stage screen is awaited with or without an ad, so callers can read the new stage
        // number as soon as this returns.
        app.AwaitScreen(Stages.StageScreen);
        AdsApp.AssertNothingIsLeftUp();
        return hasCard;
    }
}
