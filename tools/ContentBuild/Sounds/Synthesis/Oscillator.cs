/*
 * Produces one sample per call to Next, keeping only the phase between calls, so the frequency may
 * change at each sample without a break in the wave. Edge and Corner smooth the samples within one
 * step of a jump or a bend, and Nearness tells them how close it is.
 */
namespace Tombfoolery.ContentBuild;

/// <summary>Makes the simple waves, with their corners rounded by polynomials so that they do not alias.</summary>
internal sealed class Oscillator(Wave wave, Noise noise)
{
    private double _phase;

    public double Next(double frequency)
    {
        double step = Math.Min(frequency / Signal.Rate, 0.45);
        double phase = _phase;
        // Half a cycle away, so that corrections centred on phase 0 also serve the jump or bend at
        // 0.5.
        double opposite = phase < 0.5 ? phase + 0.5 : phase - 0.5;
        _phase += step;
        _phase -= Math.Floor(_phase);

        // Grit clicks with a chance of step per sample: at 441 Hz, about one sample in 100.
        return wave switch
        {
            Wave.Sine => Math.Sin(Math.Tau * phase),
            Wave.Triangle => 1 - (4 * Math.Abs(phase - 0.5)) + (4 * step * (Corner(phase, step) - Corner(opposite, step))),
            Wave.Saw => (2 * phase) - 1 - Edge(phase, step),
            Wave.Square => (phase < 0.5 ? 1 : -1) + Edge(phase, step) - Edge(opposite, step),
            Wave.Noise => noise.Next(),

            // Lone clicks lose most of their height in a filter, so they start tall.
            Wave.Grit => Math.Abs(noise.Next()) < step ? 10 * noise.Next() : 0,
            _ => throw new InvalidOperationException($"{wave} is not a simple wave."),
        };
    }

    /// <summary>
    /// With a step of 0.01, a saw at phase 0.995 has a nearness of 0.5, so it drops from 0.99 to
    /// 0.74.
    /// </summary>
    private static double Edge(double phase, double step)
    {
        double nearness = Nearness(phase, step);
        return phase < 0.5 ? -nearness * nearness : nearness * nearness;
    }

    private static double Corner(double phase, double step)
    {
        double nearness = Nearness(phase, step);
        return nearness * nearness * nearness / 3;
    }

    private static double Nearness(double phase, double step) => Math.Max(0, 1 - (Math.Min(phase, 1 - phase) / step));
}
