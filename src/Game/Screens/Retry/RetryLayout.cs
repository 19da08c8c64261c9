namespace VarnockGames;

/// <summary>The retry screen, which is drawn over the closed wipe in the wipe's own colour.</summary>
internal static class RetryLayout
{
    public static void Build(SceneObject root)
    {
        var controller = root.Add<RetryController>();
        SceneObject canvas = Canvas.Create(root, SortOrders.AboveWipe).Owner;
        canvas.AddBackdrop(Palette.NearBlack);
        canvas.AddFill("Anywhere").Add<PointerHandler>().Pressed += controller.RetryOnce;

        SceneObject scene = canvas.AddBox("Scene", 0, 90);
        scene.AddImage("Art/Ui#rays", 0, 0, 470, 470, Color.Rgb(0x23171c)).Owner.Add(new Spinner { Speed = -8 });
        scene.AddImage("Art/Ui#disc", 0, 0, 310, 310, Color.Rgb(0x2c1d22));
        controller._playerIconRenderer = scene.Add(new PlayerDieIconRenderer { _icon = scene.AddBox("Death").Add<Image>() });
        // The screen takes a press from its first frame, so it must be readable from then: nothing grows out of nothing.
        scene.Settle();

        // A count, which reads from left to right in every language.
        SceneObject lives = canvas.AddBox("Lives", 0, -140);
        lives.Box.StaysUnmirrored = true;
        lives.AddIcon("heart", -92, 0, 60, Palette.Red);
        lives.AddLabel("×", -28, 2, 50, 80, 56);
        controller._lifeAmountText = lives.AddLabel("", 122, 2, 230, 90, 72);
        controller._lifeAmountText.Alignment = TextAlignment.Left;
        lives.Settle(0.9f);

        canvas.AddText("Jump to try again", 0, -402, 460, 44, 28, Palette.CreamShade);
        ControlsLayout.Build(root, jumpOnly: true);
    }
}
