/*
 * Builds the whole screen of an advert and hands back the AdCard that controls it. Open has
 * AdWidgets create the overlay, and Build fills it with backdrop, poster and buttons while wiring
 * the clicks to the card and its pitch. The rewarded formats also get a countdown row, which
 * follows the card's Rewarded event.
 */
namespace Tombfoolery.Services;

/// <summary>Composes the poster of a full-screen ad.</summary>
internal static class AdCardLayout
{
    private const float ButtonRow = -340;

    public static AdCard Open(AdFormat format, Advert advert) =>
        AdWidgets.OpenOverlay("Ad card", SortOrders.FullScreenAd, (root, canvas) => Build(root, canvas, format, advert)).Require<AdCard>();

    private static void Build(SceneObject root, SceneObject canvas, AdFormat format, Advert advert)
    {
        AdCard card = root.Add(new AdCard { StopsGameTime = format == AdFormat.AppOpen });
        canvas.AddBackdrop(advert.Color);
        canvas.AddImage("Art/Ui#rays", 0, 70, 760, 760, Palette.Cream.Faded(0.1f)).Owner
            .Loop(45, (rays, t) => rays.LocalRotation = 360 * t);
        canvas.AddAdMark(-204, 432, 92, 36, Palette.Cream);

        // Holds just the parts that pop in; the backdrop, mark and buttons are children of the
        // canvas and stay out of the animation.
        SceneObject poster = canvas.AddBox("Poster");
        poster.AddTitle("", 0, 300, 490, 90, 68, Palette.Gold).Showing(advert.NameKey);
        poster.AddImage("Art/Ui#disc", 0, 70, 310, 310, Palette.Cream.Faded(0.22f));
        poster.AddImage(advert.Picture, 0, 70, 240, 240).Owner.Bob(8);
        SceneObject plate = poster.AddPanel(0, -190, 460, 124, Palette.Cream);
        // Must come before the More button, whose click handler is bound to this pitch. The label
        // factory runs twice, putting slogan and small print on the same spot of the plate.
        card.Pitch = root.Add(AdWidgets.MakePitch(advert, () => plate.AddLabel("", 0, 0, 410, 100, 31, Palette.Outline)));
        poster.PopIn();

        Button more = canvas.AddButton("More", -100, ButtonRow, 260, 84, Tone.Teal, text: "", onClick: card.Pitch.TurnOver);
        more.Require<ChunkyFace>().Label!.Showing("Ad_More");

        bool isRewarded = format is AdFormat.Rewarded or AdFormat.RewardedInterstitial;
        string icon = format == AdFormat.AppOpen ? "play" : "close";
        // Closing is possible from the start in every format; the rewarded ones only give the
        // button a different tone.
        Button close = canvas.AddButton("Close", 140, ButtonRow, 180, 84, isRewarded ? Tone.Cream : Tone.Gold, icon, onClick: card.Close);
        close.Focus();
        if (isRewarded)
        {
            AddCountdown(canvas.AddBox("Countdown", 50, 432), card, close.Require<ChunkyFace>());
        }
    }

    private static void AddCountdown(SceneObject row, AdCard card, ChunkyFace closeButton)
    {
        Slider bar = row.AddProgressBar("Bar", -20, 0, 310, 30);
        Label waiting = AddCaption("Ad_RewardWait");
        Label earned = AddCaption("Ad_RewardEarned");
        // Both captions lie in the same place, so one has to be off until Rewarded swaps them.
        earned.Enabled = false;
        card.Rewarded += () => (waiting.Enabled, earned.Enabled) = (false, true);
        row.AddImage("Art/Ui#disc", 174, 0, 52, 52, Palette.Outline);
        row.Add(new RewardCountdown(card, bar, row.AddLabel("", 174, 0, 44, 40, 30, Palette.Gold), closeButton));

        Label AddCaption(string key) => row.AddLabel("", -20, -36, 310, 28, 20).Showing(key);
    }
}
