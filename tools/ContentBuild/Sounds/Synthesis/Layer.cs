namespace Tombfoolery.ContentBuild;

/// <summary>One wave with its filters and envelope, of which instruments and effects are stacks.</summary>
internal sealed record Layer
{
    // Sweeps are costly to work out and slow next to the wave, so they move only this many samples at a time.
    private const int SweepInterval = 8;

    public required Wave Wave { get; init; }

    public required double Delay { get; init; }

    /// <summary>Seconds until the release, or null to last as long as the note.</summary>
    public required double? Length { get; init; }

    /// <summary>Hertz, or null to follow the note.</summary>
    public required Curve? Pitch { get; init; }

    public required Curve Ratio { get; init; }

    public required Curve Level { get; init; }

    public required double Attack { get; init; }

    public required double Decay { get; init; }

    public required double Release { get; init; }

    public required IReadOnlyList<(FilterKind Kind, Curve Cutoff)> Filters { get; init; }

    public required double Resonance { get; init; }

    public required Wobble? Vibrato { get; init; }

    public required Wobble? Tremolo { get; init; }

    public float[] Render(double notePitch, double noteLength, Noise noise)
    {
        double length = Length ?? noteLength;
        var samples = new float[Signal.Samples(length + Release)];
        var oscillator = new Oscillator(Wave, noise);
        PluckedString? plucked = Wave == Wave.Pluck ? new PluckedString(FrequencyAt(0, notePitch), noise) : null;
        Filter[] filters = [.. Filters.Select(filter => new Filter(filter.Kind, Resonance))];

        for (int start = 0; start < samples.Length; start += SweepInterval)
        {
            double time = (double)start / Signal.Rate;
            double frequency = FrequencyAt(time, notePitch);
            double gain = GainAt(time, length);
            double gainStep = (GainAt((double)(start + SweepInterval) / Signal.Rate, length) - gain) / SweepInterval;
            for (int i = 0; i < filters.Length; i++)
            {
                filters[i].Tune(Filters[i].Cutoff.Geometric(time));
            }

            for (int i = start; i < Math.Min(start + SweepInterval, samples.Length); i++)
            {
                double sample = plucked?.Next() ?? oscillator.Next(frequency);
                foreach (Filter filter in filters)
                {
                    sample = filter.Next(sample);
                }

                samples[i] = (float)(sample * gain);
                gain += gainStep;
            }
        }

        return samples;
    }

    // Fades of this shape keep the power even where one's release overlaps another's attack, as at the seam of a loop.
    private static double Fade(double progress) => progress >= 1 ? 1 : Math.Sin(Math.Max(progress, 0) * Math.PI / 2);

    private double FrequencyAt(double time, double notePitch)
    {
        double vibrato = Vibrato is null ? 1 : Math.Pow(2, Vibrato.At(time) / 12);
        return (Pitch?.Geometric(time) ?? notePitch) * Ratio.Geometric(time) * vibrato;
    }

    private double GainAt(double time, double length)
    {
        double envelope = Fade(time / Attack) * Signal.Decayed(time, Decay) * Fade((length + Release - time) / Release);
        return envelope * Level.Linear(time) * (1 + (Tremolo?.At(time) ?? 0));
    }
}
