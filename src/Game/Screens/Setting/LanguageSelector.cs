/*
 * Keeps the player's pick in languageSelecting, apart from the language in use. OnEnabled starts
 * it at the current language, onValueChanged moves it and the marks on the rows, and only OnOk
 * makes it the game's language.
 */
using Zorvane.LocalizationTool;

namespace VarnockGames;

/// <summary>Lets the player pick a language, which takes effect once it is confirmed.</summary>
internal sealed class LanguageSelector : Component
{
    internal Dropdown? dropdown = null;
    internal LanguageSettingDisplay[] languageDisplays = [];
    internal List<string> languages =
        [SupportedLanguage.vietnamese, SupportedLanguage.english, SupportedLanguage.spanish, SupportedLanguage.russian];

    private string languageSelecting = "";

    /// <summary>
    /// The value is an index into languages, so the caller's order must match that list; an index
    /// outside it throws.
    /// </summary>
    public void onValueChanged(int value) => Pick(languages[value]);

    public void OnOk()
    {
        LocalizationController.SetLanguage(languageSelecting);

        // Labels look their texts up only when they appear.
        Manager.Load(SettingController.SETTING_SCENE_NAME);
    }

    protected override void OnEnabled()
    {
        string current = LocalizationController.CurrentLanguage();
        if (dropdown != null)
        {
            dropdown.Options.Clear();
            dropdown.Options.AddRange(languages);
            dropdown.SetQuietly(languages.IndexOf(current));
        }

        // Runs with or without a dropdown, and drops a pick that was left unconfirmed when the
        // panel was last closed.
        Pick(current);
    }

    private void Pick(string language)
    {
        languageSelecting = language;
        foreach (LanguageSettingDisplay display in languageDisplays)
        {
            display.SwitchActive(language);
        }
    }
}
