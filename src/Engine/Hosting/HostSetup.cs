namespace Tombfoolery.Engine;

/// <summary>Everything the engine takes from the outside world, given once by the host.</summary>
public sealed record HostSetup
{
    public required string ContentFolder { get; init; }

    public required string DataFolder { get; init; }

    public required TimeProvider Clock { get; init; }

    public required int Seed { get; init; }

    public required IDevice Device { get; init; }

    public required ISpeaker Speaker { get; init; }

    public required bool IsDevelopmentBuild { get; init; }

    public bool IsAuthoringTool { get; init; }

    /// <summary>Off for throw-away data folders, where waiting for the disk would only cost time.</summary>
    public bool SyncsToDisk { get; init; } = true;
}
