namespace Tombfoolery.ContentBuild;

/// <summary>A small stone room, made of damped echoes in parallel and then diffusers in series.</summary>
internal static class Reverb
{
    /// <summary>Seconds that the room takes to lose 60 dB.</summary>
    public const double Decay = 0.9;

    private const double Dullness = 0.4;

    // Primes, so that the echoes do not pile up into a pitch.
    private static readonly int[] s_echoDelays = [1087, 1229, 1361, 1499, 1657, 1801];
    private static readonly int[] s_diffuserDelays = [523, 331, 173];

    public static float[] Of(float[] dry)
    {
        var wet = new float[dry.Length];
        foreach (int delay in s_echoDelays)
        {
            AddEchoes(dry, wet, delay);
        }

        foreach (int delay in s_diffuserDelays)
        {
            Diffuse(wet, delay);
        }

        return wet;
    }

    private static void AddEchoes(float[] dry, float[] wet, int delay)
    {
        var line = new double[delay];
        double feedback = Signal.Decayed((double)delay / Signal.Rate, Decay);
        double dulled = 0;
        for (int i = 0; i < dry.Length; i++)
        {
            ref double echo = ref line[i % delay];
            wet[i] += (float)(echo / s_echoDelays.Length);
            dulled = double.Lerp(echo, dulled, Dullness);
            echo = dry[i] + (dulled * feedback);
        }
    }

    private static void Diffuse(float[] samples, int delay)
    {
        var line = new double[delay];
        for (int i = 0; i < samples.Length; i++)
        {
            ref double echo = ref line[i % delay];
            double fed = samples[i] + (echo / 2);
            samples[i] = (float)(echo - (fed / 2));
            echo = fed;
        }
    }
}
