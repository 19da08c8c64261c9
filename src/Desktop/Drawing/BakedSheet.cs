using SkiaSharp;

namespace Tombfoolery.Desktop;

/// <summary>
/// A sheet's sprites as drawing commands, in a file beside its SVG. Reading SVG costs more time and memory than all the rest of
/// drawing, so the game is played from these; one that no longer matches its SVG is ignored.
/// </summary>
public sealed class BakedSheet
{
    private const string Extension = ".baked";

    private readonly Dictionary<string, byte[]> _pictures = [];

    internal static bool ExistIn(string folder) => Directory.EnumerateFiles(folder, "*" + Extension).Any();

    /// <summary>Bakes every sheet under the content's Art folder that has changed since it was last baked.</summary>
    public static void BakeAll()
    {
        string art = Resources.Locate("Art")!;
        foreach (string file in Directory.EnumerateFiles(art, "*.svg", SearchOption.AllDirectories))
        {
            string path = Path.Combine("Art", Path.ChangeExtension(Path.GetRelativePath(art, file), null));
            if (Resources.Load<SpriteSheet>(path) is { } sheet && TryRead(sheet) == null)
            {
                Write(sheet);
            }
        }
    }

    internal static BakedSheet? TryRead(SpriteSheet sheet)
    {
        try
        {
            return File.Exists(PathOf(sheet)) ? Read(sheet) : null;
        }
        catch (Exception exception) when (Files.IsFailure(exception) || exception is FormatException or ArgumentException)
        {
            Log.Warning($"'{PathOf(sheet)}' is ignored: {exception.Message}");
            return null;
        }
    }

    /// <summary>Null also when it was baked by a version of Skia that this one cannot read.</summary>
    internal SKPicture? Find(Sprite sprite) => _pictures.Remove(sprite.Name, out byte[]? bytes) ? SKPicture.Deserialize(bytes) : null;

    private static string PathOf(SpriteSheet sheet) => Path.ChangeExtension(sheet.File, Extension);

    // By content and not by date, since copying a folder changes dates. This is FNV-1a.
    private static ulong FingerprintOf(SpriteSheet sheet)
    {
        ulong hash = 14695981039346656037;
        foreach (byte next in File.ReadAllBytes(sheet.File))
        {
            hash = (hash ^ next) * 1099511628211;
        }

        return hash;
    }

    private static BakedSheet? Read(SpriteSheet sheet)
    {
        using var reader = new BinaryReader(File.OpenRead(PathOf(sheet)));
        if (reader.ReadUInt64() != FingerprintOf(sheet))
        {
            return null;
        }

        var baked = new BakedSheet();
        for (int i = 0; i < sheet.Sprites.Count; i++)
        {
            (string name, int length) = (reader.ReadString(), reader.ReadInt32());
            baked._pictures[name] = length <= reader.BaseStream.Length - reader.BaseStream.Position
                ? reader.ReadBytes(length)
                : throw new EndOfStreamException();
        }

        return baked;
    }

    internal static void Write(SpriteSheet sheet)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(FingerprintOf(sheet));
        foreach (Sprite sprite in sheet.Sprites)
        {
            using SKPicture picture = SvgRecorder.Record(sprite);
            using SKData data = picture.Serialize();
            writer.Write(sprite.Name);
            writer.Write((int)data.Size);
            writer.Write(data.AsSpan());
        }

        Files.Replace(PathOf(sheet), bytes.ToArray());
    }
}
