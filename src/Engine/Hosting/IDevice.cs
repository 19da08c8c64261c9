using System.Globalization;

namespace Tombfoolery.Engine;

/// <summary>What the host knows about the machine and can ask of it.</summary>
public interface IDevice
{
    CultureInfo Culture { get; }

    /// <summary>Cheap enough to ask every frame.</summary>
    bool IsOnline { get; }

    string Model { get; }

    string OperatingSystem { get; }

    float Dpi { get; }

    /// <summary>Hands an address that has already been vetted to the system's opener; false when that fails.</summary>
    bool Open(Uri link);

    /// <summary>Shakes the gamepad, if there is one, with a strength from 0 to 1.</summary>
    void Rumble(float strength, float seconds);
}
