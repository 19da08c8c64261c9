using System.Text;

namespace Tombfoolery.Desktop;

/// <summary>What laying out a text needs to know about the world's scripts.</summary>
internal static class Scripts
{
    public static bool IsRightToLeft(int character) => character is (>= 0x0590 and <= 0x08ff) or (>= 0xfb1d and <= 0xfdff);

    /// <summary>Arabic and Thai stack marks above and below their letters, and need more room between lines.</summary>
    public static bool IsTall(int character) => character is (>= 0x0600 and <= 0x06ff) or (>= 0x0e00 and <= 0x0e7f);

    public static bool IsHangul(int character) => character is >= 0xac00 and <= 0xd7a3;

    /// <summary>False when a line that ended between these two would split a word.</summary>
    public static bool MayBreakBetween(int before, int after) =>
        Rune.IsWhiteSpace(new Rune(before)) || before is '\u200b' or '-' or '/' or '\u2013' or '\u2014' or '\u2026'
        || IsWrittenWithoutSpaces(before) || IsWrittenWithoutSpaces(after);

    private static bool IsWrittenWithoutSpaces(int character) => character is (>= 0x2e80 and <= 0x9fff) or (>= 0xff00 and <= 0xffef);
}
