namespace Zorvane.AdsMediation;

/// <summary>Makes the helpers of the networks whose templates a game ships; any other answers null.</summary>
public static class AdWrapperFinder
{
    public static IAdsNetworkHelper? InitISHelper() => InitHelper("IronSourceHelper");

    public static IAdsNetworkHelper? InitMAXHelper() => InitHelper("ZorvRes/MAXAdsWrapper");

    internal static IAdsNetworkHelper? InitHelper(string path) => Resources.Load<Template>(path)?.Instantiate().Get<IAdsNetworkHelper>();
}
