/*
 * Turns each call of UMPManager into one on ConsentService and hands the outcome back as
 * CallbackData. Errors are logged and raised as an event before the caller's callback runs, and
 * form flows that end well raise the closed event instead. UmpHandler listens to these events for
 * its analytics.
 */
namespace Zorvane.Ump;

/// <summary>Binds the consent manager to the consent service, answering on whichever thread the service does.</summary>
internal sealed class GoogleUmpClient : IUmpClient
{
    public void InitConsentRequest(UMPManager.OnConsentFormShown? callback)
    {
        var request = new ConsentRequest(IsUnderAge: false);
        // With no ids saved the list is null, and the request goes out unchanged even in a
        // development build.
        if (App.IsDevelopmentBuild && UMPDebugger.GetSavedDeviceIdDebugList() is { } deviceIds)
        {
            request = request with { PretendsEea = true, TestDeviceIds = deviceIds };
        }

        ConsentService.Refresh(request, error =>
        {
            LogError(error);
            callback?.Invoke(DataOf(error));
        });
    }

    public void LoadAndShowConsentFormIfRequired(UMPManager.OnConsentFormShown? callback)
    {
        // Asked before the service is called, because an answer given in the form would turn the
        // status to Obtained and the check to false.
        if (UMPManager.RequiredToShowForm())
        {
            UMPManager.RaiseFormShown();
        }

        ConsentService.AskIfUnanswered(error => EndFormFlow(error, callback));
    }

    public void GetConsentRequirement(out PrivacyOptionsRequirementStatus requirementStatus, out ConsentStatus consentStatus)
    {
        // Need and Progress are mapped separately: Needed with Answered gives Required and
        // Obtained, so RequiredToShowForm is false although the privacy options must stay on
        // offer. A value outside the listed ones throws.
        requirementStatus = ConsentService.Need switch
        {
            ConsentNeed.Unknown => PrivacyOptionsRequirementStatus.Unknown,
            ConsentNeed.NotNeeded => PrivacyOptionsRequirementStatus.NotRequired,
            ConsentNeed.Needed => PrivacyOptionsRequirementStatus.Required,
            var other => throw new ArgumentOutOfRangeException(nameof(requirementStatus), other, null),
        };
        consentStatus = ConsentService.Progress switch
        {
            ConsentProgress.Unknown => ConsentStatus.Unknown,
            ConsentProgress.NotNeeded => ConsentStatus.NotRequired,
            ConsentProgress.Unanswered => ConsentStatus.Required,
            ConsentProgress.Answered => ConsentStatus.Obtained,
            var other => throw new ArgumentOutOfRangeException(nameof(consentStatus), other, null),
        };
    }

    public void ShowConsentForm(UMPManager.OnConsentFormShown? callback)
    {
        UMPManager.RaiseFormShown();
        ConsentService.AskAgain(error => EndFormFlow(error, callback));
    }

    /// <summary>
    /// Only prepares the form, so neither the shown nor the closed event is raised here. The caller
    /// shows it with ShowConsentForm.
    /// </summary>
    public void LoadConsentForm(UMPManager.OnConsentFormLoaded? callback) => ConsentService.PrepareForm(error =>
    {
        LogError(error);
        callback?.Invoke(DataOf(error));
    });

    private static void EndFormFlow(ConsentError? error, UMPManager.OnConsentFormShown? callback)
    {
        LogError(error);
        if (error == null)
        {
            UMPManager.RaiseFormClosed();
        }

        callback?.Invoke(DataOf(error));
    }

    private static void LogError(ConsentError? formError)
    {
        if (formError != null)
        {
            Log.Error($"Form error. Code: {formError.Code}, message: {formError.Message}");
            UMPManager.RaiseFormError(DataOf(formError));
        }
    }

    /// <summary>
    /// A null error gives data whose HasError is false and whose message is null.
    /// </summary>
    private static UMPManager.CallbackData DataOf(ConsentError? error) => new(error, error?.Message);
}
