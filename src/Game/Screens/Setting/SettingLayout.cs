/*
 * Lays out the settings screen from top to bottom: four switches in a panel, a column of buttons,
 * the privacy button and the version. Most buttons call the controller or a helper component
 * directly. The language panel is built once, hidden, and handed to the controller, while the
 * credits page is created anew on each press.
 */
using Zorvane.AudioUtils;

namespace VarnockGames;

/// <summary>The settings screen's objects.</summary>
internal static class SettingLayout
{
    private const float RowWidth = 420;
    private const float RowHeight = 74;
    private const float FirstRowY = 70;
    private const float RowSpacing = 91;

    public static void Build(SceneObject root)
    {
        SettingController settings = root.Add<SettingController>();
        SceneObject canvas = Canvas.Create(root).Owner;
        canvas.AddNightSky(veil: 0.72f);
        canvas.AddBackButton(settings.OnKeyBack);
        canvas.AddHeading("Settings", 0, 366, 330, 60);
        AddSwitches(canvas.AddPanel(0, 222, 492, 172, Palette.Dusk).PopIn());

        SendMail mail = root.Add(new SendMail { m_Subject = "Tombfoolery feedback" });
        // Counts the rows placed so far and so gives the next one's position; after five rows the
        // privacy button lands at 70 - 5 × 91 = -385.
        int rows = 0;

        // The focus starts where a second press of the key that opened the screen changes no setting.
        AddRow("Language", "language", Tone.Gold, settings.OnOpenLanguage).Focus();
        AddRow("Feedback", "mail", Tone.Cream, mail.SendEmail);
        AddRow("Follow us", "heart", Tone.Cream, root.Add<OpenUrlScript>().OpenUrl);
        AddRow("Credits", "credits", Tone.Cream, () => CreditsLayout.Open(canvas));
        AddRow("Reset progress", "reset", Tone.Red, settings.OnResetProgressButton);

        // Last, because it shows only where the law asks for it.
        PrivacyButtonLayout.Build(canvas, 0, FirstRowY - rows * RowSpacing, RowWidth, RowHeight);
        canvas.AddLabel($"Tombfoolery {App.Version}", 0, -450, 400, 28, 18, Palette.CreamShade);

        settings.languageSelect = LanguagePanelLayout.Build(canvas, settings.OnCloseLanguage);
        // The back key's action while the panel is open is to close it, as its close button does,
        // rather than to leave the settings.
        settings.languageSelect.Owner.Add(new BackKeyCatcher(settings.OnCloseLanguage));

        Button AddRow(string key, string icon, Tone tone, Action onClick)
        {
            // The row's number is used for its position here and raised only in the next line, so
            // both see the same value: the fifth row has y = 70 - 4 × 91 = -294 and a PopIn value
            // of 0.12.
            Button button = canvas.AddGameButton(key, 0, FirstRowY - rows * RowSpacing, RowWidth, RowHeight, tone, icon, key, onClick);
            button.Owner.PopIn(rows++ * 0.03f);
            return button;
        }
    }

    private static void AddSwitches(SceneObject panel)
    {
        // Music and sound share one component, and the flag says which of the two a switch
        // controls.
        AddSwitch(panel, 0, "Music", "music").WithFeedback().Owner.Add(new AudioToggle { isControlBgm = true });
        AddSwitch(panel, 1, "Sound", "sound").WithFeedback().Owner.Add(new AudioToggle { isControlSfx = true });

        // The haptics switch has a rumble of its own.
        AddSwitch(panel, 2, "Vibration", "haptics").WithTapSound().Owner.Add<VibrationToggle>();
        AddSwitch(panel, 3, "Controls", "controls").WithFeedback().Owner.Add<ControlGuiToggle>();
    }

    private static Toggle AddSwitch(SceneObject panel, int column, string key, string icon)
    {
        // Subtracting 1.5 centres four columns on the panel: x is -174, -58, 58 and 174. Another
        // number of switches needs another offset.
        float x = (column - 1.5f) * 116;
        panel.AddText(key, x, -54, 110, 40, 20);
        // The second picture's name is the first with "-off" added, such as music and music-off,
        // so a new switch needs art under both names.
        return panel.AddIconToggle(key, x, 20, 82, icon, icon + "-off", Tone.Teal);
    }
}
