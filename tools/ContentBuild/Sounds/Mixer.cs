/*
 * Renders a Sound in a fixed order: notes, room, removal of offset, tail, then scaling to the
 * wanted peak. The scaling comes after the tail step because wrapping adds samples together and so
 * changes the peak. The checks for clipping and for a click at the seam look at the scaled result,
 * and a failure is thrown as an error at the sound's own YAML node.
 */
namespace Tombfoolery.ContentBuild;

/// <summary>Plays a score into finished samples, and refuses a result that would clip or click.</summary>
internal static class Mixer
{
    private const double LowestAudible = 25;
    private const double TailFloor = -48;
    private const double TailFade = 0.01;
    private const double SeamWindow = 0.005;

    public static float[] Render(Sound sound)
    {
        float[] samples = PlayNotes(sound.Notes);
        if (sound.Room > 0)
        {
            Signal.Mix(Reverb.Of(samples), samples, sound.Room);
        }

        RemoveOffset(samples);
        samples = sound.Loop is double loop ? WrapTail(samples, Signal.Samples(loop)) : TrimTail(samples);

        float peak = Signal.Peak(samples);
        // Zero, subnormal, infinite and NaN peaks all fail this test, and none could be divided by
        // below.
        if (!float.IsNormal(peak))
        {
            throw sound.Source.Error("This sound is silent.");
        }

        var finished = new float[samples.Length];
        Signal.Mix(samples, finished, Signal.Gain(sound.Peak) / peak);
        // Refuses a peak of 32766 or more on the 16-bit scale, whose top is 32767.
        if (Signal.Peak(finished) * short.MaxValue >= short.MaxValue - 1)
        {
            throw sound.Source.Error("This sound clips: lower its peak.");
        }

        if (sound.Loop is not null && JumpsAtSeam(finished))
        {
            throw sound.Source.Error("This loop clicks at its seam: soften the attack that starts it.");
        }

        return finished;
    }

    private static float[] PlayNotes(IReadOnlyList<Note> notes)
    {
        // A tune plays the same few strokes hundreds of times, so each is made once.
        var strokes = notes
            .GroupBy(note => (note.Instrument, note.Pitch, note.Length))
            .Select(same => (Notes: same, Samples: same.Key.Instrument.Play(same.Key.Pitch, same.Key.Length)))
            .ToList();
        // A score without notes gives 0 here rather than an exception from Max, and is refused
        // later as silent.
        int end = strokes
            .SelectMany(stroke => stroke.Notes, (stroke, note) => Signal.Samples(note.Start) + stroke.Samples.Length)
            .DefaultIfEmpty()
            .Max();

        var mix = new float[end + Signal.Samples(Reverb.Decay)];
        foreach ((IEnumerable<Note> same, float[] samples) in strokes)
        {
            foreach (Note note in same)
            {
                // The level is applied here and is no part of the grouping, so loud and soft
                // strokes share samples.
                Signal.Mix(samples, mix.AsSpan(Signal.Samples(note.Start)), note.Level);
            }
        }

        return mix;
    }

    private static void RemoveOffset(float[] samples)
    {
        var filter = new Filter(FilterKind.HighPass);
        filter.Tune(LowestAudible);
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = (float)filter.Next(samples[i]);
        }
    }

    // What rings on past the end is exactly what the next time round should start with.
    private static float[] WrapTail(float[] samples, int length)
    {
        var loop = new float[length];
        for (int i = 0; i < samples.Length; i++)
        {
            // With a length of 1000, sample 1200 is added to sample 200.
            loop[i % length] += samples[i];
        }

        return loop;
    }

    private static float[] TrimTail(float[] samples)
    {
        double floor = Signal.Peak(samples) * Signal.Gain(TailFloor);
        int fade = Signal.Samples(TailFade);
        // The fade covers only what follows the last sample above the floor, and brings the final
        // one to 0.
        Array.Resize(ref samples, Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor) + 1 + fade);
        for (int i = 0; i < fade; i++)
        {
            samples[^(i + 1)] *= (float)i / fade;
        }

        return samples;
    }

    // A click is a kink that stands out from those around it. Plain steps would hide one in any steep, smooth wave.
    private static bool JumpsAtSeam(float[] loop)
    {
        int reach = Signal.Samples(SeamWindow);
        // Puts the end before the start, so the seam lies between reach - 1 and reach.
        float[] around = [.. loop[^reach..], .. loop[..reach]];
        float atSeam = 0;
        float nearby = 0;
        for (int i = 1; i < around.Length - 1; i++)
        {
            ref float sharpest = ref i == reach - 1 || i == reach ? ref atSeam : ref nearby;
            // This measures the bend at a sample: a ramp 1, 2, 3 gives 0, a jump 0, 0, 1 gives 1.
            sharpest = Math.Max(sharpest, Math.Abs(around[i - 1] - (2 * around[i]) + around[i + 1]));
        }

        return atSeam > 2 * nearby;
    }
}
