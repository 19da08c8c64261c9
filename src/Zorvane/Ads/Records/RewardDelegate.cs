namespace Zorvane.AdsMediation;

/// <summary>Hears how a rewarded or app-open step ended.</summary>
public delegate void RewardDelegate(RewardResult result);
