namespace Zorvane.Utils;

/// <summary>The plain loading overlay: an hourglass that keeps turning over, above a bar.</summary>
internal static class LoadingScreenLayout
{
    public static void Build(SceneObject root)
    {
        LoadingScreen screen = root.Add<LoadingScreen>();
        root.Add<InputCapture>();
        SceneObject canvas = Canvas.Create(root, SortOrders.Loading).Owner;
        canvas.AddBackdrop(Palette.NearBlack.Faded(0.88f));
        screen.loadingBar = canvas.AddProgressBar("Bar", 0, -60, 200, 22);

        // Few callers know their progress, so the bar creeps on by itself.
        canvas.AddIcon("hourglass", 0, 30, 92, Palette.Gold).Owner.Loop(1.1f, (hourglass, t) =>
        {
            hourglass.LocalRotation = -180 * Ease.OutBack.At(t * 2);
            screen.SetProgress(float.Lerp(screen.GetProgress(), 1, 0.01f));
        });
        root.Add(new EmptyBarWhenHidden(screen));
    }

    private sealed class EmptyBarWhenHidden(LoadingScreen screen) : Component
    {
        protected override void OnDisabled() => screen.SetProgress(0);
    }
}
