namespace Zorvane.AdsMediation;

/// <summary>Hears whether a banner loaded or showed.</summary>
public delegate void BannerLoadDelegate(bool isSuccess, BannerAdObject? loadedAdObject);
