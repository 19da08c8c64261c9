using System.Text;

namespace Tombfoolery.Desktop;

/// <summary>Reads a label's colour tags. Anything else between angle brackets is ordinary text.</summary>
internal static class Markup
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    /// <summary>Each character with its tag's colour, if it is inside one.</summary>
    public static IEnumerable<(Rune Character, Color? Color)> Read(string text)
    {
        Stack<Color> colors = [];
        for (int i = 0; i < text.Length;)
        {
            if (text.AsSpan(i).StartsWith(Opening) && text.IndexOf('>', i) is var end and > 0
                && Color.TryParse(text[(i + Opening.Length)..end], out Color color))
            {
                colors.Push(color);
                i = end + 1;
            }
            else if (text.AsSpan(i).StartsWith(Closing) && colors.TryPop(out _))
            {
                i += Closing.Length;
            }
            else
            {
                Rune.DecodeFromUtf16(text.AsSpan(i), out Rune character, out int length);
                i += length;
                yield return (character, colors.Count > 0 ? colors.Peek() : null);
            }
        }
    }
}
