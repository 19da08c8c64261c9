/*
 * Opens the level map at a chosen stage and checks what its gates show, which of them can be
 * played and how the player moves between the two groups. OpenAt sets the stage reached, and Strip
 * and Gates then read the live map, with Gates flattening both groups into indexes 0 to 19. Stage
 * starts are read from the stage request, which tells which stage was picked.
 */
using Zorvane.LocalizationTool;

namespace Tombfoolery.Tests;

public class LevelMapTests
{
    private static ScrollViewFocusWSObject Strip => ScrollViewFocusWSObject.Instance;

    private static StageGateController[] Gates => [.. Strip.childObjects.SelectMany(group => group.stages)];

    /// <summary>
    /// A gate stands for ten stages, so the player's gate is (reached - 1) / 10: 57 gives gate 5
    /// and 150 gives gate 14. Stage 201 lies past the last gate, so every gate is open and Enter
    /// plays the last one from its first stage, 191.
    /// </summary>
    [Theory]
    [InlineData(1, "A......... ..........", 0, 1)]
    [InlineData(57, "oooooA.... ..........", 0, 57)]
    [InlineData(100, "oooooooooP ..........", 0, 100)]
    [InlineData(150, "oooooooooo ooooA.....", 1, 150)]
    [InlineData(200, "oooooooooo oooooooooP", 1, 200)]
    [InlineData(201, "oooooooooo oooooooooo", 1, 191)]
    public void TheMapOpensOnThePlayersGateAndEnterPlaysIt(int reached, string looks, int group, int played) => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        app.OpenAt("MapUpdate", reached);

        Assert.Equal(looks, string.Join(' ', Strip.childObjects.Select(each => string.Concat(each.stages.Select(LookOf)))));
        Assert.Equal(0, Strip.childObjects[group].Transform.Position.X, 3);
        // The arrow to the next group stays hidden in the first group too, because in those rows
        // the second group has not been reached.
        Assert.Equal((group == 1, false), (Strip.btnPrev!.Owner.IsActive, Strip.btnNext!.Owner.IsActive));

        app.Tap(Key.Enter);
        Assert.Equal(played, app.AwaitStageRequest().StageId);

        // Each state adds its own letter, so a gate in two states at once would lengthen the text
        // and fail the comparison.
        static string LookOf(StageGateController gate) =>
            (gate.lockGate.IsActive ? "." : "") + (gate.openedGate.IsActive ? "o" : "") + (gate.activeGate.IsActive ? "A" : "")
            + (gate.pyramidObject is { IsActive: true } ? "P" : "");
    });

    [Fact]
    public void ThePathEndsAtThePlayersGateAndOnlyGatesUpToThereCanBePlayed() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        app.OpenAt("MapUpdate", 57);
        List<Vector2>[] trails = [.. Strip.childObjects.Select(group => group.lineFill.Require<LineRenderer>().Points)];
        // The 3f is a tolerance in units, whereas the whole number 3 used for positions elsewhere
        // means three decimal places.
        Assert.Equal(Gates[5].Transform.LocalPosition.X, trails[0][^1].X, 3f);
        Assert.Empty(trails[1]);

        app.Click(Gates[6]._button.Owner);
        app.Run(2);
        Assert.Null(MapScreens.StageRequest);

        // The first choice wins: gate 2 starts at 2 * 10 + 1 = 21, and neither the click on gate
        // 3, which would give 31, nor Escape may replace it.
        app.Click(Gates[2]._button.Owner);
        app.Click(Gates[3]._button.Owner);
        app.Tap(Key.Escape);
        Assert.Equal(21, app.AwaitStageRequest().StageId);
    });

    [Fact]
    public void ThePyramidLandsOnTheNextOneBeforeItsStageStarts() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        app.OpenAt("MapUpdate", 100);
        int loads = 0;
        Manager.onSceneLoadStart += _ => loads++;

        app.Click(Gates[9]._button.Owner);
        // Neither key may cut the pyramid's move short or start a second load; the stage is
        // requested only after the landing.
        app.Tap(Key.Enter);
        app.Tap(Key.Escape);
        app.Run(2);
        Assert.Equal(0, Vector2.Distance(Gates[19].Transform.Position, Gates[9].pyramidObject!.Transform.Position), 3);
        Assert.True(Gates[9].activeGate.IsActive);
        Assert.Equal(0, loads);

        Assert.Equal(100, app.AwaitStageRequest().StageId);
        Assert.Equal(1, loads);
    });

    /// <summary>
    /// From stage 150 a drag of 250 falls back to the second group and one of 290 turns to the
    /// first, so the turning point lies between them. Stage 57 can't turn forward because the
    /// second group is still locked.
    /// </summary>
    [Theory]
    [InlineData(57, 500, -400, 0)]
    [InlineData(150, 20, 250, 1)]
    [InlineData(150, 20, 290, 0)]
    [InlineData(150, 500, -400, 1)]
    public void ADragSnapsToTheNearestReachedGroup(int reached, int fromX, int distance, int group) => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        app.OpenAt("MapUpdate", reached);

        // A drag needs two held frames, one to set where it starts and one to move, before the
        // release lets it snap.
        app.Input = new FrameInput(Key.Pointer, new Vector2(fromX, 780));
        app.Step();
        app.Input = new FrameInput(Key.Pointer, new Vector2(fromX + distance, 780));
        app.Step();
        app.Release(Key.Pointer);
        app.Run(0.35);

        Assert.Equal(0, Strip.childObjects[group].Transform.Position.X, 3);
        // The cast cuts fractions off, so the shown group's background must be fully opaque; a
        // fade still at 0.99 would count as 0.
        Assert.Equal([1 - group, group], Scenes.Find<MapUpdateController>()!.imgBg.Select(image => (int)image.Color.A));
    });

    [Fact]
    public void AGamepadCanTurnToTheOtherGroupAndBackAndGoHome() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        app.OpenAt("MapUpdate", 101);

        app.TapInTurn(Key.PadUp, Key.PadSouth);
        app.Run(1.5);
        // The arrow just pressed is hidden in the first group, so focus has to pass to the other
        // one, where the same button then leads back.
        Assert.Equal((0, Strip.btnNext), (Strip.selectingIndex, EventSystem.Focused));

        app.Tap(Key.PadSouth);
        app.Run(1.5);
        Assert.Equal(1, Strip.selectingIndex);

        app.Tap(Key.PadEast);
        app.RunUntil(() => Scenes.Active.Name == "Home");
    });

    [Fact]
    public void InALanguageReadFromRightToLeftTheLaterGroupLiesToTheLeftAndTheArrowsAgree() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        LocalizationController.SetLanguage("Hebrew");
        app.OpenAt("MapUpdate", 150);
        Assert.Equal(0, Strip.childObjects[1].Transform.Position.X, 3);
        Assert.True(Strip.childObjects[0].Transform.Position.X > 0);
        Assert.True(Strip.btnPrev!.Transform.Position.X > 0);

        app.Click(Strip.btnPrev.Owner);
        app.Run(1.5);
        // A tuple is compared exactly, so the position is rounded first.
        Assert.Equal((0, 0f), (Strip.selectingIndex, MathF.Round(Strip.childObjects[0].Transform.Position.X, 3)));
        Assert.True(Strip.childObjects[1].Transform.Position.X < 0);
    });
}
