namespace Zorvane.AdsMediation;

/// <summary>A marker component with no behaviour.</summary>
public sealed class MoPubMediationHelper : Component;
