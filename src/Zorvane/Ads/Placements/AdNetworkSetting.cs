namespace Zorvane.AdsMediation;

/// <summary>The asset that lists the ad networks a game is built with; it needs at least one.</summary>
public sealed class AdNetworkSetting(params List<CustomMediation.AD_NETWORK> adNetworks)
{
    public const string ResourcePath = "AdNetworkSetting";

    public static AdNetworkSetting Instance => field ??= Resources.Require<AdNetworkSetting>(ResourcePath);

    public IReadOnlyList<CustomMediation.AD_NETWORK> AdNetworks => adNetworks;
}
