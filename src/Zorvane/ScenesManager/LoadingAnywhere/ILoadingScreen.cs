namespace Zorvane.Utils;

/// <summary>A full-screen cover that hides the game while something slow happens.</summary>
public interface ILoadingScreen
{
    float GetProgress();

    void SetProgress(float value);

    /// <summary><paramref name="onShown"/> runs when the screen is covered.</summary>
    void Show(Action? onShown);

    /// <summary><paramref name="onHide"/> always runs, once: also when nothing was showing or a new show cuts the hide short.</summary>
    void Hide(Action? onHide);

    SceneObject GetRootObject();
}
