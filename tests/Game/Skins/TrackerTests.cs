/*
 * Checks that play statistics survive a restart and that the skins they earn are given once.
 * SpawnPlayer builds a small stage with controls, a floor and a player carrying the trackers,
 * after DesignerDataSetup has been placed in the first scene. The counters are then read back
 * through AchievementSaveManager.
 */
using VarnockGames;
using VarnockGames.Platformer;

namespace Tombfoolery.Tests;

public class TrackerTests
{
    [Fact]
    public void CountsAreSavedWhenTheWindowClosesInTheMiddleOfAStage()
    {
        using var data = new TempFolder();
        FreshApp.Run(() =>
        {
            // Both runs share one data folder, so the second can only know the counts that the
            // first saved as it was disposed.
            using var app = TestApp.Start(new() { DataFolder = data.Path });
            DesignerDataSetup.PlaceInFirstScene();
            SceneObject player = SpawnPlayer();
            app.Run(1);
            app.Hold(Key.Right);
            app.RunUntil(() => player.Transform.Position.X > 5);
            app.Release(Key.Right);
            app.Tap(Key.Space);
            // Game time stops just past 9.5 s and the next five seconds are frozen, so the saved
            // 10 shows both rounding and that paused time is not counted.
            app.RunUntil(() => Time.Now > 9.5);
            Time.Scale = 0;
            app.Run(5);
        });

        FreshApp.Run(() =>
        {
            using var app = TestApp.Start(new() { DataFolder = data.Path });
            Assert.Equal([10, 5, 1, 1], new[] { "PlayTimeSec", "WalkDistance", "JumpCount", "DayPlayed" }.Select(id => Counter(id).Value));
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEarnedSkinIsGivenExactlyOnce(bool isGivenMeanwhile) => FreshApp.Run(() =>
    {
        using var app = TestApp.StartWithServices();
        (Counter("CoinCollected").Value, Counter("PlayTimeSec").Value) = (12, 1790);
        DesignerDataSetup.PlaceInFirstScene();
        SceneObject player = SpawnPlayer();
        player.Require<CoinCollectTracker>().OnActionPerformed();
        app.Run(15);
        if (isGivenMeanwhile)
        {
            UserCharacterSkin.GiveSkin("Devil");
            UserCharacterSkin.GiveSkin("Ninja");
        }

        player.Destroy();
        app.Run(50);
        Assert.Equal(["Skin_Devil_Unlock", "Skin_Ninja_Unlock"], Records.Names());
        // Counting outlives the player, since 15 s would give only 1805, but it ends long before
        // the 65 s are over, which would give 1855.
        Assert.Equal(1821, Counter("PlayTimeSec").Value);
        Assert.False(SpawnPlayer().Require<CoinCollectTracker>().TrackEnabled);
    });

    private static AchievementProgressData Counter(string id) => AchievementSaveManager.Instance.GetProgress(id);

    private static SceneObject SpawnPlayer() => new Template("Stage", static stage =>
    {
        VarnockGames.Platformer.ControlsLayout.Build(stage, jumpOnly: false);
        SceneObject floor = stage.AddChild("Floor", new Vector2(0, -0.5f));
        // The floor's top lies at height 0 and it reaches from -20 to 20, leaving room to walk
        // past 5.
        floor.Layer = PlatformerKit.KitLayers.Platforms;
        floor.Add(new BoxCollider { Size = new Vector2(40, 1) });
        ActionTrackers.AddTo(PlayerLayout.Build(stage.AddChild("Player")).Owner);
    }).Instantiate().GetInChildren<CoinCollectTracker>()!.Owner;
}
