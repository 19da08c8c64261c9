namespace Tombfoolery.Services;

/// <summary>What the game tells the consent service about this player.</summary>
/// <param name="IsUnderAge">A child cannot give consent, and so is not asked.</param>
public sealed record ConsentRequest(bool IsUnderAge)
{
    /// <summary>Has a test device treated as if it were in the European Economic Area.</summary>
    public bool PretendsEea { get; init; }

    /// <summary>A desktop has no advertising id to compare with, so any id at all makes it a test device.</summary>
    public IReadOnlyList<string> TestDeviceIds { get; init; } = [];

    internal bool NeedsConsent =>
        !IsUnderAge && (ServiceSettings.ConsentRegion == ConsentRegion.Eea || (PretendsEea && TestDeviceIds.Any(id => id.Length > 0)));
}
