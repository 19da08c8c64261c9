/*
 * Builds the policy panel around one focused button, whose press runs OnAccept; the controller
 * ignores the back key, so accepting is the only way on that this popup offers.
 */
namespace VarnockGames;

/// <summary>The policy popup's objects.</summary>
internal static class PolicyAgreementLayout
{
    public static void Build(SceneObject root)
    {
        PolicyAgreementController popup = root.Add<PolicyAgreementController>();
        SceneObject panel = PopupFrame.Build(popup, 470, 560);
        panel.AddImage("Art/Menu#policy", 0, 190).Owner.Bob(4);
        panel.AddHeading("Your privacy", 0, 90, 410, 56, 40, Palette.Gold);
        panel.AddText("Policy text", 0, -50, 400, 200);
        panel.AddGameButton("Accept", 0, -208, 380, 80, Tone.Gold, "check", "Accept and play", popup.OnAccept).Focus();
    }
}
