using Zorvane.AppsFlyerWrapperNS;
using Zorvane.FirebaseManagerNS;

namespace Zorvane.Firebase;

/// <summary>The authored objects of analytics, remote configuration and attribution.</summary>
public static class AnalyticsSetup
{
    public static void Install()
    {
        Resources.RegisterTemplate(FirebaseManager.ResourcePath, root => root.Add<FirebaseManager>());
        Resources.Register(DefaultConfigValue.ResourcePath, () => new DefaultConfigValue
        {
            configValues = [.. RemoteValueService.Packaged.Select(entry => new CacheConfigValue(entry.Key, entry.Value))],
        });
    }

    /// <summary>Creates the objects that live for the whole run. Analytics is ready one frame later, remote values a few after.</summary>
    public static void PlaceInFirstScene()
    {
        Resources.Require<Template>(FirebaseManager.ResourcePath).Instantiate();
        Place(new FirebaseRemoteConfigHelper { _cacheConfig = FirebaseRemoteConfigHelper.CacheSetting.Yes });
        Place(new AppsFlyerWrapper { devKey = AttributionService.IssuedKey, appID = AttributionService.IssuedAppId });
    }

    private static void Place(Component component) =>
        new Template(component.GetType().Name, root => root.Add(component)).Instantiate().MakePersistent();
}
