namespace Tombfoolery.Engine;

/// <summary>The two colours of a chunky face: its top, and the side that shows below it.</summary>
public readonly record struct Tone(Color Top, Color Side)
{
    /// <summary>What the player most likely wants.</summary>
    public static Tone Gold => new(Palette.Gold, Palette.GoldShade);

    public static Tone Cream => new(Palette.Cream, Palette.CreamShade);

    public static Tone Teal => new(Palette.Teal, Palette.TealShade);

    public static Tone Red => new(Palette.Red, Palette.RedShade);

    /// <summary>Switched off, or not available.</summary>
    public static Tone Stone => new(Color.Rgb(0xa2929a), Color.Rgb(0x6f6069));
}
