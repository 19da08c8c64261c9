namespace Tombfoolery.Engine;

/// <summary>One picture of a <see cref="SpriteSheet"/>, named "Art/Sheet#symbol" and measured in design pixels.</summary>
public sealed class Sprite
{
    /// <summary>Design pixels in one world unit.</summary>
    public const float PixelsPerUnit = 75;

    internal Sprite(SpriteSheet sheet, string name, Rect bounds, Vector4 border) =>
        (Sheet, Name, Bounds, Border) = (sheet, name, bounds, border);

    public SpriteSheet Sheet { get; }

    public string Name { get; }

    /// <summary>The picture's extent around its pivot, with y up.</summary>
    public Rect Bounds { get; }

    /// <summary>The left, top, right and bottom edges that keep their size when the picture is stretched.</summary>
    public Vector4 Border { get; }

    public static Sprite? Find(string path) =>
        path.Split('#') is [var sheet, var name] ? Resources.Load<SpriteSheet>(sheet)?.Find(name) : null;

    public static Sprite Load(string path) => Find(path) ?? throw new InvalidOperationException($"The sprite '{path}' is missing.");

    /// <summary>The frames "path-0", "path-1" and so on, or else the one sprite of that name.</summary>
    public static Sprite[] LoadFrames(string path)
    {
        List<Sprite> frames = [];
        while (Find($"{path}-{frames.Count}") is { } frame)
        {
            frames.Add(frame);
        }

        return frames.Count > 0 ? [.. frames] : [Load(path)];
    }

    public override string ToString() => $"{Sheet.Name}#{Name}";
}
