namespace Zorvane.AdsMediation;

/// <summary>The remote rule of one placement. The public fields are named as its JSON members.</summary>
public sealed class RemoteConfigAdsPlacementData
{
    public int placementID;
    public bool show;
    public List<int>? priority;

    /// <summary>Seconds between interstitials; with 0 or less the global interval applies.</summary>
    public float timeBetweenShow;

    private List<CustomMediation.AD_NETWORK>? adNetworkPriority;

    public List<CustomMediation.AD_NETWORK> GetAdNetworkPriority() =>
        adNetworkPriority ??= priority?.ConvertAll(id => (CustomMediation.AD_NETWORK)id) ?? [];

    public override string ToString() => $"{placementID}: show:{show}, priority:{string.Join(',', priority ?? [])}";
}
