namespace Tombfoolery.ContentBuild;

/// <summary>The sample rate and the arithmetic that all of the synthesiser shares.</summary>
internal static class Signal
{
    public const int Rate = 44100;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>The gain left at <paramref name="elapsed"/>, when 60 dB are lost in <paramref name="decay"/>.</summary>
    public static double Decayed(double elapsed, double decay) => Gain(-60 * elapsed / decay);

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        return peak;
    }

    public static void Mix(ReadOnlySpan<float> source, Span<float> target, double gain)
    {
        for (int i = 0; i < source.Length; i++)
        {
            target[i] += source[i] * (float)gain;
        }
    }
}
