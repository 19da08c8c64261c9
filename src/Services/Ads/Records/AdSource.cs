namespace Tombfoolery.Services;

/// <summary>Who supplied an ad.</summary>
public sealed record AdSource(string Id, string Name);
