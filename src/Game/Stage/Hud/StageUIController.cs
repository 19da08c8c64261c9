namespace VarnockGames.Platformer;

/// <summary>Makes a part of the HUD invisible. It stays where it was and still works.</summary>
internal sealed class StageUIController : Component
{
    [Authored]
    internal UiImposter.UiType _uiType = UiImposter.UiType.ControlArea;

    public static void Hide(SceneObject element) => (element.Get<CanvasGroup>() ?? element.Add<CanvasGroup>()).Alpha = 0;

    protected override void OnFirstFrame()
    {
        if (UiImposter.HudElement(_uiType) is { } element)
        {
            Hide(element);
        }
    }
}
