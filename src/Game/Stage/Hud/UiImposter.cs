namespace VarnockGames.Platformer;

/// <summary>A stand-in for a part of the HUD, which the stage may then move about like any other trap.</summary>
internal sealed class UiImposter : Component
{
    [Authored]
    internal UiType _uiType = UiType.Retry;

    [Authored]
    internal bool _activateOnStart = false;

    internal Button? _imposterButton = null;
    internal Label? _imposterText = null;

    /// <summary>The parts of the HUD that a stage can fake or hide.</summary>
    public enum UiType
    {
        Home = 1,
        Retry = 2,
        StageTitle = 3,
        Skip = 4,
        ControlArea = 5,
    }

    /// <summary>The real thing that a type stands for.</summary>
    public static SceneObject? HudElement(UiType type) => (type, GamePlatformerController.Instance?.UiManager) switch
    {
        (UiType.Home, { } hud) => hud.HomeButton.Owner,
        (UiType.Retry, { } hud) => hud.RetryButton.Owner,
        (UiType.Skip, { } hud) => hud.SkipButton.Owner,
        (UiType.StageTitle, not null) => GamePlatformerController.Instance.StageTitle.Owner,
        (UiType.ControlArea, _) => ActionInputManagerEx.InstanceEx.Owner,
        _ => null,
    };

    public void Activate()
    {
        if (_uiType == UiType.StageTitle)
        {
            HudElement(_uiType)?.SetActive(false);
        }
        else if (HudElement(_uiType)?.Get<Button>() is { } target)
        {
            ReplaceButton(target);
        }
    }

    public void ReplaceButton(Button target)
    {
        target.Owner.SetActive(false);
        _imposterButton?.StandInFor(target);
    }

    protected override void OnFirstFrame()
    {
        if (_imposterText == null)
        {
            _imposterButton = Owner.GetInChildren<Button>();
        }

        if (_activateOnStart)
        {
            Activate();
        }
    }
}
