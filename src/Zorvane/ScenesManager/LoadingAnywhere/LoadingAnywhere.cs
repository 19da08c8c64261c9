namespace Zorvane.Utils;

/// <summary>Shows and hides loading overlays by resource path, creating each once and keeping it across screens.</summary>
public static class LoadingAnywhere
{
    public const string defaultTemplatePath = "LoadingScreen";

    private static readonly Dictionary<string, ILoadingScreen> cachedLoadingScreens = [];
    private static ILoadingScreen? currentLoadingScreen;
    private static float minimumLoadTime;
    private static bool loading;

    /// <summary>The least time on screen for overlays that set none themselves.</summary>
    public static float MinimumLoadTime { get => minimumLoadTime; set => minimumLoadTime = value; }

    public static bool Loading => loading;

    public static void Init(string templatePath = defaultTemplatePath)
    {
        if (!cachedLoadingScreens.ContainsKey(templatePath))
        {
            SceneObject overlay = Resources.Require<Template>(templatePath).Instantiate();
            overlay.SetActive(false);
            overlay.MakePersistent();
            cachedLoadingScreens[templatePath] = overlay.Require<ILoadingScreen>();
        }
    }

    public static void Show(string templatePath = defaultTemplatePath, Action? onShown = null)
    {
        Init(templatePath);
        currentLoadingScreen = cachedLoadingScreens[templatePath];

        // Set first: the callback may run at once, and may hide the overlay again.
        loading = true;
        currentLoadingScreen.Show(onShown);
    }

    /// <summary>Hides the overlay of that path, or without a path the one shown last. <paramref name="onHide"/> always runs.</summary>
    public static void Hide(string? templatePath = null, Action? onHide = null)
    {
        ILoadingScreen? overlay = templatePath == null ? currentLoadingScreen : GetCachedLoadingScreen(templatePath);
        if (templatePath != null || overlay != null)
        {
            (currentLoadingScreen, loading) = (null, false);
        }

        if (overlay != null)
        {
            overlay.Hide(onHide);
            return;
        }

        Log.Warning(templatePath == null
            ? "Hide failed. No loading screen is showing."
            : $"cachedLoadingScreens does not contain key '{templatePath}'. Check if the loading screen has been initialized.");
        onHide?.Invoke();
    }

    public static ILoadingScreen? GetCachedLoadingScreen(string templatePath) => cachedLoadingScreens.GetValueOrDefault(templatePath);

    /// <summary>Does nothing: every call names its own path.</summary>
    public static void SetTemplatePath(string path) { }
}
