/*
 * Builds the language panel from one table, whose order everything else follows: a row's index is
 * its place in Languages, in the selector's list and in the displays. A press on a row only picks
 * a language, and Confirm applies it through LanguageSelector.OnOk. The panel is returned hidden,
 * for the settings screen to activate and fade in.
 */
using Zorvane.LocalizationTool;

namespace VarnockGames;

/// <summary>The settings screen's language panel: every language under its own name, so that anyone can find theirs.</summary>
internal static class LanguagePanelLayout
{
    private const float RowHeight = 64;

    /// <summary>Latin scripts first, in the order of these names.</summary>
    internal static readonly (string Language, string OwnName)[] Languages =
    [
        (SupportedLanguage.english, "English"),
        (SupportedLanguage.indonesian, "Bahasa Indonesia"),
        (SupportedLanguage.malay, "Bahasa Melayu"),
        (SupportedLanguage.german, "Deutsch"),
        (SupportedLanguage.spanish, "Español"),
        (SupportedLanguage.french, "Français"),
        (SupportedLanguage.italian, "Italiano"),
        (SupportedLanguage.portuguese, "Português"),
        (SupportedLanguage.vietnamese, "Tiếng Việt"),
        (SupportedLanguage.turkish, "Türkçe"),
        (SupportedLanguage.russian, "Русский"),
        (SupportedLanguage.thai, "ไทย"),
        (SupportedLanguage.arabic, "العربية"),
        (SupportedLanguage.hebrew, "עברית"),
        (SupportedLanguage.chinese_simplified, "简体中文"),
        (SupportedLanguage.chinese_traditional, "繁體中文"),
        (SupportedLanguage.japanese, "日本語"),
        (SupportedLanguage.korean, "한국어"),
    ];

    /// <summary>Builds the panel over all of <paramref name="parent"/>, inactive and transparent.</summary>
    public static CanvasGroup Build(SceneObject parent, Action onClose)
    {
        SceneObject root = parent.AddFill("Language panel");
        root.AddBackdrop(Color.Black.Faded(0.8f));
        // Replaces the selector's default list with the table's order; otherwise the index a row
        // passes to onValueChanged would name another language.
        LanguageSelector selector = root.Add(new LanguageSelector { languages = [.. Languages.Select(entry => entry.Language)] });

        SceneObject panel = root.AddPanel(0, -28, 480, 790);
        panel.AddHeading("Language", 0, 346, 320, 60);
        panel.AddGameButton("Close", 222, 377, 60, 60, Tone.Red, icon: "close", onClick: onClose);
        // Made before the rows, because each row's press moves the focus to it.
        Button confirm = panel.AddGameButton("Confirm", 0, -333, 240, 78, Tone.Gold, icon: "check", onClick: selector.OnOk);
        selector.languageDisplays = [.. Languages.Select((_, index) => AddLanguage(panel, index, selector, confirm))];

        root.SetActive(false);
        return root.Add(new CanvasGroup { Alpha = 0 });
    }

    private static LanguageSettingDisplay AddLanguage(SceneObject panel, int index, LanguageSelector selector, Button confirm)
    {
        (string language, string ownName) = Languages[index];
        // Even indexes go left and odd ones right. The whole-number division below gives both the
        // same row: index 5 stands at x = 110, y = 274 - 2 × 64 = 146. The 18 languages fill nine
        // rows, down to y = -238.
        float x = index % 2 == 0 ? -110 : 110;
        Button button = panel.AddGameButton(language, x, 274 - index / 2 * RowHeight, 208, RowHeight - 8, Tone.Cream, onClick: () =>
        {
            selector.onValueChanged(index);
            // With the focus here, a second key press confirms the pick.
            confirm.Focus();
        });
        if (language == LocalizationController.CurrentLanguage())
        {
            button.Focus();
        }

        SceneObject top = button.Require<ChunkyFace>().Top;
        // Each name is set in its own language's font, since the current language's font may lack
        // the script; a language without one gets the default.
        top.AddLabel(ownName, 0, 0, 188, 44, 24, Palette.Outline).Font = LT_Setting.GetSdfFont(language) ?? Font.Default;
        return button.Owner.Add(new LanguageSettingDisplay { language = language, selecting = top.AddCheckBadge(-100, 27) });
    }
}
