namespace Tombfoolery.Services;

/// <summary>How sure the network is of an <see cref="AdRevenue"/>. Analytics reports carry these names.</summary>
public enum RevenuePrecision
{
    Unknown,
    Estimated,
    PublisherProvided,
    Precise,
}
