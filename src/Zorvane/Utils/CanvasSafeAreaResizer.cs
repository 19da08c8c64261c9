/*
 * Sets the anchors of one box per resizer from Screen.SafeArea. The instances share the static
 * helpers list and the last seen screen values; the first in the list compares those with the
 * screen in its OnFrame, refits all the boxes when the safe area changes, and raises
 * OnResolutionOrOrientationChanged for a new size or, on mobile, a new orientation.
 */
namespace Zorvane.Utils;

/// <summary>Keeps one area of its canvas inside the part of the screen that nothing covers.</summary>
public sealed class CanvasSafeAreaResizer : Component
{
    internal UiBox? safeAreaTransform;

    private static readonly List<CanvasSafeAreaResizer> helpers = [];
    private static bool screenChangeVarsInitialized;
    private static ScreenOrientation lastOrientation = ScreenOrientation.Landscape;
    private static Vector2 lastResolution;
    private static Rect lastSafeArea;

    /// <summary>
    /// A static event holds on to its subscribers, so they have to unsubscribe when they go.
    /// </summary>
    public static event Action? OnResolutionOrOrientationChanged;

    /// <summary>Fits <paramref name="area"/>, by default the canvas's first child.</summary>
    public static CanvasSafeAreaResizer AddTo(Canvas canvas, UiBox? area = null) => canvas.Owner.Add(new CanvasSafeAreaResizer
    {
        safeAreaTransform = area ?? (canvas.Transform.Children is [UiBox first, ..] ? first : null),
    });

    public static void OrientationChanged()
    {
        lastOrientation = Screen.Orientation;
        // This also stores the new size, so the size check in the same OnFrame does not raise the
        // event a second time.
        ResolutionChanged();
    }

    public static void SafeAreaChanged()
    {
        lastSafeArea = Screen.SafeArea;
        helpers.ForEach(static helper => helper.ApplySafeArea());
    }

    public static void ResolutionChanged()
    {
        lastResolution = Screen.Size;
        OnResolutionOrOrientationChanged?.Invoke();
    }

    public void ApplySafeArea()
    {
        if (safeAreaTransform != null)
        {
            // Anchors are fractions of the screen: a safe area that begins at x 120 on a screen
            // 2400 wide gives 0.05.
            safeAreaTransform.AnchorMin = Screen.SafeArea.Min / Screen.Size;
            safeAreaTransform.AnchorMax = Screen.SafeArea.Max / Screen.Size;
        }
    }

    protected override void OnCreated()
    {
        helpers.Add(this);
        if (!screenChangeVarsInitialized)
        {
            (lastOrientation, lastResolution, lastSafeArea) = (Screen.Orientation, Screen.Size, Screen.SafeArea);
            screenChangeVarsInitialized = true;
        }

        ApplySafeArea();
    }

    protected override void OnFrame()
    {
        // One resizer watches the screen for all.
        if (helpers[0] != this)
        {
            return;
        }

        if (Device.Platform == Platform.Mobile && Screen.Orientation != lastOrientation)
        {
            OrientationChanged();
        }

        if (Screen.SafeArea != lastSafeArea)
        {
            SafeAreaChanged();
        }

        if (Screen.Size != lastResolution)
        {
            ResolutionChanged();
        }
    }

    /// <summary>
    /// Removing the first helper makes the next one the watcher; if it stayed in the list, the
    /// others would all return early.
    /// </summary>
    protected override void OnDestroyed() => helpers.Remove(this);
}
