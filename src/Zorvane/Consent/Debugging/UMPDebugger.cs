/*
 * Keeps the test device ids as one text in the preferences, where GoogleUmpClient picks them up
 * for its request in a development build. UMPDebuggerLayout builds the panel and wires its buttons
 * to SetDeviceId and Reset, both of which end by destroying it.
 */
namespace Zorvane.Ump;

/// <summary>The panel on which a developer makes this a test device, which is then shown the consent form wherever it is.</summary>
public sealed class UMPDebugger : Component
{
    public const string DEVICE_ID_FOR_DEBUG_PP = "DeviceIdDebug";
    public const char DEVICE_ID_SPLIT_CHAR = ',';

    internal const string ResourcePath = "UMPDeviceIdInput";

    internal InputField? deviceIdInput = null;

    public static void CreateDeviceInputField() => Resources.Require<Template>(ResourcePath).Instantiate();

    public static string? GetSavedDeviceIdDebug() =>
        Preferences.Has(DEVICE_ID_FOR_DEBUG_PP) ? Preferences.GetString(DEVICE_ID_FOR_DEBUG_PP) : null;

    public static void SetSavedDeviceIdDebug(string value) => Preferences.SetString(DEVICE_ID_FOR_DEBUG_PP, value);

    /// <summary>
    /// The text "a,b" gives two ids. An empty text gives null, just as a missing one does, so
    /// callers need only test for null.
    /// </summary>
    public static List<string>? GetSavedDeviceIdDebugList() =>
        GetSavedDeviceIdDebug() is { Length: > 0 } saved ? [.. saved.Split(DEVICE_ID_SPLIT_CHAR)] : null;

    public void SetDeviceId()
    {
        string text = deviceIdInput?.Text ?? "";
        SetSavedDeviceIdDebug(text);
        ConsentService.Refresh(new ConsentRequest(IsUnderAge: false) { PretendsEea = true, TestDeviceIds = [text] }, static _ => { });
        Owner.Destroy();
    }

    public void Reset()
    {
        // The ids in the preferences stay as they are.
        ConsentService.Forget();
        Owner.Destroy();
    }

    protected override void OnFirstFrame() => deviceIdInput?.Text = GetSavedDeviceIdDebug() ?? "";
}
