using System.CommandLine;
using SkiaSharp;

namespace Tombfoolery.Authoring;

/// <summary>Writes the game's icon in the forms that a published folder needs.</summary>
internal sealed class IconCommand : Command
{
    private const int Size = 256;
    private const int IcoHeaderBytes = 22;

    private readonly Argument<string> _folder = new("FOLDER") { Description = "Where to save Tombfoolery.png and Tombfoolery.ico." };

    public IconCommand()
        : base("icon", "Saves the game's icon, for publishing.")
    {
        Arguments.Add(_folder);
        SetAction(given => Save(Path.Combine(given.GetRequiredValue(_folder), "Tombfoolery")));
    }

    private static void Save(string pathWithoutExtension)
    {
        using var host = new HeadlessHost();
        using SKBitmap icon = AppIcon.Draw(Size);
        Png.Save(icon, pathWithoutExtension + ".png");
        byte[] png = File.ReadAllBytes(pathWithoutExtension + ".png");

        // An ICO file may hold a PNG as it is: one icon, 256 by 256 (written as 0), one plane of 32 bits.
        using var ico = new BinaryWriter(File.Create(pathWithoutExtension + ".ico"));
        ico.Write((ReadOnlySpan<byte>)[0, 0, 1, 0, 1, 0, 0, 0, 0, 0, 1, 0, 32, 0]);
        ico.Write(png.Length);
        ico.Write(IcoHeaderBytes);
        ico.Write(png);
    }
}
