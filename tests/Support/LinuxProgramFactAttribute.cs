using Tombfoolery.Authoring;

namespace Tombfoolery.Tests;

/// <summary>A test of what only the Linux program does, such as quitting on a signal; skipped where the Windows one is tried.</summary>
public sealed class LinuxProgramFactAttribute : FactAttribute
{
    public LinuxProgramFactAttribute() => Skip = !OperatingSystem.IsLinux() ? "Needs Xvfb and xdotool."
        : VirtualDisplay.RunsWindowsProgram ? "The Windows program is being tried."
        : null;
}
