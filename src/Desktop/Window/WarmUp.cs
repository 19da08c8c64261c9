namespace Tombfoolery.Desktop;

/// <summary>Loads the drawing libraries and the fonts on other threads while the window opens, which takes about as long.</summary>
internal static class WarmUp
{
    public static void Begin(string contentFolder)
    {
        Start(static () =>
        {
            using var text = new TextPicture(new TextBlock("A 1", Font.Default, FontMaterial.Outlined, 20, new Vector2(100), default));
            text.Tinted.Rasterise(8, 8).Dispose();
        });
        if (!BakedSheet.ExistIn(Path.Combine(contentFolder, "Art")))
        {
            Start(SvgRecorder.WarmUp);
        }
    }

    // A task, because whatever fails here will fail again where it matters, and be reported there.
    private static void Start(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);
}
