/*
 * Gives the widgets one shared set of colours. Tone pairs Cream, Gold, Teal and Red with their
 * Shade as the top and side of a face, so the two are best changed together. FontMaterial.Outlined
 * writes the value of Outline out again and does not follow a change here.
 */
namespace Tombfoolery.Engine;

/// <summary>The colours that the interface is drawn in.</summary>
public static class Palette
{
    public static readonly Color Outline = Color.Rgb(0x2b1b17);
    public static readonly Color Cream = Color.Rgb(0xfff4dc);
    public static readonly Color CreamShade = Color.Rgb(0xc9ae80);
    public static readonly Color Gold = Color.Rgb(0xffc233);
    public static readonly Color GoldShade = Color.Rgb(0xc9861a);
    public static readonly Color Teal = Color.Rgb(0x1fa99b);
    public static readonly Color TealShade = Color.Rgb(0x12756b);
    public static readonly Color Red = Color.Rgb(0xe2483d);
    public static readonly Color RedShade = Color.Rgb(0x9e2b26);
    public static readonly Color Night = Color.Rgb(0x2a2350);
    public static readonly Color Dusk = Color.Rgb(0x45306a);
    public static readonly Color Plum = Color.Rgb(0x3a1f2b);
    public static readonly Color NearBlack = Color.Rgb(0x1b1216);
}
