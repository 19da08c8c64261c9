using Zorvane.ScenesManager;

namespace Zorvane.Ump;

/// <summary>Tells the player in a popup when the privacy button on its object could not open the form.</summary>
public sealed class UmpErrorButtonEventHandler : Component
{
    private ButtonShowConsentForm _buttonShowConsentForm = null!;

    public void ShowErrorMessage(string message) => MainThread.Enqueue(() => Manager.Add("Popup", new PopupData(PopupType.OK, message)));

    protected override void OnCreated()
    {
        _buttonShowConsentForm = Require<ButtonShowConsentForm>();
        _buttonShowConsentForm.OnShowError += ShowErrorMessage;
    }
}
