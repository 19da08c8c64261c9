using Zorvane.LocalizationTool;

/// <summary>The generic popup: a message with OK, or with yes and no. The answer is acted on once the popup has gone.</summary>
public class PopupController : Controller
{
    public const string POPUP_SCENE_NAME = "Popup";

    internal Label? m_Title;
    internal Label? m_Text;
    internal Button? m_OkButton;
    internal Button? m_YesButton;
    internal Button? m_NoButton;
    internal bool autoAddListenerToButtons = true;
    internal bool activateButtonsOnActive = true;

    private PopupData? m_PopupData;
    private bool m_OkTapped;

    public override string SceneName() => POPUP_SCENE_NAME;

    public override void OnActive(object? data)
    {
        base.OnActive(data);
        m_PopupData = (PopupData?)data;
        if (m_PopupData != null)
        {
            Present(m_PopupData);
        }

        if (autoAddListenerToButtons)
        {
            m_OkButton?.Clicked += OnOkButton;
            m_NoButton?.Clicked += OnCancelButton;
            m_YesButton?.Clicked += OnOkButton;
        }
    }

    public override void OnHidden() => (m_OkTapped ? m_PopupData?.onOk : m_PopupData?.onCancel)?.Invoke();

    /// <summary>A popup closes only by its buttons.</summary>
    public override void OnKeyBack() { }

    public virtual void OnOkButton() => Answer(ok: true);

    public virtual void OnCancelButton() => Answer(ok: false);

    private static void Write(Label? label, string text)
    {
        if (label != null)
        {
            LocalizationController.SetCustomFont(label).Text = text;
        }
    }

    private static void Relabel(Button? button, string? text)
    {
        if (!string.IsNullOrEmpty(text))
        {
            button?.Owner.GetInChildren<Label>()?.Text = text;
        }
    }

    private void Present(PopupData popup)
    {
        if (activateButtonsOnActive)
        {
            m_OkButton?.Owner.SetActive(popup.type == PopupType.OK);
            m_YesButton?.Owner.SetActive(popup.type == PopupType.YES_NO);
            m_NoButton?.Owner.SetActive(popup.type == PopupType.YES_NO);
        }

        // The default title is a text key; any other that is not one comes back as it is.
        Write(m_Title, LocalizationController.Localize(popup.title));
        Write(m_Text, popup.text);
        Relabel(m_YesButton, popup.okText);
        Relabel(m_OkButton, popup.okText);
        Relabel(m_NoButton, popup.cancelText);
    }

    private void Answer(bool ok)
    {
        // The shield is one flag for all transitions, so another popup can lower it while this one is still leaving.
        if (!IsClosed)
        {
            m_OkTapped = ok;
            Manager.Close(this);
        }
    }
}
