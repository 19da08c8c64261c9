using System.Text;

namespace Tombfoolery.Desktop;

/// <summary>What laying out a text needs to know about the world's scripts.</summary>
public static class Scripts
{
    /// <summary>Where a text of Japanese or Chinese may break between two of its phrases: its author marks each place.</summary>
    public const char BreakPoint = '\u200b';

    private const string ClauseEnds = "、。，．：；！？」』）】〕〉》〗〙〟｝］｣､｡";
    private const string OpeningMarks = "「『（【〔〈《〖〘〝｛［｢([{‘“";

    // Besides the clause ends: marks that lean on what goes before, and kana too small to begin a line.
    private const string Followers = "ーゝゞヽヾ々〻ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ・…‥〜～!?),.:;]}’”";

    public static bool IsRightToLeft(int character) => character is (>= 0x0590 and <= 0x08ff) or (>= 0xfb1d and <= 0xfdff);

    /// <summary>Arabic and Thai stack marks above and below their letters, and need more room between lines.</summary>
    public static bool IsTall(int character) => character is (>= 0x0600 and <= 0x06ff) or (>= 0x0e00 and <= 0x0e7f);

    public static bool IsHangul(int character) => character is >= 0xac00 and <= 0xd7a3;

    /// <summary>A plus, a minus or a times that stands before a number, not between two.</summary>
    public static bool IsSignOf(int before, int sign, int after) =>
        sign is '-' or '+' or '\u2212' or '\u00d7' && after != 0 && Rune.IsDigit(new Rune(after))
        && !(before != 0 && (Rune.IsLetterOrDigit(new Rune(before)) || before == ')'));

    /// <summary>Han characters, kana and their punctuation, which sit side by side with no spaces between words.</summary>
    public static bool IsWrittenWithoutSpaces(int character) => character is (>= 0x2e80 and <= 0x9fff) or (>= 0xff00 and <= 0xffef);

    /// <summary>
    /// False when a line that ended between these two would split a word, or would begin with a closing mark or end with
    /// an opening one. Japanese and Chinese break only at their authors' break points and after a clause's punctuation,
    /// since a break between any two of their characters may fall inside a word.
    /// </summary>
    public static bool MayBreakBetween(int before, int after)
    {
        if (before is '\n' or '\r' or '\u2028')
        {
            return true;
        }

        if (before == BreakPoint || IsWrittenWithoutSpaces(before) || IsWrittenWithoutSpaces(after))
        {
            return !IsMisplacedBreakPoint(before, after) && (before == BreakPoint || IsClauseEnd(before));
        }

        return Rune.IsWhiteSpace(new Rune(before)) || before is '-' or '/' or '\u2013' or '\u2014' or '\u2026';
    }

    /// <summary>True when a break here would put a closing mark at the start of a line or an opening one at its end.</summary>
    public static bool IsMisplacedBreakPoint(int before, int after) => IsOpeningMark(before) || Follows(after);

    /// <summary>A space beside Japanese or Chinese, as around a number in 第 1 关, holds its neighbours together.</summary>
    public static bool IsGluedSpace(int before, int space, int after) =>
        space == ' ' && (IsWrittenWithoutSpaces(before) || IsWrittenWithoutSpaces(after));

    /// <summary>
    /// The most characters in the text that stand together, with some Japanese or Chinese among them, and no place to break
    /// between them: a long run may have to be shrunk to fit its box.
    /// </summary>
    public static int LongestUnbrokenRun(string text)
    {
        int[] characters = [.. text.EnumerateRunes().Select(character => character.Value)];
        int longest = 0, run = 0;
        bool isEastAsian = false;
        for (int i = 0; i < characters.Length; i++)
        {
            int character = characters[i];
            if (i > 0 && MayBreakBetween(characters[i - 1], character)
                && !(i > 1 && IsGluedSpace(characters[i - 2], characters[i - 1], character)))
            {
                (run, isEastAsian) = (0, false);
            }

            run += Rune.IsWhiteSpace(new Rune(character)) || character == BreakPoint ? 0 : 1;
            isEastAsian |= IsWrittenWithoutSpaces(character);
            longest = isEastAsian ? Math.Max(longest, run) : longest;
        }

        return longest;
    }

    private static bool IsOpeningMark(int character) => character < char.MaxValue && OpeningMarks.Contains((char)character, StringComparison.Ordinal);

    private static bool IsClauseEnd(int character) => character < char.MaxValue && ClauseEnds.Contains((char)character, StringComparison.Ordinal);

    private static bool Follows(int character) =>
        IsClauseEnd(character) || (character < char.MaxValue && Followers.Contains((char)character, StringComparison.Ordinal));
}
