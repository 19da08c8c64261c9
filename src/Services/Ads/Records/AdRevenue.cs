namespace Tombfoolery.Services;

/// <summary>What one impression earned, in millionths of the currency.</summary>
public readonly record struct AdRevenue(long Micros, string Currency, RevenuePrecision Precision);
