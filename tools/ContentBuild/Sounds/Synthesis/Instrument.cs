/*
 * Renders the layers of a note one after another and sums them in a buffer that grows to fit the
 * latest end, delay included.
 */
namespace Tombfoolery.ContentBuild;

/// <summary>A stack of layers that sound together for each note.</summary>
internal sealed class Instrument(IReadOnlyList<Layer> layers)
{
    public float[] Play(double pitch, double length)
    {
        // Seeding from the pitch makes a repeated note come out identical. The layers draw from
        // this one generator in turn, so their order affects the noise.
        var noise = new Noise((int)pitch);
        float[] samples = [];
        foreach (Layer layer in layers)
        {
            float[] rendered = layer.Render(pitch, length, noise);
            int start = Signal.Samples(layer.Delay);
            Array.Resize(ref samples, Math.Max(samples.Length, start + rendered.Length));
            Signal.Mix(rendered, samples.AsSpan(start), 1);
        }

        return samples;
    }
}
