namespace VarnockGames.AdmobRevenueBoost;

/// <summary>The kinds of ad, numbered as in the booster's remote unit list.</summary>
public enum AdType
{
    None = 0,
    Banner = 1,
    OpenAd = 2,
    Native = 3,
    Interstitial = 4,
    Rewarded = 5,
    InterstitialReward = 6,
}
