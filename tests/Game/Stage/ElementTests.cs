/*
 * Writes traps and other elements as stage file text, swaps the text in for stage 1 and plays it.
 * Hall supplies the surrounding corridor with extra headroom, Replace must come before Enter, and
 * the outcome is read from the session or from the positions of the things in the scene.
 */
using static Tombfoolery.Tests.Stages;

namespace Tombfoolery.Tests;

/// <summary>Elements as a stage file places them, in a running stage.</summary>
public class ElementTests
{
    private const string Win = "Win";

    /// <summary>
    /// The player just runs right, so each result shows what the element did on its own: the plain
    /// copy lets the run succeed, while the mirrored one ends on spikes. A "\n" followed by two
    /// spaces starts a sibling entry next to x.
    /// </summary>
    [Theory]
    [InlineData("x: { kind: deadly, cells: t }", "SpikeDeath")]
    [InlineData("x: { kind: spawner, at: [9, 6], look: none, fires: lob, count: 1, arc: [90, 90], speed: 1, every: 0.05 }", "SawDeath")]
    [InlineData("x: { kind: duplicator, cells: t, apart: [-2, 0] }", Win)]
    [InlineData("x: { kind: duplicator, cells: t, apart: [-2, 0], mirrored: true }", "SpikeDeath")]
    [InlineData("x: { kind: invert }\n  wire: { kind: trigger, cells: t, onEnter: x }", "SpikeDeath")]
    [InlineData("x: { kind: resize, at: [5, 2], to: [4.5, 4.5], seconds: 0.1 }\n  teeth: { kind: spikes, at: [11, 2] }", "SpikeDeath")]
    [InlineData("x: { kind: [block, arriving], at: [10, 9], size: [1, 3], path: [[0, -7]], speed: 30, becomes: Hazards }", Win)]
    public void ATrapEndsARunToTheGoalAsItShould(string things, string outcome) => FreshApp.Run(() =>
    {
        using TestApp app = Boot();
        Replace(1, Hall(things));
        app.Enter(1);
        app.HoldToTheEnd(Key.Right);
        // The reason for dying is compared only if the run was not won.
        Assert.Equal(outcome, Session.Won ? Win : Session.SessionData.DieReason);
    });

    [Fact]
    public void OverlappingMotionsEndWhereTheLinksSay() => FreshApp.Run(() =>
    {
        using TestApp app = Boot();
        // The later Stretch replaces the earlier one, giving a scale of (2, 1), while the slides
        // add up to (2, 1) tiles. From 9.5 and 5.5 that makes 11.5 and 6.5, and the thing's centre
        // lies half a tile further, at (12, 7).
        const string Links = "onStart: [x.Stretch 3 3 1, x.Slide 2 0 1, x.Stretch 2 1 1 after 0.5, x.Slide 0 1 1 after 0.5]";
        Replace(1, Hall("x: { kind: illusion, at: [9.5, 5.5] }", Links));
        app.Enter(1);
        // The delayed motions end at 0.5 + 1 = 1.5 s, so all are over by now.
        app.Run(2);

        Transform thing = Session.Stage!.Owner.Descendants().Single(part => part.Name == "x").Transform;
        Assert.InRange(Vector2.Distance(new Vector2(2, 1), thing.LocalScale), 0, 0.001f);
        Assert.InRange(Vector2.Distance(new Vector2(12, 7) * Feel.Tile, thing.Position), 0, 0.001f);
    });

    [Fact]
    public void APhaseSweepsBackAndForthAndSpinsItsProjectiles() => FreshApp.Run(() =>
    {
        using TestApp app = Boot();
        // Two volleys of two shots sweep 90 degrees in steps of 45: 0 and 45 on the way out, then
        // 90 and 45 on the way back.
        const string Phase = "amountChild: 2, numberRepeat: 2, optionChild: { speed: 0.5, rotation: [20, 20] }, "
            + "optionDegree: { from: 0, to: 90, typeRepeat: Zozo }";
        Replace(1, Hall($"x: {{ kind: spawner, at: [9, 7], phases: [{{ {Phase} }}] }}"));
        app.Enter(1);
        app.Run(1);

        Vector2 origin = Scenes.Find<TrapCircle>()!.Transform.Position;
        List<TrapCircleItem> shots = Scenes.FindAll<TrapCircleItem>();
        IEnumerable<Vector2> flights = shots.Select(shot => shot.Transform.Position - origin);
        Assert.Equal([0, 45, 90, 45], flights.Select(flight => MathF.Round(float.RadiansToDegrees(MathF.Atan2(flight.Y, flight.X)))));
        Assert.All(shots, shot => Assert.True(MathF.Abs(shot.Transform.Rotation) > 10));
    });

    /// <summary>
    /// Each open row of the corridor becomes eight, making room for things placed as high as row
    /// 10. The text must match the corridor's row exactly, or Replace changes nothing.
    /// </summary>
    private static string Hall(string things, string rest = "") =>
        Corridor(things, rest).Replace("  #................#\n", string.Concat(Enumerable.Repeat("  #................#\n", 8)));
}
