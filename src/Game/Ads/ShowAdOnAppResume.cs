namespace Zorvane.AdsMediation;

/// <summary>The game's resume watcher: it has a placement of its own, and also moves the manual-refresh banner out of the way.</summary>
public sealed class ShowAdOnAppResume : ShowAdOnAppResumeBase
{
    public ShowAdOnAppResume() => appOpenAdPlacement = AdPlacement.Resume_AppOpen;

    protected override void HideBanners()
    {
        base.HideBanners();
        AdsUltsComponent.Instance.HideBanner();
    }

    protected override void RestoreBanners()
    {
        AdsUltsComponent.Instance.ShowExistingBanner();
        base.RestoreBanners();
    }
}
