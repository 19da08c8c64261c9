using Zorvane.Firebase;

namespace Zorvane.AppsFlyerWrapperNS;

/// <summary>Hands the push token to the attribution service, which notices an uninstall when the token stops working.</summary>
public static class UninstallMeasurement
{
    public static void Init() => ListenToFCMEvent();

    public static void ListenToFCMEvent() => FirebaseManager.CheckWaitForReady(static (_, isReady) =>
    {
        if (isReady)
        {
            Installation.Current.ListenForPushToken(OnTokenReceived);
        }
    });

    private static void OnTokenReceived(object? sender, string token) => AttributionService.SetUninstallToken(token);
}
