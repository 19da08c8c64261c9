namespace Tombfoolery.Services;

/// <summary>What the network grants for an ad watched to the end.</summary>
public readonly record struct AdReward(string Kind, int Amount);
