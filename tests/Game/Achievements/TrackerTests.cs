/*
 * Plays short sessions and checks that achievement counters survive a restart and that earned
 * skins are unlocked once. The tests get a player with action trackers from SpawnPlayer and read
 * totals through Counter, which asks the save manager that is current at that moment.
 */
using Zorvane.Firebase;

namespace Tombfoolery.Tests;

public class TrackerTests
{
    [Fact]
    public void CountsAreSavedWhenTheWindowClosesInTheMiddleOfAStage()
    {
        // The folder is made outside both runs, so it outlives the first app, whose disposal ends
        // the session and whose saved counts the second app then reads.
        using var data = new TempFolder();
        FreshApp.Run(() =>
        {
            using var yard = new Yard(new() { DataFolder = data.Path });
            TestApp app = yard.App;
            DesignerDataSetup.PlaceInFirstScene();
            SceneObject player = SpawnPlayer(yard);
            yard.Trigger(4, 0, 1, 1).Add<PhysicsVolume>();
            app.Hold(Key.Right);
            app.RunUntil(() => player.Transform.Position.X > 5);
            app.Release(Key.Right);
            app.Tap(Key.Space);
            app.RunUntil(() => Time.Now > 9.5);
            // The five seconds at zero scale must not count: the saved play time is 10, not about
            // 15.
            Time.Scale = 0;
            app.Run(5);
        });

        FreshApp.Run(() =>
        {
            using var app = TestApp.Start(new() { DataFolder = data.Path });
            string[] counters = ["PlayTimeSec", "WalkDistance", "JumpCount", "EnterGravityZone", "DayPlayed"];
            Assert.Equal([10, 5, 1, 1, 1], counters.Select(id => Counter(id).Value));
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEarnedSkinIsGivenExactlyOnce(bool isGivenMeanwhile) => FreshApp.Run(() =>
    {
        using var yard = new Yard();
        TestApp app = yard.App;
        AnalyticsSetup.PlaceInFirstScene();
        (Counter("CoinCollected").Value, Counter("PlayTimeSec").Value) = (12, 1790);
        DesignerDataSetup.PlaceInFirstScene();
        SceneObject player = SpawnPlayer(yard);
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
        // The session runs 15 + 50 = 65 seconds, but the total rises by only 31 (1790 to 1821), so
        // the counter must stop before the session does.
        Assert.Equal(1821, Counter("PlayTimeSec").Value);
        Assert.False(SpawnPlayer(yard).Require<CoinCollectTracker>().TrackEnabled);
    });

    private static AchievementProgressData Counter(string id) => AchievementSaveManager.Instance.GetProgress(id);

    private static SceneObject SpawnPlayer(Yard yard)
    {
        yard.Floor();
        yard.Spawn();
        ActionTrackers.AddTo(yard.Player.Owner);
        return yard.Player.Owner;
    }
}
