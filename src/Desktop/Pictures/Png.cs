/*
 * Encodes a bitmap and writes it over any file at the path, first creating the folders that lead
 * there.
 */
using SkiaSharp;

namespace Tombfoolery.Desktop;

/// <summary>Bitmaps as PNG files.</summary>
public static class Png
{
    public static void Save(SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using SKData data = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, data.AsSpan());
    }
}
