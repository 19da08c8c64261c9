namespace Tombfoolery.Services;

/// <summary>The mediation network through which an ad earned its revenue.</summary>
public enum RevenueNetwork
{
    Admob,
    Max,
}
