namespace VarnockGames.AdmobRevenueBoost;

/// <summary>The booster's adapter for one ad network, which loads and shows by ad unit id.</summary>
internal interface INetworkBooster
{
    void Initalize();

    void LoadInterstitial<T>(string id, T option);

    void ShowInterstitial<T>(string id, T option);

    void LoadReward<T>(string id, T option);

    void ShowReward<T>(string id, T option);
}
