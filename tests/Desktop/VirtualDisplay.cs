using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tombfoolery.Tests;

/// <summary>An X server of the test's own, with a data folder for the programs started on it. Disposing it ends them all.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly List<Process> _processes = [];
    private readonly string _name = "";

    public VirtualDisplay(int width, int height)
    {
        // It picks a free number itself, and prints it once it is ready.
        Process server = Start("Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", $"{width}x{height}x24", "-fbdir", _folder.Path);
        _name = ":" + server.StandardOutput.ReadLine();
    }

    /// <summary>A file of the game's data folder; empty while there is none.</summary>
    public string ReadData(string name) =>
        _folder.File(Path.Combine("Tombfoolery", name)) is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    /// <summary>Starts the program that the tests were built with, or the published one that CI names.</summary>
    public Process StartGame(string? display = null)
    {
        string? published = Environment.GetEnvironmentVariable("TOMBFOOLERY_PROGRAM");
        string[] command = published != null ? [published] : ["dotnet", Path.Combine(AppContext.BaseDirectory, "Tombfoolery.dll")];
        return Start("env", [$"DISPLAY={display ?? _name}", .. command]);
    }

    /// <summary>Runs a tool to its end.</summary>
    public void Run(string program, params string[] arguments) => Start(program, arguments).WaitForExit();

    public void Terminate(Process process) => Run("bash", "-c", $"kill -TERM {process.Id}");

    /// <summary>The screen's pixels, from the XWD file in which the server keeps them.</summary>
    public uint[] Look()
    {
        ReadOnlySpan<byte> file = File.ReadAllBytes(_folder.File("Xvfb_screen0"));
        int header = BinaryPrimitives.ReadInt32BigEndian(file);
        int palette = BinaryPrimitives.ReadInt32BigEndian(file[76..]) * 12;
        return MemoryMarshal.Cast<byte, uint>(file[(header + palette)..]).ToArray();
    }

    public void Dispose()
    {
        // Asked first, so that it takes its socket with it.
        Terminate(_processes[0]);
        _processes[0].WaitForExit(TimeSpan.FromSeconds(10));
        foreach (Process process in _processes)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        _folder.Dispose();
    }

    private Process Start(string program, params string[] arguments)
    {
        _processes.Add(Process.Start(new ProcessStartInfo(program, arguments)
        {
            WorkingDirectory = _folder.Path,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = _name,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_DATA_HOME"] = _folder.Path,
                ["ALSOFT_DRIVERS"] = "null",
                ["LC_ALL"] = "C.UTF-8",
            },
        })!);
        return _processes[^1];
    }
}
