/*
 * Drives the level map through a test app: each test opens "MapLevel" at a reached stage, reads
 * the node controllers and the line, then sends input and checks which stage is requested. The map
 * has 40 nodes, one for every fifth stage up to 200. One test arrives at the map by winning a
 * stage instead.
 */
using UI.Map.Node;

namespace Tombfoolery.Tests;

public class NodeMapTests
{
    private static MapLevelController Map => Scenes.Find<MapLevelController>()!;

    /// <summary>
    /// Stage 23 has four nodes behind it (5, 10, 15, 20) and opens only node 25, while stage 195
    /// opens both 195 and 200. Stage 201 lies past the last node, so none counts as passed and the
    /// tappable ones run from 5 to 200.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 5, 5)]
    [InlineData(23, 4, 25, 25)]
    [InlineData(25, 4, 25, 25)]
    [InlineData(195, 38, 195, 200)]
    [InlineData(197, 39, 200, 200)]
    [InlineData(201, 0, 5, 200)]
    public void NodesArePassedTappableOrLockedAndTheLineRunsOnFromTheFirstTappable(
        int reached, int passed, int firstTappable, int lastTappable) => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        app.OpenAt("MapLevel", reached);

        List<NodeController> nodes = Map._listNodeControllers;
        NodeController[] tappable = [.. nodes.Where(node => node.IsTappable)];
        Assert.Equal(passed, nodes.Count(node => node._doneLevel.Owner.IsActive));
        Assert.Equal((firstTappable, lastTappable), (tappable[0].LevelIndex, tappable[^1].LevelIndex));
        Assert.Equal(40 - passed - tappable.Length, nodes.Count(node => node._deActive.Owner.IsActive));
        Assert.Equal(40 - passed, Map._lineRenderer.Points.Count);
        // The final 1 is a number of decimal places, not a tolerance of one unit.
        Assert.Equal(0, Vector2.Distance(tappable[0].Transform.LocalPosition, Map._lineRenderer.Points[0]), 1);

        // The request carries the reached stage, not the node's own number: 23 is requested
        // although its node is 25.
        app.Tap(Key.Enter);
        if (reached > GameConst.GetMaxStage())
        {
            app.RunUntil(() => Scenes.Active.Name == "ComingSoonStage");
        }
        else
        {
            Assert.Equal(reached, app.AwaitStageRequest().StageId);
        }
    });

    [Theory]
    [InlineData("Home", "Home")]
    [InlineData("Settings", "Setting")]
    public void ATenthWinOpensTheMapWhichCanBeLeftByItsBar(string button, string screen) => FreshApp.Run(() =>
    {
        using var app = TestApp.StartWithServices();
        RemoteConfigValue.MapEnabled = true;
        app.Open(GamePlatformerController.GAMEPLATFORMER_SCENE_NAME);
        GamePlatformerController.Instance!.SessionData.StageId = 10;
        GamePlatformerController.Instance.OnWin();
        app.AwaitScreen("MapLevel");

        app.Click(button);
        app.AwaitScreen(screen);
    });

    [Fact]
    public void OnlyATappableNodeAnswersAndItDoesSoOnTheWayDown() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        app.OpenAt("MapLevel", 11);

        // With stage 11 reached, index 1 is node 10, already passed, and index 3 is node 20, still
        // locked.
        app.Click(Map._listNodeControllers[1].Owner);
        app.Click(Map._listNodeControllers[3].Owner);
        app.Run(2);
        Assert.Null(MapScreens.StageRequest);

        // The pointer goes down and is never released, so the request has to come from the press
        // itself.
        app.Input = new FrameInput(Key.Pointer, Camera.Main!.WorldToScreen(Map._listNodeControllers[2].Transform.Position));
        Assert.Equal(11, app.AwaitStageRequest().StageId);
    });

    [Theory]
    [InlineData(Key.Pointer)]
    [InlineData(Key.PadSouth)]
    [InlineData(Key.Escape)]
    public void TheUrnBreaksUnderAHeldFingerOrIsPutAwayAndTheWayOnStaysOpen(Key key) => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        app.OpenAt("MapLevel", 11);
        app.Tap(Key.Down);
        app.Hold(Key.Enter);
        app.Run(0.5);
        app.Release(Key.Enter);
        app.Step();
        MiniGameTap3Times game = Scenes.Find<MiniGameTap3Times>()!;

        // The frames are counted: a held pointer or pad button ends the game on the third, whereas
        // Escape has ended it by the second.
        app.Hold(key);
        app.Step(2);
        Assert.Equal(key != Key.Escape, game.IsRunning);
        app.Step();
        Assert.False(game.IsRunning);

        app.Release(key);
        app.Run(2);
        Assert.Null(MapScreens.StageRequest);
        app.Tap(Key.Enter);
        Assert.Equal(11, app.AwaitStageRequest().StageId);
    });
}
