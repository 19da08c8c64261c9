/*
 * Handles the settings screen's actions: leaving for the home screen, resetting progress after a
 * question, and fading the language panel in and out. SettingLayout must set languageSelect before
 * the panel can be opened.
 */
using Zorvane.LocalizationTool;
using Zorvane.Utils;

/// <summary>The settings screen.</summary>
internal sealed class SettingController : Controller
{
    public const string SETTING_SCENE_NAME = "Setting";

    private const float PanelFadeSeconds = 0.25f;

    internal CanvasGroup languageSelect = null!;

    private Tween? _panelFade;
    private bool _isLeaving;

    /// <summary>Asks, and then makes the first stage the next to play. What has been won stays won.</summary>
    public static void ResetProgress(Action? onOk, Action? onCancel)
    {
        string question = LocalizationController.Localize("Do you want to play from Level 1 again?");
        // Reset is handed over as the popup's onOk, so it runs only after a yes and once the popup
        // has gone.
        Manager.Add(PopupController.POPUP_SCENE_NAME, new PopupData(PopupType.YES_NO, question, Reset, onCancel));

        void Reset()
        {
            UserStageProgress.Instance.Data.lastPlayedStageID = 1;
            UserStageProgress.Instance.Save();
            onOk?.Invoke();
        }
    }

    public override string SceneName() => SETTING_SCENE_NAME;

    public override void OnKeyBack()
    {
        // The flag is not cleared again, so repeated presses during the wipe start no second load.
        if (!_isLeaving)
        {
            _isLeaving = true;
            LoadingAnywhere.Show(GameConst.LOADING_WIPE_TEMPLATE, static () => Manager.Load(HomeController.HOME_SCENE_NAME));
        }
    }

    public void OnResetProgressButton() => ResetProgress(null, null);

    public void OnOpenLanguage()
    {
        // Activated before the fade in; closing does the reverse and deactivates only once the
        // fade has ended.
        languageSelect.Owner.SetActive(true);
        FadePanel(1);
    }

    public void OnCloseLanguage() => FadePanel(0).OnComplete(() => languageSelect.Owner.SetActive(false));

    private Tween FadePanel(float alpha)
    {
        // Opening and closing share one tween, so a quick change of mind doesn't leave two fades
        // pulling at the same alpha.
        _panelFade?.Kill();
        return _panelFade = languageSelect.TweenAlpha(alpha, PanelFadeSeconds);
    }
}
