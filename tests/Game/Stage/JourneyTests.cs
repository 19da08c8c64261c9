/*
 * Plays the game by keyboard from the first stage to the coming-soon screen, in two app runs that
 * share one data folder, so the second starts from what the first saved. PlayUpTo does the
 * winning: it plays each stage's solution, then steps frame by frame and dismisses whatever covers
 * the game until a new session has replaced the old one. It returns the dismissed screens as lines
 * such as "MapLevel after 10", which the test searches.
 */
using Tombfoolery.Authoring;
using static Tombfoolery.Tests.Stages;

namespace Tombfoolery.Tests;

public class JourneyTests
{
    [Fact]
    public void ANewPlayerReachesTheComingSoonScreenByKeysAloneAndKeepsEverythingOverARestart()
    {
        using var data = new TempFolder();
        List<string> screens = FreshApp.Run(() =>
        {
            using TestApp app = Boot(new() { DataFolder = data.Path });
            app.Tap(Key.Enter);
            app.RunUntil(() => Menus.Top == StageScreen);
            Assert.True(new Attempt(app, StageForm.Running.Blunder).Play(20).HasDied);
            app.TryAgain();
            return PlayUpTo(app, 11);
        });
        Assert.Contains("RatePopup after 6", screens);
        Assert.Contains("MapLevel after 10", screens);
        Assert.Contains(screens, screen => screen.StartsWith("SkinUnlockNotification"));

        screens = FreshApp.Run(() =>
        {
            using TestApp app = Boot(new() { DataFolder = data.Path });
            // Nothing has been played in this run yet, so the one defeat from the blunder above
            // can only have come from the data folder.
            Assert.Equal(1, UserStageProgress.Instance.GetStageSave(1).defeatCountBeforeWin);
            Assert.Equal(2, UserInventory.Instance.GetItemOwnedAmount("life"));
            Assert.Contains(UserInventory.Instance.Data.itemsOwned, item => item is { Value: 1, Key: ['s', ..] and not "skin_Mummy" });
            app.Tap(Key.Enter);
            app.RunUntil(() => Menus.Top == StageScreen);
            Assert.Equal(11, Session.SessionData.StageId);
            List<string> seen = PlayUpTo(app, GameConst.MAX_STAGE + 1);

            app.AwaitScreen("ComingSoonStage");
            Assert.Equal(GameConst.MAX_STAGE, UserStageProgress.Instance.Data.winCount);

            // The skins for coins and gravity zones are earned on the way, without a detour.
            Assert.All(["Devil", "Crew"], skin => Assert.True(UserCharacterSkin.HasSkin(skin), skin));
            return seen;
        });
        Assert.Contains(screens, screen => screen.StartsWith("Ad card"));
    }

    /// <summary>Wins stage after stage, and answers what came up between them.</summary>
    private static List<string> PlayUpTo(TestApp app, int goal)
    {
        List<string> screens = [];
        for (int stage = Session.SessionData.StageId; stage < goal; stage++)
        {
            Assert.Equal(stage, Session.SessionData.StageId);
            GamePlatformerController session = Session;
            Attempt attempt = new Attempt(app, StageForm.Running.Solution).Play(20);
            Assert.True(attempt.HasWon, $"Stage {stage} {attempt}");
            // A new session is not enough to go on, because time may still stand at scale 0 behind
            // a cover. After the last stage no new session comes, so the coming-soon screen ends
            // the wait as well.
            for (int frame = 1; Menus.Top != "ComingSoonStage" && (Session == session || Time.Scale == 0); frame++)
            {
                Assert.True(frame < 3000, $"Stuck on {Menus.Top} after stage {stage}.");
                string? cover = AdsApp.Card?.Name ?? (Menus.Top == StageScreen ? null : Menus.Top);
                // Keys go down on every 30th frame only and are released after one step, so each
                // is a fresh press. A screen that outlasts its press is listed again.
                if (cover != null && frame % 30 == 0)
                {
                    screens.Add($"{cover} after {stage}");
                    app.Hold(cover == "MapLevel" ? Key.Enter : Key.Escape);
                }

                app.Step();
                app.Release(Key.Enter | Key.Escape);
            }
        }

        return screens;
    }
}
