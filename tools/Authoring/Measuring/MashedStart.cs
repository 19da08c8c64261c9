/*
 * Starts the real program with no saved data while xdotool presses Enter over and over, and waits
 * for the program's own analytics file to tell of the first play. The start is read from the clock
 * here and the end from the time within the record, so the pauses between looks do not add to the
 * result.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Tombfoolery.Authoring;

/// <summary>How soon a new player who presses Enter from the moment the program starts is playing the first stage.</summary>
internal static class MashedStart
{
    private const int Rounds = 3;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static (string What, string Found, string Target) Measure(VirtualDisplay display, string game)
    {
        // Sorted, so index 3 / 2 = 1 is the median, and the list in the report is in rising order.
        double[] seconds = [.. Enumerable.Range(0, Rounds).Select(_ => SecondsToPlay(display, game)).Order()];
        string all = string.Join(", ", seconds.Select(second => second.ToString("F2", CultureInfo.InvariantCulture)));
        return ("start to the first stage, mashing Enter", $"{seconds[Rounds / 2]:F2} s (of {all})", "3.3 s or less");
    }

    private static double SecondsToPlay(VirtualDisplay display, string game)
    {
        // A new player's: with no data folder, there is no splash ad either.
        string data = Path.GetDirectoryName(display.DataFile("analytics.jsonl"))!;
        if (Directory.Exists(data))
        {
            Directory.Delete(data, recursive: true);
        }

        DateTimeOffset start = DateTimeOffset.UtcNow;
        Process process = display.StartProgram(game);
        // 1200 presses 25 ms apart last 30 seconds, as long as the patience below.
        Process keys = display.StartProgram("xdotool", "key", "--repeat", "1200", "--delay", "25", "Return");
        try
        {
            DateTimeOffset? played = null;
            var patience = Stopwatch.StartNew();
            // A program that exits early ends the wait as well, and leads to the same exception as
            // a timeout.
            while (played == null && patience.Elapsed < Patience && !process.HasExited)
            {
                Thread.Sleep(50);
                played = FirstPlay(display);
            }

            return played is { } time ? (time - start).TotalSeconds : throw new IOException("The first stage did not start within 30 seconds.");
        }
        finally
        {
            display.Terminate(keys);
            display.Terminate(process);
            // The next round deletes the data folder, so the program must be gone by then.
            process.WaitForExit();
        }
    }

    private static DateTimeOffset? FirstPlay(VirtualDisplay display)
    {
        // The last line may still be being written.
        if (display.Recorded("Gameplay_Start").Find(line => line.EndsWith('}')) is not { } line)
        {
            return null;
        }

        using var record = JsonDocument.Parse(line);
        return record.RootElement.GetProperty("time").GetDateTimeOffset();
    }
}
