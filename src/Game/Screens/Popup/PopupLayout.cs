/*
 * Creates the generic popup's controller and hands it the labels and buttons through its fields.
 * The buttons get no click handler here, because PopupController.OnActive attaches them and fills
 * in the texts.
 */
namespace VarnockGames;

/// <summary>The generic popup's objects.</summary>
internal static class PopupLayout
{
    public static void Build(SceneObject root)
    {
        PopupController popup = root.Add<PopupController>();
        SceneObject panel = PopupFrame.Build(popup, 460, 380);
        popup.m_Title = panel.AddTitle("", 0, 134, 400, 56, 40, Palette.Gold);
        popup.m_Text = panel.AddLabel("", 0, 16, 390, 160, 28);
        popup.m_NoButton = panel.AddGameButton("No", -104, -122, 184, 76, Tone.Cream, "close", "NO");
        popup.m_YesButton = panel.AddGameButton("Yes", 104, -122, 184, 76, Tone.Gold, "check", "YES");
        popup.m_OkButton = panel.AddGameButton("Ok", 0, -122, 220, 76, Tone.Gold, text: "OK");
        // OK spans -110 to 110 and would overlap both other buttons; OnActive shows it for the OK
        // type.
        popup.m_OkButton.Owner.SetActive(false);

        // A question starts on the answer that changes nothing.
        popup.m_NoButton.Focus();
    }
}
