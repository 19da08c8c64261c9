namespace Tombfoolery.Engine;

/// <summary>A named look for text: white letters, to be tinted, with an outline that is a fraction of the font size thick.</summary>
public sealed record FontMaterial(string Name, float OutlineWidth = 0, Color OutlineColor = default)
{
    public static FontMaterial Plain { get; } = new("Plain");

    public static FontMaterial Outlined { get; } = new("Outlined", 0.1f, Color.Rgb(0x2b1b17));
}
