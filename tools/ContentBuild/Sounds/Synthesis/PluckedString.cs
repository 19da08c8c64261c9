namespace Tombfoolery.ContentBuild;

/// <summary>A string: a displaced delay line whose echo grows duller on every round trip.</summary>
internal sealed class PluckedString
{
    // Near the bridge, for a nasal tone.
    private const double PluckPoint = 0.13;

    private readonly double[] _line;
    private readonly double _tuning;
    private int _position;
    private double _previous;
    private double _tuningState;

    public PluckedString(double frequency, Noise noise)
    {
        // Averaging delays by half a sample. An all-pass supplies the remaining fraction, or high notes would be out of tune.
        double delay = Math.Max((Signal.Rate / frequency) - 0.5, 3);
        _line = new double[(int)(delay - 0.1)];
        double fraction = delay - _line.Length;
        _tuning = (1 - fraction) / (1 + fraction);

        // Mostly a fixed shape, since noise alone would give every note a different loudness and tone.
        for (int i = 0; i < _line.Length; i++)
        {
            double along = (double)i / _line.Length;
            _line[i] = (along < PluckPoint ? 1 : 0) + (0.25 * Math.Sin(Math.Tau * along)) + (0.2 * noise.Next());
        }

        double offset = _line.Average();
        for (int i = 0; i < _line.Length; i++)
        {
            _line[i] -= offset;
        }
    }

    public double Next()
    {
        double sample = _line[_position];
        double dulled = (sample + _previous) / 2;
        double tuned = (_tuning * dulled) + _tuningState;
        _tuningState = dulled - (_tuning * tuned);
        _previous = sample;
        _line[_position] = tuned;
        _position = (_position + 1) % _line.Length;
        return sample;
    }
}
