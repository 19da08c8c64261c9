namespace Zorvane.Ump;

/// <summary>The front of the consent module. Its callbacks and events may come on any thread.</summary>
public sealed class UMPManager : Component
{
    private static UMPManager? instance;

    private IUmpClient _client = null!;

    public delegate void OnConsentFormShown(CallbackData callbackData);

    public delegate void OnConsentFormLoaded(CallbackData callbackData);

    public static event Action<CallbackData>? OnFormError;

    /// <summary>Asks for a loading indicator to be shown (true) or hidden.</summary>
    public static event Action<bool>? OnToggleLoading;

    /// <summary>A form flow has ended without an error.</summary>
    public static event OnConsentFormShown? OnFormClosed;

    /// <summary>A form is about to show.</summary>
    public static event Action? OnFormShown;

    // Not Exists: an answer that arrives on another thread while the app quits must not set about making a new object.
    public static UMPManager Instance => instance ?? SceneObject.Spawn<UMPManager>("UMPManager temp");

    public static void InitConsentRequest(OnConsentFormShown? callback) => Instance._client.InitConsentRequest(callback);

    public static void LoadAndShowConsentFormIfRequired(OnConsentFormShown? callback) =>
        Instance._client.LoadAndShowConsentFormIfRequired(callback);

    /// <summary>Shows the privacy options.</summary>
    public static void ShowConsentForm(OnConsentFormShown? callback) => Instance._client.ShowConsentForm(callback);

    public static void LoadConsentForm(OnConsentFormLoaded? callback) => Instance._client.LoadConsentForm(callback);

    public static void GetConsentRequirement(out PrivacyOptionsRequirementStatus requirementStatus, out ConsentStatus consentStatus) =>
        Instance._client.GetConsentRequirement(out requirementStatus, out consentStatus);

    /// <summary>False on a first run until <see cref="InitConsentRequest"/> has been answered.</summary>
    public static bool RequiredToShowForm()
    {
        GetConsentRequirement(out PrivacyOptionsRequirementStatus requirementStatus, out ConsentStatus consentStatus);
        return consentStatus != ConsentStatus.Obtained && requirementStatus == PrivacyOptionsRequirementStatus.Required;
    }

    internal static void RaiseFormError(CallbackData callbackData) => OnFormError?.Invoke(callbackData);

    internal static void RaiseToggleLoading(bool loading) => OnToggleLoading?.Invoke(loading);

    internal static void RaiseFormClosed() => OnFormClosed?.Invoke(default);

    internal static void RaiseFormShown() => OnFormShown?.Invoke();

    protected override void OnCreated()
    {
        if (Exists(instance))
        {
            Owner.Destroy();
            return;
        }

        instance = this;
        Owner.MakePersistent();
        InitClient();
    }

    private void InitClient() => _client = new GoogleUmpClient();

    /// <summary>How a request ended: empty, or with the service's error and its message.</summary>
    public readonly record struct CallbackData(object? FormError, string? Message)
    {
        public bool HasError() => FormError != null;
    }
}
