/*
 * Compares the published game with a published empty window on one virtual display, so that the
 * machine's own speed largely cancels out of the ratios. The programs run one at a time, because a
 * start is timed by the middle of the screen turning from black to anything else. The rows come
 * lazily, and the display lives until the caller has gone through them. The mashed start comes
 * last, as it deletes the data folder that the earlier runs leave behind.
 */
using System.Diagnostics;
using System.Globalization;

namespace Tombfoolery.Authoring;

/// <summary>Starts the published game and an empty window, published alike, by turns, and compares their start and their memory.</summary>
internal static class WindowRace
{
    private const int Rounds = 7;

    public static IEnumerable<(string What, string Found, string Target)> Run()
    {
        string root = Path.GetDirectoryName(ContentFolder.Find())!;
        string game = Path.Combine(root, "publish", "linux-x64", "Tombfoolery");
        // Checked before anything is built or started, so a missing game costs one row that says
        // so.
        if (!OperatingSystem.IsLinux() || !File.Exists(game))
        {
            yield return ("start and peak memory", "not measured: on Linux, run ./publish.sh linux-x64 first", "");
            yield break;
        }

        string empty = PublishEmptyWindow(root);
        using var display = new VirtualDisplay(1280, 1024);
        // Taking turns spreads any drift in the machine's speed over both programs, and the list
        // makes all rounds run here.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Empty: Start(display, empty), Game: Start(display, game))).ToList();
        double emptyStart = rounds.Select(round => round.Empty).Order().ElementAt(Rounds / 2);
        double gameStart = rounds.Select(round => round.Game).Order().ElementAt(Rounds / 2);
        yield return ("start to first picture", $"{gameStart / emptyStart:F2} times an empty window ({gameStart:F2} s, {emptyStart:F2} s)", "2 or less");

        (double emptyPeak, double gamePeak) = (PeakMegabytes(display, empty), PeakMegabytes(display, game));
        yield return ("peak memory, through deaths in stage 1", $"{gamePeak / emptyPeak:F2} times that window ({gamePeak:F0} MB, {emptyPeak:F0} MB)", "1.6 or less");
        yield return MashedStart.Measure(display, game);
    }

    private static string PublishEmptyWindow(string root)
    {
        string folder = Path.Combine(root, "artifacts", "empty-window");
        using Process publish = Process.Start("dotnet", [
            "publish", Path.Combine(root, "tools", "EmptyWindow"), "--configuration", "Release", "--runtime", "linux-x64", "--self-contained",
            "-p:PublishReadyToRun=true", "--output", folder, "--nologo", "--verbosity", "quiet"]);
        publish.WaitForExit();
        return publish.ExitCode == 0 ? Path.Combine(folder, "EmptyWindow") : throw new IOException("The empty window could not be published.");
    }

    /// <summary>The seconds until the program has drawn something.</summary>
    private static double Start(VirtualDisplay display, string program)
    {
        // The window before may still be up; without this wait, the one below would end at once
        // and give a start of almost nothing.
        Await(() => display.IsMiddleBlack);
        long start = Stopwatch.GetTimestamp();
        Process process = display.StartProgram(program);
        Await(() => !display.IsMiddleBlack);
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;

        // Left to finish its start, so that the next one finds the data folder as a player's would be.
        Thread.Sleep(1000);
        End(display, process);
        return seconds;
    }

    private static double PeakMegabytes(VirtualDisplay display, string program)
    {
        Process process = display.StartProgram(program);
        const string Try = "keydown Right sleep 2 keyup Right sleep 1.5 key space sleep 1";
        // Each word becomes an argument of one xdotool call. The pauses add up to 5 + 3 + 3 × 4.5
        // = 21.5 seconds: the start, the way into the stage, and three runs to the right, each
        // followed by a jump key.
        display.Run("xdotool", $"mousemove 640 40 sleep 5 key Return sleep 3 {Try} {Try} {Try}".Split(' '));
        // The kernel keeps this peak itself, so one look at the end is enough, but it must come
        // before the process is gone.
        string peak = File.ReadLines($"/proc/{process.Id}/status").First(line => line.StartsWith("VmHWM", StringComparison.Ordinal));
        End(display, process);
        // A line such as "VmHWM: 204800 kB" has its number second, in KiB, and gives 200.
        return double.Parse(peak.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024;
    }

    private static void End(VirtualDisplay display, Process process)
    {
        display.Terminate(process);
        process.WaitForExit();
    }

    private static void Await(Func<bool> condition)
    {
        if (!SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(30)))
        {
            throw new IOException("A window did not come or go within 30 seconds.");
        }
    }
}
