using System.Globalization;

namespace Tombfoolery.Desktop;

/// <summary>A machine whose facts can be set, and which remembers what it was asked to do.</summary>
public sealed class HeadlessDevice : IDevice
{
    public CultureInfo Culture { get; set; } = CultureInfo.GetCultureInfo("en-US");

    public bool IsOnline { get; set; } = true;

    public string Model => "Headless";

    public string OperatingSystem => "None";

    public float Dpi => 96;

    public List<Uri> OpenedLinks { get; } = [];

    public int RumbleCount { get; private set; }

    public (float Strength, float Seconds) LastRumble { get; private set; }

    public bool Open(Uri link)
    {
        OpenedLinks.Add(link);
        return true;
    }

    public void Rumble(float strength, float seconds)
    {
        RumbleCount++;
        LastRumble = (strength, seconds);
    }
}
