/*
 * Feeds made-up key events and clock steps to InputQueue and FramePacer and checks what the game
 * gets for each frame. The queue is filled with Set and read with one Take per frame; the pacer
 * tells through TakeDueFrames how many frames are due at each turn.
 */
namespace Tombfoolery.Tests;

public class HostInputTests
{
    private static readonly Viewport Wide = new(1000, 480);

    [Fact]
    public void TapsBetweenTwoFramesAreEachHeldForOne()
    {
        var queue = new InputQueue();
        queue.Set(Key.Right, isDown: true);
        foreach (bool isDown in (bool[])[true, false, true, false])
        {
            queue.Set(Key.Space, isDown);
        }

        // A key changes once per frame at most: Right and the first press of Space share a frame,
        // the next three changes take one each, and the fifth frame repeats the last state.
        Assert.Equal(
            [Key.Right | Key.Space, Key.Right, Key.Right | Key.Space, Key.Right, Key.Right],
            Enumerable.Range(0, 5).Select(_ => queue.Take(Wide).Held));
    }

    [Fact]
    public void AClickLandsWhereItWasMadeInTheView()
    {
        var queue = new InputQueue { Pointer = new Vector2(500, 80) };
        queue.Set(Key.Pointer, isDown: true);
        queue.Set(Key.Pointer, isDown: false);
        queue.Pointer = Vector2.Zero;

        // The view is 270 wide in the middle of 1000, with y counted upwards: 500 - 365 = 135 and
        // 480 - 80 = 400. Press and release keep their place although the pointer has moved on;
        // the third frame has the new place, not clamped to the view.
        Assert.Equal(new FrameInput(Key.Pointer, new Vector2(135, 400)), queue.Take(Wide));
        Assert.Equal(new FrameInput(Key.None, new Vector2(135, 400)), queue.Take(Wide));
        Assert.Equal(new Vector2(-365, 480), queue.Take(Wide).Pointer);
    }

    /// <summary>
    /// At one turn per second a turn yields only 4 frames, hence 40. At 25 turns the 2.4 frames due
    /// stay below that.
    /// </summary>
    [Theory]
    [InlineData(144, 600)]
    [InlineData(60, 600)]
    [InlineData(25, 600)]
    [InlineData(1, 40)]
    public void TheGameKeepsItsSpeedOnAnyDisplayButDoesNotLeapAfterAStall(int turnsPerSecond, int framesInTenSeconds)
    {
        var clock = new ManualClock(default);
        var pacer = new FramePacer(clock);
        pacer.TakeDueFrames();
        int frames = 0;
        for (int i = 0; i < 10 * turnsPerSecond; i++)
        {
            clock.Advance(TimeSpan.FromSeconds(1.0 / turnsPerSecond));
            frames += pacer.TakeDueFrames();
        }

        Assert.InRange(frames, framesInTenSeconds - 1, framesInTenSeconds);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void ARestartForgetsTheTimeUpToTheNextFrameUnlessItCountsFromNow(bool countsFromNow, int due)
    {
        var clock = new ManualClock(default);
        var pacer = new FramePacer(clock);
        pacer.TakeDueFrames();
        clock.Advance(TimeSpan.FromSeconds(5));
        Action restart = countsFromNow ? pacer.RestartNow : pacer.Restart;
        restart();
        // Counting from now, one frame is due at once and two whole ones have passed, which makes
        // 3; otherwise this wait is dropped as well and 1 is due.
        clock.Advance(TimeSpan.FromSeconds(2.5 / Time.FramesPerSecond));
        Assert.Equal(due, pacer.TakeDueFrames());
    }
}
