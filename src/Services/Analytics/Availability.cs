namespace Tombfoolery.Services;

/// <summary>Whether analytics, crash reports and remote values can be used in this run.</summary>
public enum Availability
{
    Available,
    UnavailableDisabled,
}
