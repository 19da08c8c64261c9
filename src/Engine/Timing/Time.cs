namespace Tombfoolery.Engine;

/// <summary>The two frame clocks (game time, which can be paused, and real time) and the host's wall clock.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of every frame and of every physics step.</summary>
    public const float RealDelta = 1f / FramesPerSecond;

    /// <summary>How fast game time runs, from the next frame on: 0 pauses it.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta { get; private set; } = RealDelta;

    /// <summary>Seconds of game time since the start.</summary>
    public static double Now { get; private set; }

    public static double RealNow => (double)Frame / FramesPerSecond;

    public static long Frame { get; private set; }

    /// <summary>The only source of dates and of timers on other threads.</summary>
    public static TimeProvider Clock => App.Host.Clock;

    public static DateTime LocalNow => Clock.GetLocalNow().DateTime;

    /// <summary>Allows for rounding, so that a wait of whole frames never takes one more.</summary>
    public static bool HasReached(double moment, bool real) => Read(real) >= moment - 1e-5;

    internal static double Read(bool real) => real ? RealNow : Now;

    internal static void Advance()
    {
        Frame++;
        Delta = RealDelta * Scale;
        Now += (double)Scale / FramesPerSecond;
    }
}
