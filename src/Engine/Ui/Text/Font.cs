namespace Tombfoolery.Engine;

/// <summary>A bold installed typeface: the first of its families that the system has, with the host's fallback for other scripts.</summary>
/// <param name="package">The Debian package to suggest when none of the families is installed.</param>
public sealed class Font(string package, params string[] families)
{
    public static Font Default { get; } = new("fonts-noto-core", "Noto Sans", "Segoe UI", "Helvetica Neue");

    public string Package => package;

    public IReadOnlyList<string> Families => families;

    public string Name => families[0];
}
