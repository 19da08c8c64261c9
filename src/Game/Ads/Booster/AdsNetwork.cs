namespace VarnockGames.AdmobRevenueBoost;

/// <summary>The ad networks, numbered as in the booster's remote unit list.</summary>
internal enum AdsNetwork
{
    None = 0,
    Admob = 3,
    Max = 5,
}
