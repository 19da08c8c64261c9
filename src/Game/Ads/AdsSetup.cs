using Tombfoolery.Services;
using VarnockGames.AdmobRevenueBoost;
using Zorvane.AdMob;
using Zorvane.AdsMediation;
using Zorvane.AudioUtils;
using Zorvane.LocalizationTool;

namespace VarnockGames;

/// <summary>Registers the ad manager and its one network, and places the listeners that live for the whole run.</summary>
public static class AdsSetup
{
    public static void Install()
    {
        HouseAds.Translate = (label, key) => label.Localize(key);
        HouseAds.PlaySound = name => AudioManager.Instance.PlaySfx(name);
        Resources.Register(AdNetworkSetting.ResourcePath, () => new AdNetworkSetting(CustomMediation.AD_NETWORK.GoogleAdmob));
        Resources.RegisterTemplate(AdsManager.admobManagerResourcesPath, root => root.Add<AdMobManager>());
        Resources.RegisterTemplate(AdsManager.ResourcePath, root =>
        {
            // The boot screen starts advertising, at a moment that depends on the consent step.
            root.Add(new AdsManager { initializeAutomatically = false });
            root.Add(new AdsUltsComponent { bannerManager = root.Add<CustomAdmobBannerManager>() });
        });
    }

    public static void PlaceInFirstScene()
    {
        new SceneObject(nameof(RemoteConfigAdsPlacement)).Add<RemoteConfigAdsPlacement>();
        new SceneObject(nameof(ShowAdOnAppResume)).Add<ShowAdOnAppResume>();
        new SceneObject(nameof(HandleAdsManagerMessage)).Add<HandleAdsManagerMessage>();
        HandleAdmobBooster.Initialize();
    }
}
