/*
 * Builds the rating popup and wires its stars. The slider holds the rating, and its change event
 * drives both the lit stars and the controller, while StarPreview handles hover and focus on its
 * own. The review and store link components sit on the same root as the controller, which looks
 * them up there with Require.
 */
namespace VarnockGames;

/// <summary>The rating popup's objects.</summary>
internal static class RatePopupLayout
{
    private const int StarCount = 5;
    private const float StarSpacing = 82;

    public static void Build(SceneObject root)
    {
        RatePopupController popup = root.Add<RatePopupController>();
        root.Add<InAppReview>();
        root.Add<OpenUrlMyStore>();

        SceneObject panel = PopupFrame.Build(popup, 480, 520);
        panel.AddImage("Art/Ui#rays", 0, 150, 210, color: Palette.Gold.Faded(0.4f)).Owner
            .Loop(20, static (rays, t) => rays.LocalRotation = -360 * t);
        PlayerCharacterSkinRenderer.AddTo(panel.AddFigure("Player", 0, 96, 2.1f));
        panel.AddHeading("Enjoying the game?", 0, 36, 420, 60, 38, Palette.Gold);
        AddStars(panel.AddBox("Stars", 0, -56), popup);

        SceneObject buttons = panel.AddBox("Buttons", 0, -184).Add(new CenteredRow(220)).Owner;
        popup.notNowBtn = buttons.AddGameButton("NotNow", 0, 0, 204, 74, Tone.Cream, text: "Not now", onClick: popup.OnNotNow);
        popup.notNowBtn.Owner.SetActive(false);
        popup.rateButton = buttons.AddGameButton("Rate", 0, 0, 204, 74, Tone.Gold, text: "Rate", onClick: popup.OnRateButton);
    }

    private static void AddStars(SceneObject row, RatePopupController popup)
    {
        popup.rateSlider = row.Add(new Slider { Max = StarCount, WholeNumbers = true, Interactable = false });
        RateSlider rating = row.Add(new RateSlider { m_Slider = popup.rateSlider });
        StarPreview preview = row.Add<StarPreview>();
        // The order matters: the stars light up first, and then the controller takes the value as
        // the rating and starts to close the popup.
        popup.rateSlider.ValueChanged += rating.OnSliderChange;
        popup.rateSlider.ValueChanged += popup.OnSliderChange;
        foreach (int count in Enumerable.Range(1, StarCount))
        {
            // Star 3 is the middle one at x = 0; stars 1 and 5 stand at -164 and 164.
            SceneObject star = row.AddBox($"Star {count}", (count - 3) * StarSpacing, 0, 72, 72).PopIn(0.1f + count * 0.05f);
            Button button = star.Add<Button>().WithFocusRing().WithFeedback();
            // Each pass of the loop has its own count, so every handler keeps its own star's
            // number.
            button.Clicked += () => popup.OnStarButton(count);
            star.AddImage("Art/Menu#star-empty");
            // The glow lies between the empty star and the lit one, and starts clear because
            // StarPreview raises its alpha from there.
            preview._stars.Add((button, star.AddImage("Art/Menu#star-full", color: Color.Clear)));
            rating.stars.Add(star.AddImage("Art/Menu#star-full").Owner);
        }

        // 5 / 2 is 2 in whole numbers, the index of the third star.
        preview._stars[StarCount / 2].Button.Focus();
    }
}
