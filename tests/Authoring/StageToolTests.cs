/*
 * Tests the authoring tools on small stages written as yaml. Corridor supplies the base stage, a
 * test spoils or extends it, and the outcome is read from the text that StageCheck or StageProof
 * reports. Tests with a bench put their stages under ids from 1000 with Replace before the tool is
 * given the id.
 */
using Tombfoolery.Authoring;
using static Tombfoolery.Tests.Stages;

namespace Tombfoolery.Tests;

public class StageToolTests
{
    private const string Scripts = "solution: [hold right]\nblunder: [hold left]";

    // Holding right runs into the spikes unless the player waits for them to go.
    private const string Gate =
        "gate: { kind: spikes, at: [8, 2], size: [1, 3], facing: left }\n  wire: { kind: trigger, at: [6, 2], size: [1, 3], onEnter: ";

    [Fact]
    public void AMistakeIsReportedWithItsLineAndTheNearestName() => FreshApp.Run(() =>
    {
        (string Yaml, string Expected)[] cases =
        [
            (Corridor("x: { kind: sav }"), ":12: Unknown kind 'sav'. Did you mean 'saw'?"),
            (Corridor("x: { kind: saw, radios: 2 }"), ":12: Unknown field 'radios'. Did you mean 'radius'?"),
            (Corridor("x: { kind: trigger, onEnter: flor }"), ":12: Unknown thing 'flor'. Did you mean 'floor'?"),
            (Corridor("x: { kind: trigger, onEnter: floor.Slid 1 1 }"), ":12: Unknown operation 'Slid'. Did you mean 'Slide'?"),
            (Corridor("x: { kind: trigger, onEnter: floor.Slide 1 }"), ":12: 'Slide' takes (x y seconds)."),
            (Corridor("x: { kind: trigger, onEnter: sound.PlaySound Lagh }"), ":12: Unknown sound 'Lagh'. Did you mean 'Laugh'?"),
            (Corridor("x: { kind: trigger, delay: soon }"), ":12: Expected a number, not 'soon'."),
            (Corridor("x: { kind: darken }"), ":12: 'x' changes the darkness, but the stage has no thing of the kind 'darkness'."),
            (Corridor("x: { kind: saw, parent: x }"), ":12: A thing cannot ride on itself."),
            (Corridor("x: { kind: deaths, when: '> 1' }"), "The stage is different after 2 deaths"),
            (Corridor().Replace('P', '.'), "exactly one player"),
            (Corridor().Replace('G', '.'), "exactly one goal"),
            (Corridor().Replace(".G.", "qG."), ":6: No thing has 'cells: q'."),
            (Corridor().Replace(".G.", "G."), ":6: A map row has 18 characters, not 17."),
        ];
        // The last two cases above differ by one character: qG. keeps the row at 18 and adds a
        // mark no thing claims, while G. leaves only 17.
        using var bench = new StageBench(playsAlternatives: false);
        foreach ((int index, (string yaml, string expected)) in cases.Index())
        {
            // Each case has an id of its own, 1000 for the first and 1013 for the last, so none
            // overwrites another.
            Replace(1000 + index, yaml + Scripts);
            Assert.Contains(expected, string.Join('\n', StageCheck.Run(bench, new StageId(1000 + index))));
        }
    });

    [Fact]
    public void AMirroredMapUnderOtherMarksIsATwin() => FreshApp.Run(() =>
    {
        // Only map rows, which start with two blanks and #, are reversed; their arrows turn round
        // and mark a becomes b. The title changes too, so the twin has to be found by its map.
        string mirrored = string.Join('\n', Corridor().Replace("A corridor", "Another").Split('\n').Select(
            line => line.StartsWith("  #") ? "  " + string.Concat(line.Trim().Reverse()).Replace('>', '<').Replace('a', 'b') : line));
        StageFile[] files = [new(YamlNode.Parse(Corridor(), "one")), new(YamlNode.Parse(mirrored, "two"))];
        // Single also demands that the pair is reported once, under the second file and not under
        // both.
        Assert.Equal("two:2: The map is that of one, or its mirror image.", Assert.Single(StageCheck.FindTwins(files)));
    });

    /// <summary>
    /// The first row waits at 6 until the gate, hidden 1 after the trigger, is gone. Each other row
    /// breaks one thing: a solution that never waits, a blunder that survives, a stop too near the
    /// spikes at 8, a wait of 0.6 that is shorter than the delay, and a gate that goes at once, so
    /// that holding right wins.
    /// </summary>
    [Theory]
    [InlineData("gate.Hide after 1 }", "right to 6, stop, wait 1.3, hold right", "hold right", "proved", "±6 frames 20/20")]
    [InlineData("gate.Hide after 1 }", "hold right", "hold right", "FAILED", "the solution died (SpikeDeath) at (8.")]
    [InlineData("gate.Hide after 1 }", "right to 6, stop, wait 1.3, hold right", "stop", "FAILED", "the blunder was still alive")]
    [InlineData("gate.Hide after 1 }", "right to 7.6, stop, wait 1.3, hold right", "hold right", "FAILED", "human run")]
    [InlineData("gate.Hide after 1 }", "right to 6, stop, wait 0.6, hold right", "hold right", "FAILED", "human run")]
    [InlineData("gate.Hide }", "hold right", "hold left", "FAILED", "won by only holding right")]
    public void AStageIsProvedOnlyByTheWholeProof(
        string link, string solution, string blunder, string verdict, string detail) => FreshApp.Run(() =>
    {
        using var bench = new StageBench(playsAlternatives: false);
        Replace(1000, Corridor(Gate + link, $"solution: [{solution}]\nblunder: [{blunder}]"));
        (_, string report) = new StageProof(bench, new StageId(1000), null).Run();
        Assert.StartsWith($"Stage 1000 {verdict} ", report);
        Assert.Contains(detail, report);
    });
}
