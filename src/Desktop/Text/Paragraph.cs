using System.Text;
using SkiaSharp;
using Rich = Topten.RichTextKit;

namespace Tombfoolery.Desktop;

/// <summary>A text as shaped, bidirectional lines at <see cref="FontSize"/>, which can be wrapped to any width.</summary>
internal sealed class Paragraph : Rich.FontMapper
{
    /// <summary>Glyphs are outlines and scale freely, so every text is shaped at one size.</summary>
    public const float FontSize = 100;

    private const string WordJoiner = "\u2060";
    private const string NoBreakSpace = "\u00a0";
    private const string LeftToRightMark = "\u200e";

    private readonly Rich.TextBlock _shaper;

    public Paragraph(string text, Font font)
    {
        _shaper = new Rich.TextBlock { FontMapper = this };
        RunStyle? style = null;
        (Rune Character, Color? Color)[] characters = [.. Markup.Read(text.ReplaceLineEndings("\n").Replace('\t', ' '))];

        // By any letter and not by the first, since an Arabic sentence may well open with a name in Latin letters.
        IsRightToLeft = characters.Any(character => Scripts.IsRightToLeft(character.Character.Value));
        int before = 0;
        for (int i = 0; i < characters.Length; i++)
        {
            (Rune character, Color? color) = characters[i];
            int after = i + 1 < characters.Length ? characters[i + 1].Character.Value : 0;

            // A break point is always a break, so one beside a closing or an opening mark is left out.
            if (character.Value == Scripts.BreakPoint && Scripts.IsMisplacedBreakPoint(before, after))
            {
                continue;
            }

            SKTypeface face = Typefaces.For(font, character, style?.Face);
            if (style == null || style.Face != face || style.Color != color)
            {
                style = new RunStyle(face, color) { FontSize = FontSize };
            }

            // A sign belongs to its number, which reads from left to right; Unicode would put the sign on the number's right.
            if (IsRightToLeft && Scripts.IsSignOf(before, character.Value, after))
            {
                _shaper.AddText(LeftToRightMark, style);
            }

            _shaper.AddText(Shaped(before, character, after), style);
            IsTall |= Scripts.IsTall(character.Value);
            before = character.Value;
        }

        _shaper.BaseDirection = IsRightToLeft ? Rich.TextDirection.RTL : Rich.TextDirection.LTR;
    }

    public bool IsRightToLeft { get; }

    public bool IsTall { get; }

    public IReadOnlyList<Rich.TextLine> Lines => _shaper.Lines;

    /// <summary>The colour that a tag gave the run, if any.</summary>
    public static Color? ColorOf(Rich.FontRun run) => ((RunStyle)run.Style).Color;

    /// <summary>False when some word is wider than <paramref name="width"/>.</summary>
    public bool TryWrap(float width)
    {
        _shaper.MaxWidth = width;
        return _shaper.MeasuredWidth <= width && Lines.Skip(1).All(line =>
            line.Length == 0 || Scripts.MayBreakBetween(_shaper.CodePoints[line.Start - 1], _shaper.CodePoints[line.Start]));
    }

    public override SKTypeface TypefaceFromStyle(Rich.IStyle style, bool ignoreFontVariants) => ((RunStyle)style).Face;

    /// <summary>
    /// The character, held to the one before where Unicode would allow a break that would split a word: Korean may break
    /// after any syllable, and Japanese and Chinese between any two characters, but each reads better wrapped at its words.
    /// </summary>
    private static string Shaped(int before, Rune character, int after)
    {
        int value = character.Value;
        if (before != 0 && Scripts.IsGluedSpace(before, value, after))
        {
            return NoBreakSpace;
        }

        bool isJoined = before != 0 && !Rune.IsWhiteSpace(character) && !Scripts.MayBreakBetween(before, value)
            && (Scripts.IsHangul(value) || Scripts.IsWrittenWithoutSpaces(value) || Scripts.IsWrittenWithoutSpaces(before));
        return isJoined ? WordJoiner + character : character.ToString();
    }

    private sealed class RunStyle(SKTypeface face, Color? color) : Rich.Style
    {
        public SKTypeface Face => face;

        public Color? Color => color;
    }
}
