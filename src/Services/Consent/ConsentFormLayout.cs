/*
 * Builds the consent form's widgets under a given root and wires them to a ConsentForm component,
 * which does the fading, storing and closing. The stored answer is read once, while building, and
 * decides the badge, the close button and the first focus. Labels start empty and get their texts
 * from the localize callback.
 */
namespace Tombfoolery.Services;

/// <summary>The consent form: what is asked for, and two answers that look exactly alike.</summary>
internal static class ConsentFormLayout
{
    public static void Build(SceneObject root, LabelTranslator localize)
    {
        // The form's OnCreated uses Veil and Card, so both must be set before it runs.
        ConsentForm form = root.Add<ConsentForm>();
        SceneObject veil = Canvas.Create(root, SortOrders.Consent).Owner.AddFill("Veil");
        form.Veil = veil.Add<CanvasGroup>();
        veil.AddBackdrop(Color.Black.Faded(0.8f));

        SceneObject card = veil.AddPanel(0, -30, 480, 640);
        form.Card = card.Transform;
        card.AddImage("Art/Menu#policy", 0, 320);
        localize(card.AddTitle("", 0, 222, 420, 60, 40, Palette.Gold), "Consent_Title");
        localize(card.AddLabel("", 0, 146, 420, 84, 23), "Consent_Question");
        localize(AddPurpose(card, 48, "ad"), "Consent_PersonalAds");
        localize(AddPurpose(card, -38, "flag"), "Consent_Measurement");
        localize(card.AddLabel("", 0, -136, 420, 92, 20, Palette.CreamShade), "Consent_Note");

        // Null means never answered: neither button gets a badge, there is no close button, and
        // Refuse has the focus. After a refusal, Refuse has the badge and the focus, and the form
        // can be closed.
        bool? earlier = StoredConsent.Current.IsAccepted;
        Button refuse = AddAnswer(card, "Refuse", -109, earlier == false, () => form.Answer(isAccepted: false));
        Button accept = AddAnswer(card, "Accept", 109, earlier == true, () => form.Answer(isAccepted: true));
        localize(refuse.Require<ChunkyFace>().Label!, "Consent_Refuse");
        localize(accept.Require<ChunkyFace>().Label!, "Consent_Accept");
        if (earlier != null)
        {
            // Offered only with an earlier answer, since Dismiss does nothing without one.
            card.AddButton("Close", 222, 302, 60, 60, Tone.Red, "close", onClick: form.Dismiss);
        }

        // Pressing Enter without reading must never give consent that was not there before.
        (earlier == true ? accept : refuse).Focus();
    }

    private static Label AddPurpose(SceneObject card, float y, string icon)
    {
        SceneObject row = card.AddPanel(0, y, 420, 76, Palette.Dusk);
        row.AddIcon(icon, -170, 0, 42, Palette.Gold);
        return row.AddLabel("", 30, 0, 330, 64, 21);
    }

    private static Button AddAnswer(SceneObject card, string name, float x, bool isEarlierAnswer, Action onClick)
    {
        // Size, tone and height are shared by both answers; at x = -109 and 109, a width of 202
        // leaves a gap of 16 between them.
        Button button = card.AddButton(name, x, -246, 202, 84, Tone.Cream, text: "", onClick: onClick);
        ChunkyFace face = button.Require<ChunkyFace>();

        // Small enough that no language's longer word has to shrink, which would make the other look preferred.
        face.Label!.FontSize = 27;
        if (isEarlierAnswer)
        {
            face.Top.AddCheckBadge(88, 34);
        }

        return button;
    }
}
