/*
 * Writes a 44-byte header and then the samples, all little-endian as BinaryWriter does. Samples
 * must lie between -1 and 1, where 1 becomes 32767, since the cast to short does not clamp.
 */
namespace Tombfoolery.ContentBuild;

/// <summary>Writes samples as a 16-bit mono WAV file.</summary>
internal static class WavFile
{
    /// <summary>
    /// Counts what follows the size field, up to the samples: 4 bytes for "WAVE", 24 for the format
    /// chunk and 8 for the data chunk's header.
    /// </summary>
    private const int HeaderSizeAfterRiff = 36;
    private const int FormatSize = 16;
    private const short Uncompressed = 1;
    private const short Channels = 1;
    private const short BytesPerSample = 2;

    public static void Write(string path, float[] samples)
    {
        int dataSize = samples.Length * BytesPerSample;
        using var writer = new BinaryWriter(File.Create(path));
        // Byte literals go out bare, whereas a string would get a length prefix.
        writer.Write("RIFF"u8);
        writer.Write(HeaderSizeAfterRiff + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Uncompressed);
        writer.Write(Channels);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(BytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(dataSize);
        foreach (float sample in samples)
        {
            writer.Write((short)Math.Round(sample * short.MaxValue));
        }
    }
}
