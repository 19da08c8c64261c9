/*
 * Sorts placements into kinds through fixed lists and uses the kind to pick an ad unit from
 * AdsConfigWraper. It also holds the current network, which starts as the first entry of
 * AdNetworkSetting and can be replaced by any caller. A new placement has to be added to one of
 * the lists, or GetAdmobID throws for it.
 */
namespace Zorvane.AdsMediation;

/// <summary>Knows the ad networks, the kind of each placement and the ad unit that serves it.</summary>
public static class CustomMediation
{
    private static readonly List<AdPlacement.Type> bannerPlacements = [AdPlacement.Banner, AdPlacement.Banner_Common];
    private static readonly List<AdPlacement.Type> rewardedPlacements = [AdPlacement.Reward, AdPlacement.SkipLevel_Reward];
    /// <summary>
    /// Empty, so IsRewardedInterstitialPlacement is false for every placement. GetAdmobID has no
    /// case for this kind either.
    /// </summary>
    private static readonly List<AdPlacement.Type> rewardedInterstitialPlacements = [];

    private static readonly List<AdPlacement.Type> interstitialPlacements =
    [
        AdPlacement.Interstitial, AdPlacement.GameWin_Inter, AdPlacement.Splash_Interstitial, AdPlacement.GameLose_Inter,
        AdPlacement.RatePopUp_Inter,
    ];

    private static readonly List<AdPlacement.Type> appOpenPlacements =
        [AdPlacement.App_Open_Ad, AdPlacement.Resume_AppOpen, AdPlacement.Splash_AppOpen];

    /// <summary>
    /// Runs when the class is initialised, so the AdNetworkSetting asset must be available by then
    /// and list at least one network; an empty list makes the initialisation fail.
    /// </summary>
    private static AD_NETWORK currentAdNetwork = AdNetworkSetting.Instance.AdNetworks[0];

    /// <summary>The numbers are those of the remote priority lists.</summary>
    public enum AD_NETWORK
    {
        /// <summary>
        /// Remote priorities are cast to this type without a check, so renumbering changes what
        /// served lists mean, and an unlisted number such as 9 becomes a value with no name.
        /// </summary>
        None = 0,
        VideoNetwork = 1,
        FAN = 2,
        GoogleAdmob = 3,
        IronSource = 4,
        AppLovinMAX = 5,
    }

    public static AD_NETWORK CurrentAdNetwork
    {
        get => currentAdNetwork;
        set => currentAdNetwork = value;
    }

    public static bool IsBannerPlacement(AdPlacement.Type placement) => bannerPlacements.Contains(placement);

    public static bool IsInterstitialPlacement(AdPlacement.Type placement) => interstitialPlacements.Contains(placement);

    public static bool IsRewardedPlacement(AdPlacement.Type placement) => rewardedPlacements.Contains(placement);

    public static bool IsRewardedInterstitialPlacement(AdPlacement.Type placement) => rewardedInterstitialPlacements.Contains(placement);

    public static bool IsAppOpenPlacement(AdPlacement.Type placement) => appOpenPlacements.Contains(placement);

    /// <exception cref="ArgumentException">No ad unit serves the placement.</exception>
    public static string GetAdmobID(AdPlacement.Type placement)
    {
        // The first matching kind wins. GameWin_Inter (301), for example, is in the interstitial
        // list and gets the interstitial unit.
        string? id = placement switch
        {
            _ when IsBannerPlacement(placement) => AdsConfigWraper.GetBannerID(),
            _ when IsInterstitialPlacement(placement) => AdsConfigWraper.GetInterstitialID(),
            _ when IsRewardedPlacement(placement) => AdsConfigWraper.GetRewardID(),
            _ when IsAppOpenPlacement(placement) => AdsConfigWraper.GetOpenAdID(),
            _ => null,
        };
        return string.IsNullOrEmpty(id) ? throw new ArgumentException($"Admob: Placement {placement}'s ID is not provided.") : id;
    }
}
