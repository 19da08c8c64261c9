/*
 * Covers the screen until a minimum time has passed since the last Show. Hide hands the wait to
 * PendingHide, which then deactivates the overlay and runs the callbacks.
 */
namespace Zorvane.Utils;

/// <summary>The plain loading overlay, with a progress bar.</summary>
public sealed class LoadingScreen : Component, ILoadingScreen
{
    internal Slider loadingBar = null!;

    /// <summary>Below 0, <see cref="LoadingAnywhere.MinimumLoadTime"/> applies.</summary>
    internal float minimumLoadingTime = -1;

    private readonly PendingHide _hide = new();
    private float timerLoad;

    public float GetProgress() => loadingBar.Value;

    public void SetProgress(float value) => loadingBar.Value = value;

    public SceneObject GetRootObject() => Owner;

    public void Show(Action? onShown)
    {
        timerLoad = 0;
        Owner.SetActive(true);
        // A hide still under way is stopped here, or it would deactivate the overlay just shown;
        // its callbacks run before onShown.
        _hide.Finish();
        onShown?.Invoke();
    }

    public void Hide(Action? onHide) => _hide.Start(this, AwaitMinimumTime(), onHide);

    protected override void OnFrame() => timerLoad += Time.Delta;

    private IEnumerator<Wait> AwaitMinimumTime()
    {
        // With -1 here and a shared minimum of 2, the hide waits until the timer reaches 2.
        yield return Wait.Until(() => timerLoad >= (minimumLoadingTime >= 0 ? minimumLoadingTime : LoadingAnywhere.MinimumLoadTime));
    }
}
