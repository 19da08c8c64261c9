namespace Tombfoolery.Desktop;

/// <summary>Turns real time into whole frames. After a long stall the game slows down, instead of leaping the player into a trap.</summary>
internal sealed class FramePacer(TimeProvider clock)
{
    private const int MostFramesAtOnce = 4;

    private long? _last;
    private double _framesOwed = 1;

    public TimeSpan UntilNextFrame => TimeSpan.FromMilliseconds(Math.Ceiling((1 - _framesOwed) * 1000 / Time.FramesPerSecond));

    public int TakeDueFrames()
    {
        long now = clock.GetTimestamp();
        double passed = clock.GetElapsedTime(_last ?? now, now).TotalSeconds * Time.FramesPerSecond;
        _last = now;
        _framesOwed = Math.Min(_framesOwed + passed, MostFramesAtOnce);
        int due = (int)_framesOwed;
        _framesOwed -= due;
        return due;
    }

    /// <summary>Forgets the time since the last frame, for a game that was not running.</summary>
    public void Restart() => (_last, _framesOwed) = (null, 1);

    /// <summary>Like <see cref="Restart"/>, but counts from now: what the caller does before the next frame is made up for.</summary>
    public void RestartNow() => (_last, _framesOwed) = (clock.GetTimestamp(), 1);
}
