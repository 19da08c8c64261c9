using Tombfoolery.Authoring;

namespace Tombfoolery.Tests;

/// <summary>What a program on a virtual display has written to its analytics file so far.</summary>
internal static class WindowRecords
{
    public static List<string> Recorded(this VirtualDisplay display, string name) =>
        [.. display.ReadData("analytics.jsonl").Split('\n').Where(line => line.Contains($"\"name\":\"{name}\"", StringComparison.Ordinal))];
}
