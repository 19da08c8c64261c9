/*
 * Holds a colour as four floats and builds it from packed bytes or hex text, dividing each byte by
 * 255. Nothing clamps the channels, so products, fades and blends can leave the 0 to 1 range.
 */
using System.Globalization;

namespace Tombfoolery.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Rgb(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(string text, out Color color)
    {
        color = default;
        // The length check leaves six or eight digits after the '#', which always fit in 32 bits.
        if (text is not ['#', ..] || text.Length is not (7 or 9)
            || !uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint bits))
        {
            return false;
        }

        // With eight digits the lowest byte is alpha: "#ff000080" shifts down to ff0000, and 80
        // gives 128 / 255, about 0.5.
        color = text.Length == 7 ? Rgb(bits) : Rgb(bits >> 8) with { A = (bits & 255) / 255f };
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>The same colour with its alpha multiplied.</summary>
    public Color Faded(float factor) => this with { A = A * factor };
}
