/*
 * Splits a signal into low, band and high parts and returns the one that its kind selects. Tune
 * must come before the first Next, or low-pass and band-pass give only zeros; later calls change
 * the cutoff but keep the two states, so the sound runs on.
 */
namespace Tombfoolery.ContentBuild;

/// <summary>A two-pole state-variable filter, which stays stable however fast its cutoff is swept.</summary>
internal sealed class Filter(FilterKind kind, double resonance = Filter.Flat)
{
    public const double Flat = 0.707;

    private readonly double _damping = 1 / resonance;
    private double _slope;
    private double _scale;
    private double _bandState;
    private double _lowState;

    public void Tune(double cutoff)
    {
        // The cutoff must stay below half the sample rate, 22050 Hz, where the tangent runs off to
        // infinity.
        _slope = Math.Tan(Math.PI * cutoff / Signal.Rate);
        _scale = 1 / (1 + (_slope * (_slope + _damping)));
    }

    public double Next(double input)
    {
        double band = _scale * (_bandState + (_slope * (input - _lowState)));
        double low = _lowState + (_slope * band);
        _bandState = (2 * band) - _bandState;
        _lowState = (2 * low) - _lowState;

        return kind switch
        {
            FilterKind.LowPass => low,
            FilterKind.BandPass => _damping * band,
            _ => input - (_damping * band) - low,
        };
    }
}
