using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Input;

namespace Tombfoolery.Desktop;

/// <summary>The real machine: its language, its network, its link opener and its gamepads' motors.</summary>
internal sealed class DesktopDevice(CultureInfo culture) : IDevice
{
    // Often enough for a popup that the player waits on to come and go; the game asks every few frames.
    private const long NetworkReadMilliseconds = 1000;

    private volatile bool _isOnline = true;
    private bool _watchesNetwork;
    private long _networkReadAt;
    private int _isReadingNetwork;
    private float _rumbleSecondsLeft;

    public CultureInfo Culture => culture;

    public bool IsOnline
    {
        get
        {
            if (_watchesNetwork && Environment.TickCount64 - Volatile.Read(ref _networkReadAt) >= NetworkReadMilliseconds)
            {
                ReadNetworkAside();
            }

            return _isOnline;
        }
    }

    public string Model => $"{RuntimeInformation.OSArchitecture} computer";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public float Dpi { get; } = Sdl.Dpi;

    /// <summary>
    /// Starts following the network's state. Until it is known, and where it cannot be, the machine counts as online.
    /// </summary>
    /// <remarks>
    /// The state is read again on another thread when it is asked for and a second old. The system's change notices would
    /// keep a socket, its thread and the networking libraries in the process for the whole game, for a popup.
    /// </remarks>
    public void WatchNetwork()
    {
        _watchesNetwork = true;
        ReadNetworkAside();
    }

    public bool Open(Uri link)
    {
        // On Windows this flag means the system's own opener, not a command shell.
        ProcessStartInfo opener = System.OperatingSystem.IsWindows()
            ? new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(System.OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link.AbsoluteUri]);
        try
        {
            _ = ReportFailure(Process.Start(opener), link);
            return true;
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"The {link.Scheme} link was not opened: {exception.Message}");
            return false;
        }
    }

    public void Rumble(float strength, float seconds)
    {
        _rumbleSecondsLeft = MathF.Max(seconds, float.Epsilon);
        SetMotors(strength);
    }

    /// <summary>Lets time pass for the rumble.</summary>
    public void Advance(float seconds)
    {
        if (_rumbleSecondsLeft > 0 && (_rumbleSecondsLeft -= seconds) <= 0)
        {
            SetMotors(0);
        }
    }

    public void StopRumble() => Advance(_rumbleSecondsLeft);

    private static void SetMotors(float strength)
    {
        for (int pad = 0; pad < GamePad.MaximumGamePadCount; pad++)
        {
            GamePad.SetVibration(pad, strength, strength);
        }
    }

    private static async Task ReportFailure(Process? opener, Uri link)
    {
        using (opener)
        {
            await (opener?.WaitForExitAsync() ?? Task.CompletedTask);
            if (opener is { ExitCode: not 0 })
            {
                Log.Warning($"The {link.Scheme} link was not opened: the system's opener ended with code {opener.ExitCode}.");
            }
        }
    }

    private void ReadNetworkAside()
    {
        if (Interlocked.Exchange(ref _isReadingNetwork, 1) == 0)
        {
            Task.Run(ReadNetwork);
        }
    }

    /// <summary>
    /// As the system's own answer, any interface that is up and neither the loopback nor a tunnel. On Linux it is read from the
    /// kernel's folder of interfaces, which spares the process the networking libraries.
    /// </summary>
    private static bool IsNetworkAvailable()
    {
        const string Interfaces = "/sys/class/net";
        if (!System.OperatingSystem.IsLinux() || !Directory.Exists(Interfaces))
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }

        // The kernel's hardware types of the loopback and of tunnels: IP in IP, its IPv6 form, SIT and GRE.
        string[] notNetworks = ["772", "768", "769", "776", "778"];
        return Directory.EnumerateDirectories(Interfaces).Any(folder =>
            Read(folder, "operstate") == "up" && !notNetworks.Contains(Read(folder, "type")));

        static string Read(string folder, string name) => File.ReadAllText(Path.Combine(folder, name)).Trim();
    }

    private void ReadNetwork()
    {
        try
        {
            _isOnline = IsNetworkAvailable();
        }
        catch (Exception exception) when (exception is NetworkInformationException or IOException or UnauthorizedAccessException)
        {
            _isOnline = true;
        }
        finally
        {
            Volatile.Write(ref _networkReadAt, Environment.TickCount64);
            Volatile.Write(ref _isReadingNetwork, 0);
        }
    }
}
