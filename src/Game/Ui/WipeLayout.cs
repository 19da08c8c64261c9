namespace VarnockGames.Utils;

/// <summary>The circle wipe's objects.</summary>
internal static class WipeLayout
{
    public static void Build(SceneObject root)
    {
        LoadingScreenCircleWipe wipe = root.Add<LoadingScreenCircleWipe>();

        // Quick, because a player who dies often sees it twice a try: what is spent here is spent between a death and the next
        // go. The burst and the shake of a death have had their half second before it starts.
        wipe._wipeDuration = 0.2f;
        wipe._fadeDuration = 0.1f;

        // No longer than the closing itself: stages load in a frame, and a player who dies often should never wait on black.
        wipe.minimumLoadingTime = wipe._wipeDuration;
        wipe.m_Canvas = Canvas.Create(root, SortOrders.Wipe);
        SceneObject canvas = wipe.m_Canvas.Owner;
        wipe._canvasGroup = canvas.Add<CanvasGroup>();
        wipe._inputBlocker = canvas.AddBackdrop(Color.Clear);
        wipe._wipeImage = canvas.AddBox("Opening").Add(new WipeCover { Color = Palette.NearBlack }).Owner.Box;
    }
}
