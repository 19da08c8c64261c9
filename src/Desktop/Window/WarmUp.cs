namespace Tombfoolery.Desktop;

/// <summary>Loads the drawing libraries and the fonts on other threads while the window opens, which takes about as long.</summary>
internal static class WarmUp
{
    private static readonly List<Task> Started = [];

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

    /// <summary>
    /// Waits for the loading to end, for a program that gives up before its window opens: leaving while another thread is
    /// inside a native library can crash the process on its way out.
    /// </summary>
    public static void Settle()
    {
        try
        {
            Task.WaitAll([.. Started], TimeSpan.FromSeconds(5));
        }
        catch (AggregateException)
        {
            // Whatever failed here is of no matter to a program that does not run.
        }
    }

    // A task, because whatever fails here will fail again where it matters, and be reported there.
    private static void Start(Action work) => Started.Add(Task.Factory.StartNew(work, TaskCreationOptions.LongRunning));
}
