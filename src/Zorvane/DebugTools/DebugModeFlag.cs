namespace Zorvane.Utils;

/// <summary>When a debugging aid is on. The conditions are alternatives, except in <see cref="DebugMode_DevBuild"/>.</summary>
[Flags]
public enum DebugModeFlag
{
    NotSet = 0,
    Release = 1,
    DevBuild = 2,
    Always = Release | DevBuild,
    DebugMode = 4,

    /// <summary>Debug mode in a development build: both must hold.</summary>
    DebugMode_DevBuild = DebugMode | DevBuild,
}
