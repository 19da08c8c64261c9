namespace Zorvane.AdMob;

/// <summary>The texts of the rewarded wait, and the built-in ids. The ids in force are those of <c>AdsConfigWraper</c>.</summary>
public static class AdMobConst
{
    public const string rewardAdSelfTimeoutMsg = "Rewarded Ad self timeout.";
    public const string adLoadFailCheckConnectionMsg = "Ad loads failed. Please check internet connection.";
    public const string loadingRewardAdMsg = "Loading Reward Ad.";

    public const string AppOpenId = "";

    public static string AppId => HouseAds.AppId;

    public static string BannerId => HouseAds.UnitFor(AdFormat.Banner);

    public static string RewardedId => HouseAds.UnitFor(AdFormat.Rewarded);

    public static string SecondRewardedId => RewardedId;

    public static string ThirdRewardedId => RewardedId;

    public static string InterstitialId => HouseAds.UnitFor(AdFormat.Interstitial);

    public static string SplashInterstitialId => InterstitialId;
}
