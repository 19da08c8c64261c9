using System.CommandLine;
using SkiaSharp;

namespace Tombfoolery.Authoring;

/// <summary>Prepares the art for playing and publishing: bakes the sheets, and writes the icon as files.</summary>
internal sealed class BakeCommand : Command
{
    private const int Size = 256;
    private const int IcoHeaderBytes = 22;

    private readonly Option<string> _icons = new("--icons")
    {
        Description = "Also saves Tombfoolery.png and Tombfoolery.ico there.",
        HelpName = "FOLDER",
    };

    public BakeCommand()
        : base("bake", "Records the changed art sheets in a form that loads faster than SVG.")
    {
        Options.Add(_icons);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        using var errors = new ErrorEcho();
        using var host = new HeadlessHost();
        BakedSheet.BakeAll();
        if (given.GetValue(_icons) is { } folder)
        {
            SaveIcons(Path.Combine(folder, "Tombfoolery"));
        }

        return errors.Count == 0 ? 0 : 1;
    }

    private static void SaveIcons(string pathWithoutExtension)
    {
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
