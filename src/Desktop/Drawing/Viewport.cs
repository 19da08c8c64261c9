namespace Tombfoolery.Desktop;

/// <summary>Where the game's 9:16 view lies in a window: as large as fits, centred, on whole pixels.</summary>
public readonly record struct Viewport(int WindowWidth, int WindowHeight)
{
    public Vector2 WindowSize => new(WindowWidth, WindowHeight);

    /// <summary>What <see cref="Screen.Size"/> should be.</summary>
    public Vector2 Size
    {
        get
        {
            Vector2 fit = WindowSize / Screen.DesignSize;
            return Vector2.Max(Vector2.One, Vector2.Round(Screen.DesignSize * MathF.Min(fit.X, fit.Y)));
        }
    }

    /// <summary>The view's bottom-left corner, from that of the window.</summary>
    public Vector2 Origin => Vector2.Truncate((WindowSize - Size) / 2);

    /// <summary>From a pixel of the window, counted from its top left, to <see cref="Screen"/> pixels.</summary>
    public Vector2 ToScreen(Vector2 windowPixel) => new Vector2(windowPixel.X, WindowHeight - windowPixel.Y) - Origin;
}
