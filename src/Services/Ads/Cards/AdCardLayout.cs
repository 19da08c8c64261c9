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
        card.Rays = canvas.AddImage("Art/Ui#rays", 0, 70, 760, 760, Palette.Cream.Faded(0.1f)).Transform;
        canvas.AddAdMark(-204, 432, 92, 36, Palette.Cream);

        SceneObject poster = canvas.AddBox("Poster");
        poster.AddTitle(advert.Name, 0, 300, 490, 90, 68, Palette.Gold);
        poster.AddImage("Art/Ui#disc", 0, 70, 310, 310, Palette.Cream.Faded(0.22f));
        card.Picture = poster.AddImage(advert.Picture, 0, 70, 240, 240).Transform;
        SceneObject plate = poster.AddPanel(0, -190, 460, 124, Palette.Cream);
        card.Pitch = root.Add(AdWidgets.MakePitch(advert, text => plate.AddLabel(text, 0, 0, 410, 100, 31, Palette.Outline)));
        poster.Transform.LocalScale = new Vector2(0.85f);
        poster.Transform.ScaleTo(Vector2.One, 0.3f).WithEase(Ease.OutBack).InRealTime();

        canvas.AddButton("More", -100, ButtonRow, 260, 84, Tone.Teal, text: ServiceTexts.Get("Ad_More"), onClick: card.Pitch.TurnOver);
        bool isRewarded = format is AdFormat.Rewarded or AdFormat.RewardedInterstitial;
        string icon = format == AdFormat.AppOpen ? "play" : "close";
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
        Label caption = row.AddLabel(ServiceTexts.Get("Ad_RewardWait"), -20, -36, 310, 28, 20);
        row.AddImage("Art/Ui#disc", 174, 0, 52, 52, Palette.Outline);
        row.Add(new RewardCountdown(card, bar, row.AddLabel("", 174, 0, 44, 40, 30, Palette.Gold), caption, closeButton));
    }
}
