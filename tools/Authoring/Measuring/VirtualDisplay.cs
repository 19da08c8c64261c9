using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tombfoolery.Authoring;

/// <summary>An X server of its own, with a data folder for the programs started on it. Disposing it ends them all.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private static readonly string? Published = Environment.GetEnvironmentVariable("TOMBFOOLERY_PROGRAM");

    private readonly string _folder = Directory.CreateTempSubdirectory("tombfoolery-display-").FullName;
    private readonly List<Process> _processes = [];
    private readonly string _name = "";
    private readonly int _bytesFromMiddleToEnd;
    private bool _hasStartedWine;

    public VirtualDisplay(int width, int height)
    {
        _bytesFromMiddleToEnd = (height / 2 * width + width / 2) * sizeof(uint);

        // It picks a free number itself, and prints it once it is ready.
        Process server = Start("Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", $"{width}x{height}x24", "-fbdir", _folder);
        _name = ":" + server.StandardOutput.ReadLine();
    }

    /// <summary>No window that has drawn anything covers the middle of the screen.</summary>
    public bool IsMiddleBlack
    {
        get
        {
            // The pixels are the end of the file.
            using var screen = File.OpenHandle(ScreenFile, share: FileShare.ReadWrite);
            Span<byte> pixel = stackalloc byte[3];
            RandomAccess.Read(screen, pixel, RandomAccess.GetLength(screen) - _bytesFromMiddleToEnd);
            return !pixel.ContainsAnyExcept((byte)0);
        }
    }

    /// <summary>The program that CI names is the one published for Windows, which runs here under Wine.</summary>
    public static bool RunsWindowsProgram => !OperatingSystem.IsWindows() && Published?.EndsWith(".exe", StringComparison.Ordinal) == true;

    // Debian leaves its 64-bit launcher out of the PATH.
    private static string Wine =>
        new[] { "wine", "wine64" }
            .SelectMany(name => (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Select(folder => Path.Combine(folder, name)))
            .FirstOrDefault(File.Exists) ?? "/usr/lib/wine/wine64";

    private string ScreenFile => Path.Combine(_folder, "Xvfb_screen0");

    private string WinePrefix => Path.Combine(_folder, "wine");

    /// <summary>Under Wine the data folder is in the prefix's own profile, as on Windows.</summary>
    public string DataFile(string name) => RunsWindowsProgram
        ? Path.Combine(WinePrefix, "drive_c", "users", Environment.UserName, "AppData", "Local", "Tombfoolery", name)
        : Path.Combine(_folder, "Tombfoolery", name);

    /// <summary>A file of the game's data folder; empty while there is none.</summary>
    public string ReadData(string name) =>
        DataFile(name) is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    /// <summary>The lines that the program has written to its analytics file so far for the event of this name.</summary>
    public List<string> Recorded(string name) =>
        [.. ReadData("analytics.jsonl").Split('\n').Where(line => line.Contains($"\"name\":\"{name}\"", StringComparison.Ordinal))];

    /// <summary>Starts the program that was built with this one, or the published one that CI names.</summary>
    public Process StartGame(string? display = null)
    {
        _hasStartedWine |= RunsWindowsProgram;
        string[] command = Published == null ? ["dotnet", Path.Combine(AppContext.BaseDirectory, "Tombfoolery.dll")]
            : RunsWindowsProgram ? [Wine, Published]
            : [Published];
        return Start("env", [$"DISPLAY={display ?? _name}", .. command]);
    }

    public Process StartProgram(string program, params string[] arguments) => Start(program, arguments);

    /// <summary>Starts a program that is told what to do on its standard input.</summary>
    public Process StartDriven(string program, params string[] arguments) => Start(program, arguments, takesInput: true);

    /// <summary>Runs a tool to its end.</summary>
    public void Run(string program, params string[] arguments) => Start(program, arguments).WaitForExit();

    public void Terminate(Process process) => Run("bash", "-c", $"kill -TERM {process.Id}");

    /// <summary>The screen's pixels, from the XWD file in which the server keeps them.</summary>
    public uint[] Look()
    {
        ReadOnlySpan<byte> file = File.ReadAllBytes(ScreenFile);
        int header = BinaryPrimitives.ReadInt32BigEndian(file);
        int palette = BinaryPrimitives.ReadInt32BigEndian(file[76..]) * 12;
        return MemoryMarshal.Cast<byte, uint>(file[(header + palette)..]).ToArray();
    }

    public void Dispose()
    {
        // Asked first, so that it takes its socket with it.
        Terminate(_processes[0]);
        _processes[0].WaitForExit(TimeSpan.FromSeconds(10));
        if (_hasStartedWine)
        {
            // Its server outlives the programs for a moment, and writes into the prefix as it goes.
            Run(Path.Combine(Path.GetDirectoryName(Wine)!, "wineserver"), "--kill");
            Run(Path.Combine(Path.GetDirectoryName(Wine)!, "wineserver"), "--wait");
        }

        foreach (Process process in _processes)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        Directory.Delete(_folder, recursive: true);
    }

    private Process Start(string program, params string[] arguments) => Start(program, arguments, takesInput: false);

    private Process Start(string program, string[] arguments, bool takesInput)
    {
        _processes.Add(Process.Start(new ProcessStartInfo(program, arguments)
        {
            WorkingDirectory = _folder,
            RedirectStandardInput = takesInput,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = _name,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_DATA_HOME"] = _folder,
                ["ALSOFT_DRIVERS"] = "null",
                ["LC_ALL"] = "C.UTF-8",

                // A crash ends the program rather than waiting on a dialog, and a new prefix does not offer to fetch a browser engine.
                ["WINEPREFIX"] = WinePrefix,
                ["WINEDEBUG"] = "-all",
                ["WINEDLLOVERRIDES"] = "mshtml=;winedbg.exe=",
            },
        })!);
        return _processes[^1];
    }
}
