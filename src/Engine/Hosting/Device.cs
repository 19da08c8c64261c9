using System.Globalization;

namespace Tombfoolery.Engine;

/// <summary>Facts about the machine, and its link opener.</summary>
public static class Device
{
    public static CultureInfo Culture => App.Host.Device.Culture;

    public static string Model => App.Host.Device.Model;

    public static string OperatingSystem => App.Host.Device.OperatingSystem;

    public static Platform Platform { get; } =
        System.OperatingSystem.IsAndroid() || System.OperatingSystem.IsIOS() ? Platform.Mobile
        : System.OperatingSystem.IsWindows() ? Platform.Windows
        : System.OperatingSystem.IsMacOS() ? Platform.MacOS
        : Platform.Linux;

    public static float Dpi => App.Host.Device.Dpi;

    public static bool IsOnline => ForcedOnline ?? App.Host.Device.IsOnline;

    /// <summary>When set, stands in for the real network state.</summary>
    public static bool? ForcedOnline { get; set; }

    /// <summary>Opens an http, https or mailto address. Anything else is refused, and so is never run as a program.</summary>
    public static bool OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out Uri? link) && link.Scheme is "http" or "https" or "mailto")
        {
            return App.Host.Device.Open(link);
        }

        Log.Info($"Not opening '{address}': only http, https and mailto links are opened.");
        return false;
    }
}
