/*
 * Read checks the first 44 bytes of a file and only then calls the private constructor, so a clip
 * exists only for a layout that Speaker can play by skipping HeaderBytes and taking the rest as
 * samples.
 */
using System.Buffers.Binary;

namespace Tombfoolery.Engine;

/// <summary>A sound in a plain 16-bit mono WAV file. The engine reads only the header; the host reads the samples.</summary>
public sealed class AudioClip
{
    /// <summary>
    /// 12 bytes of RIFF heading, 24 of format chunk and 8 that open the data chunk.
    /// </summary>
    public const int HeaderBytes = 44;

    private AudioClip(string file, int sampleRate, long sampleCount) =>
        (File, Name, SampleRate, Length) = (file, Path.GetFileNameWithoutExtension(file), sampleRate, (float)sampleCount / sampleRate);

    public string File { get; }

    public string Name { get; }

    public int SampleRate { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    internal static AudioClip Read(string file)
    {
        using FileStream stream = System.IO.File.OpenRead(file);
        Span<byte> header = stackalloc byte[HeaderBytes];
        bool isWhole = stream.ReadAtLeast(header, HeaderBytes, throwOnEndOfStream: false) == HeaderBytes;
        int sampleRate = BinaryPrimitives.ReadInt32LittleEndian(header[24..]);
        (int channels, int bits) = (header[22], header[34]);
        // With "data" at 36, no other chunk lies before the samples.
        bool isPlainWav = isWhole && header.StartsWith("RIFF"u8) && header[36..].StartsWith("data"u8);
        if (!isPlainWav || (channels, bits) != (1, 16) || sampleRate <= 0)
        {
            throw new ContentException(file, 1, "This is not a plain 16-bit mono WAV file.");
        }

        // Counted from the file's size, not the header's: 88,244 bytes hold 44,100 samples, one
        // second at 44,100 Hz.
        return new AudioClip(file, sampleRate, (stream.Length - HeaderBytes) / sizeof(short));
    }
}
