using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Tombfoolery.Desktop;

/// <summary>Finds the installed bold typeface for each character: the text's own font if it has it, or else one that does.</summary>
public static class Typefaces
{
    private const int FirstEastAsian = 0x2e80;

    // Asked before the system is, whose first choice for these scripts would not match the other letters.
    private static readonly string[] FallbackFamilies =
        ["Noto Sans", "Noto Sans Arabic", "Noto Sans Hebrew", "Noto Sans Thai", "Noto Sans CJK SC", "Noto Sans Symbols"];

    private static readonly ConcurrentDictionary<string, SKTypeface?> Families = [];
    private static readonly ConcurrentDictionary<Font, SKTypeface> Fonts = [];
    private static readonly ConcurrentDictionary<Rune, SKTypeface?> Fallbacks = [];
    private static readonly ConcurrentDictionary<string, bool> ReportedPackages = [];

    /// <summary>False when the character would be drawn as an empty box.</summary>
    public static bool CanDraw(Rune character) => IsInvisible(character) || FallbackFor(character) != null;

    internal static SKTypeface For(Font font) => Fonts.GetOrAdd(font, static font =>
    {
        SKTypeface? face = font.Families.Select(Installed).FirstOrDefault(face => face != null);
        if (face == null)
        {
            ReportMissing($"The font '{font.Name}' is not installed", font.Package);
        }

        return face ?? SKTypeface.FromFamilyName(null, SKFontStyle.Bold);
    });

    /// <param name="before">The typeface of the character before: a mark must be shaped together with its letter.</param>
    internal static SKTypeface For(Font font, Rune character, SKTypeface? before)
    {
        bool isMark = Rune.GetUnicodeCategory(character) == UnicodeCategory.NonSpacingMark;
        if (before != null && (IsInvisible(character) || (isMark && Has(before, character))))
        {
            return before;
        }

        SKTypeface own = For(font);
        if (IsInvisible(character) || Has(own, character))
        {
            return own;
        }

        SKTypeface? fallback = FallbackFor(character);
        if (fallback == null)
        {
            ReportMissing($"No font has U+{character.Value:X4}", character.Value >= FirstEastAsian ? "fonts-noto-cjk" : "fonts-noto-core");
        }

        return fallback ?? own;
    }

    private static bool IsInvisible(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format;

    private static bool Has(SKTypeface face, Rune character)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(character.Value);
    }

    private static SKTypeface? FallbackFor(Rune character) => Fallbacks.GetOrAdd(character, static character =>
        FallbackFamilies.Select(Installed).FirstOrDefault(face => face != null && Has(face, character))
        ?? SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character.Value));

    // The system may answer with a substitute, which is not what was asked.
    private static SKTypeface? Installed(string family) => Families.GetOrAdd(family, static family =>
        SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } face && face.FamilyName == family ? face : null);

    private static void ReportMissing(string problem, string package)
    {
        if (ReportedPackages.TryAdd(package, true))
        {
            Log.Warning($"{problem}, so some text may look wrong. On Debian or Ubuntu, install the package {package}.");
        }
    }
}
