using Zorvane.Ump;

namespace VarnockGames;

/// <summary>The button that opens the privacy options. It hides itself where no consent is asked for.</summary>
internal static class PrivacyButtonLayout
{
    public static Button Build(SceneObject parent, float x, float y, float width, float height)
    {
        Button button = parent.AddGameButton("Privacy options", x, y, width, height, Tone.Cream, icon: "privacy", text: "Consent_Options");
        button.Owner.Add<ButtonShowConsentForm>();
        button.Owner.Add<UmpErrorButtonEventHandler>();
        return button;
    }
}
