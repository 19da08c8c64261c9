using Zorvane.Firebase;

namespace Zorvane.Ump;

/// <summary>Takes the list of consent test devices from a remote value.</summary>
public static class RemoteConfigDeviceId
{
    public static string? GetRemoteDeviceIds(string configKey) =>
        FirebaseRemoteConfigHelper.HasInitialized(logError: true) ? FirebaseRemoteConfigHelper.GetString(configKey, "") : null;

    public static void LoadRemoteDeviceIds(string configKey)
    {
        if (GetRemoteDeviceIds(configKey) is { Length: > 0 } deviceIds)
        {
            UMPDebugger.SetSavedDeviceIdDebug(deviceIds);
        }
    }
}
