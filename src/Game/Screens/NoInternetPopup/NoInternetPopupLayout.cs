namespace VarnockGames;

/// <summary>The no-internet popup's objects.</summary>
internal static class NoInternetPopupLayout
{
    public static void Build(SceneObject root)
    {
        // The shield stops only the pointer; without this, the keys would play on behind it.
        root.Add<InputCapture>();
        SceneObject panel = PopupFrame.Build(root.Add<NoInternetPopupController>(), 460, 470);
        panel.AddImage("Art/Menu#offline", 0, 105).Owner.Bob();
        panel.AddHeading("No internet", 0, -40, 400, 56, 40, Palette.Gold);
        panel.AddText("The game goes on when you are back online.", 0, -140, 390, 120);
    }
}
