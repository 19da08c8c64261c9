namespace Zorvane.AdsMediation;

/// <summary>A remote switch for one ad network.</summary>
public sealed record RemoteConfigAdsNetworkData(CustomMediation.AD_NETWORK adNetwork, bool enable)
{
    public override string ToString() => $"{adNetwork}, {enable}";
}
