/*
 * Measures how the player's movement feels by playing short scenes frame by frame. Each body runs
 * inside FreshApp.Run, builds a Yard of blocks, spawns the player, feeds keys through App and then
 * reads Feet or the motor. Lengths are in tiles, and many positions follow from the body being
 * 0.75 wide and 1.4 high at scale 1. A change to the body or to the jump therefore moves several
 * expected numbers at once.
 */
using static Tombfoolery.Tests.Yard;

namespace Tombfoolery.Tests;

/// <summary>The promises that every stage is built on.</summary>
public class FeelTests
{
    [Fact]
    public void APressActsAtOnceAndFullSpeedAndFullStopEachTakeATenthOfASecond() => FreshApp.Run(() =>
    {
        using var yard = new Yard();
        yard.Floor();
        yard.Spawn();

        yard.App.Hold(Key.Right | Key.Space);
        yard.App.Step();
        Assert.True(yard.Feet is { X: > 0, Y: > 0.1f });
        // With the step above this makes six frames, the tenth of a second allowed for reaching
        // full speed.
        yard.App.Step(5);
        Near(Feel.RunSpeed, yard.Motor.Speed.X);
        yard.App.Release(Key.Right);
        yard.App.Step(6);
        Near(0, yard.Motor.Speed.X);
    });

    [Fact]
    public void AHeldJumpIsTwoAndAHalfTilesHighAndATapAboutOne() => FreshApp.Run(() =>
    {
        using var yard = new Yard();
        yard.Floor();
        yard.Spawn();

        yard.App.Hold(Key.Space);
        (float apex, float seconds) = yard.Fly();
        Near(2.5f, apex);
        Near(0.58f, seconds);

        yard.App.Release(Key.Space);
        yard.App.Step(2);
        Assert.True(yard.Motor.State.IsGrounded);
        yard.App.Hold(Key.Space);
        yard.App.Step();
        yard.App.Release(Key.Space);
        // One frame of the tap is already flown and Fly measures from where it starts, so the
        // height gained is added. C# reads the left operand first, before Fly moves the feet.
        Near(1.05f, yard.Feet.Y + yard.Fly().Apex, 0.1f);
    });

    [Theory]
    [InlineData(3, 0, 16, 30)]
    [InlineData(4, 0, 7, 15)]
    [InlineData(5, 0, 0, 0)]
    [InlineData(0, 2, 20, 45)]
    [InlineData(0, 3, 0, 0)]
    public void GapsAndWallsAllowThisManyFramesToJumpIn(int gap, int wall, int least, int most) => FreshApp.Run(() =>
    {
        using var yard = new Yard();
        int made = 0;
        for (int jumpFrame = 0; jumpFrame < 45; jumpFrame++)
        {
            yard.Reset();
            yard.Block(-9, -9, 9, 9);
            // Gap 3 with wall 0 leaves a pit from x 0 to 3; gap 0 with wall 2 makes a step two
            // tiles high.
            yard.Block(gap, -9, 20, 9 + wall);
            yard.Spawn(-3);
            yard.App.Hold(Key.Right);
            yard.App.Step(jumpFrame);
            yard.App.Hold(Key.Space);
            yard.App.Run(1.3);
            // Counts the jump frames that end beyond the gap and on top, so the range asserted
            // below is the width of the player's timing window.
            made += yard.Feet.X > gap && yard.Feet.Y > wall - 0.1f ? 1 : 0;
        }

        Assert.InRange(made, least, most);
    });

    [Theory]
    [InlineData(5, true)]
    [InlineData(8, false)]
    public void AJumpIsForgivenForBeingATenthOfASecondLateOrEarly(int frames, bool jumps) => FreshApp.Run(() =>
    {
        using var yard = new Yard();
        SceneObject floor = yard.Floor();
        yard.Spawn();
        // Takes the ground away without a jump, so the press comes a given number of frames late.
        floor.SetActive(false);
        yard.App.Step(frames);
        yard.App.Tap(Key.Space);
        Assert.Equal(jumps, yard.Motor.Speed.Y > 0);

        yard.Reset();
        yard.Spawn(0, 20);
        yard.App.Tap(Key.Space);
        yard.App.Step(frames - 2);
        // The new block's top is exactly at the falling feet, which makes the earlier press early
        // by the same number of frames.
        yard.Block(-1, yard.Feet.Y - 1, 2, 1);
        yard.App.Step(2);
        Assert.Equal(jumps, yard.Motor.Speed.Y > 0);
    });

    [Theory]
    [InlineData(0.25f, 2.5f)]
    [InlineData(0.4f, 0.6f)]
    public void AHeadThatOnlyClipsACornerSlipsRoundIt(float clip, float apex) => FreshApp.Run(() =>
    {
        using var yard = new Yard();
        yard.Floor();
        // The block overlaps the body's right side by the clip. At 0.4 the head stops under the
        // ceiling at 2, and 2 - 1.4 leaves an apex of 0.6.
        yard.Block(0.375f - clip, 2, 3, 1);
        yard.Spawn();

        yard.App.Hold(Key.Space);

        Near(apex, yard.Fly().Apex);
    });

    [Theory]
    [InlineData(0.4f)]
    [InlineData(1)]
    [InlineData(2.5f)]
    public void NothingCatchesOnTheSeamsOfAFloorOrAWall(float scale) => FreshApp.Run(() =>
    {
        using var yard = new Yard();
        for (int i = -2; i < 12; i++)
        {
            // Neighbouring tops differ by up to 0.02, as in a slightly uneven floor; tile 11,
            // beside the wall, is one of the raised ones.
            yard.Block(i, -1 + i % 2 * 0.02f, 1, 1);
            yard.Block(12, i, 1, 1);
        }

        yard.Spawn(0, 0, scale);
        yard.App.Hold(Key.Right);
        yard.App.Step(6);
        while (yard.Feet.X < 10)
        {
            yard.App.Step();
            Assert.True(yard.Motor.State.IsGrounded && yard.Motor.Speed.X > Feel.RunSpeed - 0.01f);
        }

        yard.App.Run(1);
        yard.App.Hold(Key.Space);
        Near(2.5f, yard.Fly().Apex);
        Near(0.02f, yard.Feet.Y);
    });

    [Fact]
    public void AHazardHasToReachWellIntoTheBody() => FreshApp.Run(() =>
    {
        using var yard = new Yard();
        yard.Floor();
        // The body's edge is at 0.375, so the spike reaches 0.075 into it, and 0.175 after the
        // drive.
        SceneObject spike = yard.Trigger(0.3f, 0, 1, 1);
        spike.Add<DamageOnTouch>();
        yard.Spawn();
        Assert.False(yard.IsDead);

        yard.Drive(spike, new Vector2(-0.1f, 0), speed: 1);

        Assert.True(yard.IsDead);
    });

    [Fact]
    public void PlayingAmongAHundredCollidersAllocatesNothing() => FreshApp.Run(() =>
    {
        using var yard = new Yard();
        yard.Floor();
        for (int i = 0; i < 100; i++)
        {
            _ = i % 2 == 0 ? yard.Trigger(i % 20, i / 20, 1, 1) : yard.Block(i % 20, 3 + i / 20, 1, 1);
        }

        yard.Spawn();
        void Play()
        {
            for (int i = 0; i < 600; i++)
            {
                yard.App.Input = new FrameInput { Held = (i < 300 ? Key.Right : Key.Left) | (i % 60 < 20 ? Key.Space : Key.None) };
                // Recorded sounds would otherwise pile up and their list could grow during the
                // measured round.
                yard.App.Sounds.Clear();
                yard.App.Step();
            }
        }

        // The first round takes the one-time costs, such as compiling methods and growing buffers,
        // so that only lasting allocations show in the second.
        Play();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Play();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    });
}
