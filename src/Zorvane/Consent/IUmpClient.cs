namespace Zorvane.Ump;

/// <summary>The binding to a consent service. Its callbacks may come on any thread.</summary>
public interface IUmpClient
{
    void InitConsentRequest(UMPManager.OnConsentFormShown? callback);

    void LoadAndShowConsentFormIfRequired(UMPManager.OnConsentFormShown? callback);

    void GetConsentRequirement(out PrivacyOptionsRequirementStatus requirementStatus, out ConsentStatus consentStatus);

    void ShowConsentForm(UMPManager.OnConsentFormShown? callback);

    void LoadConsentForm(UMPManager.OnConsentFormLoaded? callback);
}
