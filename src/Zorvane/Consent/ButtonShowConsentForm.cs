using Zorvane.LocalizationTool;

namespace Zorvane.Ump;

/// <summary>Makes the button on its object open the privacy options, and hides it where the law asks for none.</summary>
public sealed class ButtonShowConsentForm : Component
{
    private const float LoadTimeoutSeconds = 15;

    /// <summary>Also the English text. The service's message follows it as the service wrote it.</summary>
    private const string ShowErrorText = "CMP Form not supported on this device. ";

    private const string NoAnswerMessage = "The consent service did not answer.";

    internal bool disableIfNotRequired = true;
    internal bool autoAddListener = true;

    private ConsentFormShowFailed? onShowError;
    private bool _isAsking;

    public delegate void ConsentFormShowFailed(string message);

    /// <summary>Carries what went wrong: a sentence in the player's language, and the service's own message.</summary>
    public event ConsentFormShowFailed OnShowError
    {
        add => onShowError += value;
        remove => onShowError -= value;
    }

    public void LoadAndShow()
    {
        // The overlay comes a frame late and goes before the form is up, which leaves room for a second press.
        if (_isAsking)
        {
            return;
        }

        _isAsking = true;
        UMPManager.RaiseToggleLoading(true);

        // The overlay takes all input, so it must not wait for ever on a service that says nothing, even once this screen is gone.
        Routine timeout = UMPManager.Instance.After(Wait.RealSeconds(LoadTimeoutSeconds), () =>
        {
            _isAsking = false;
            ReportError(NoAnswerMessage);
            UMPManager.RaiseToggleLoading(false);
        });
        UMPManager.LoadConsentForm(callbackData =>
        {
            MainThread.Enqueue(timeout.Stop);
            if (callbackData.HasError())
            {
                OnConsentFormShown(callbackData);
            }
            else
            {
                Show();
            }

            UMPManager.RaiseToggleLoading(false);
        });
    }

    public void Show() => UMPManager.ShowConsentForm(OnConsentFormShown);

    protected override void OnFirstFrame()
    {
        if (disableIfNotRequired)
        {
            UMPManager.GetConsentRequirement(out PrivacyOptionsRequirementStatus requirementStatus, out _);
            Owner.SetActive(requirementStatus != PrivacyOptionsRequirementStatus.NotRequired);
        }

        if (autoAddListener)
        {
            Require<Button>().Clicked += LoadAndShow;
        }
    }

    // The answer may come on any thread, and texts are looked up on the main one.
    private void OnConsentFormShown(UMPManager.CallbackData callbackdata) => MainThread.Enqueue(() =>
    {
        _isAsking = false;
        if (callbackdata.HasError())
        {
            ReportError(callbackdata.Message);
        }
    });

    private void ReportError(string? message) => onShowError?.Invoke(LocalizationController.Localize(ShowErrorText) + KeptInOrder(message));

    // The service writes left to right. In a right-to-left sentence its closing full stop would take the sentence's
    // direction and stand at the wrong end of its words, unless a left-to-right mark follows it.
    private static string? KeptInOrder(string? message) =>
        !string.IsNullOrEmpty(message) && SupportedLanguage.IsRightToLeft(LocalizationController.CurrentLanguage()) ? message + "\u200E" : message;
}
