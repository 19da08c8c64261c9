namespace Tombfoolery.Desktop;

/// <summary>How a <see cref="HeadlessHost"/> starts.</summary>
public sealed record HeadlessOptions
{
    /// <summary>Without one, a temporary folder is used and removed at the end.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Written to the data folder as <c>services.json</c> before the start.</summary>
    public string? ServicesJson { get; init; }

    public string? ContentFolder { get; init; }

    public int Seed { get; init; } = 1;

    public DateTimeOffset StartTime { get; init; } = new(2026, 3, 7, 12, 0, 0, TimeSpan.Zero);

    public bool IsDevelopmentBuild { get; init; }

    public bool IsAuthoringTool { get; init; }
}
