using Zorvane.LocalizationTool;

namespace VarnockGames;

/// <summary>One language on the language panel, marked while it is the picked one.</summary>
internal sealed class LanguageSettingDisplay : Component
{
    internal SceneObject selecting = null!;
    internal string language = "";

    public void SwitchActive(string languageSelecting) => selecting.SetActive(language == languageSelecting);

    protected override void OnFirstFrame() => SwitchActive(LocalizationController.CurrentLanguage());
}
