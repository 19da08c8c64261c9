/*
 * Once installed, turns each logged message into short lines, which LogConsole reads through
 * Lines.
 */
namespace Zorvane.Utils.DebuggerTool;

/// <summary>The latest lines of the engine log, wrapped for the log console. Only a development build keeps them.</summary>
internal static class LogHistory
{
    public const int MaxLines = 1000;

    private const int LineLength = 54;
    private const int StackFrames = 3;

    private static readonly List<(string Text, LogType Type)> Kept = [];

    public static IReadOnlyList<(string Text, LogType Type)> Lines => Kept;

    public static void Install()
    {
        if (App.IsDevelopmentBuild)
        {
            Log.MessageLogged += Add;
        }
    }

    public static void Clear() => Kept.Clear();

    private static void Add(string message, string stackTrace, LogType type)
    {
        IEnumerable<string> frames = type == LogType.Exception ? stackTrace.Split('\n').Take(StackFrames) : [];
        IEnumerable<string> lines = FormattableString.Invariant($"{Time.RealNow:F1}  {message}").Split('\n').Concat(frames);
        // Chunk cuts by length alone, so 120 characters become pieces of 54, 54 and 12. An empty
        // line yields no piece and leaves no entry.
        Kept.AddRange(lines.SelectMany(line => line.TrimEnd().Chunk(LineLength)).Select(part => (new string(part), type)));
        // The oldest lines go first: 1003 entries lose 3. Below the limit the difference is
        // negative, which RemoveRange would reject, hence the floor of 0.
        Kept.RemoveRange(0, Math.Max(0, Kept.Count - MaxLines));
    }
}
