using Zorvane.Firebase;
using Zorvane.Utils;

namespace Zorvane.Ump;

/// <summary>The consent step of the start-up, and the analytics and loading overlay that go with every consent form.</summary>
public static class UmpHandler
{
    /// <summary>Ends at once: the answer, and the form if one is needed, come while the start-up goes on.</summary>
    public static IEnumerator<Wait> CoInitUmp()
    {
        UMPManager.OnToggleLoading += OnUmpToggleLoading;
        UMPManager.OnFormShown += OnUmpShown;
        UMPManager.OnFormClosed += OnUmpFormClosed;
        UMPManager.OnFormError += OnUmpError;
        UMPManager.InitConsentRequest(OnUpdated);
        yield break;
    }

    private static void OnUpdated(UMPManager.CallbackData callbackData)
    {
        if (UMPManager.RequiredToShowForm())
        {
            UMPManager.LoadAndShowConsentFormIfRequired(OnFormDone);
        }
    }

    private static void OnFormDone(UMPManager.CallbackData callbackData)
    {
        bool? isGdpr = ConsentChecker.IsGdpr();
        bool? canShowAds = ConsentChecker.GetCanShowAds();
        UMPManager.GetConsentRequirement(out PrivacyOptionsRequirementStatus requirementStatus, out ConsentStatus consentStatus);
        Log.Info($"Consent status: {consentStatus}. Privacy options: {requirementStatus}. Can show ads: {canShowAds}");
        Log.Info($"Plugin: isGdpr:{isGdpr}. hasConsented: {canShowAds}");
    }

    private static void OnUmpToggleLoading(bool loading) => MainThread.Enqueue(() =>
    {
        if (loading)
        {
            LoadingAnywhere.Show(LoadingAnywhere.defaultTemplatePath);
        }
        else
        {
            LoadingAnywhere.Hide(LoadingAnywhere.defaultTemplatePath);
        }
    });

    private static void OnUmpShown() => FirebaseManager.LogEvent("GDPR_call");

    private static void OnUmpFormClosed(UMPManager.CallbackData callbackData) =>
        FirebaseManager.LogEvent("GDPR_consent", "consent_status", LogConsentChoice(ConsentChecker.GetCanShowAds()));

    private static void OnUmpError(UMPManager.CallbackData callbackData) =>
        FirebaseManager.LogEvent("GDPR_error", "error_reason", callbackData.Message ?? "");

    /// <summary>The consent answer as the analytics record it.</summary>
    private static string LogConsentChoice(bool? showPersonalizedAd) =>
        showPersonalizedAd switch { true => "yes", false => "no", null => "null" };
}
