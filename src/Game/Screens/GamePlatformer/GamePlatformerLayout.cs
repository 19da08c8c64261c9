/*
 * Puts the stage screen together in code. Build adds the controller first, because the buttons
 * need its handlers, then the clock and the death handler that work beside it. It then fills the
 * HUD and hands its parts to GameUiManager, with a second, lowered position for each. The stage
 * itself is built later by the controller.
 */
using DataChallages;

namespace VarnockGames;

/// <summary>The stage screen around the stage: the HUD under the banner's strip, and the controls.</summary>
internal static class GamePlatformerLayout
{
    public const float ButtonSize = 60;

    /// <summary>
    /// The height shared by the title and the three buttons, which keeps them in one line.
    /// </summary>
    private const float Row = 365;
    private const float TallBannerDrop = 20;

    public static void Build(SceneObject root)
    {
        var controller = root.Add<GamePlatformerController>();
        root.Add<GameClock>();
        root.Add<PlayerDieEventHandler>();
        // Does not start by itself: the controller initializes it in OnShown, and only if the skin
        // shop is enabled.
        controller._skinUnlockChecker = root.Add(
            new SkinUnlockChecker { _listSkin = [.. CacheManager.Instance.DictionaryDataSkins.Values], _initializeOnStart = false });

        SceneObject canvas = Canvas.Create(root, followsReading: false).Owner;
        canvas.Add<FocusOnDemand>();
        SceneObject hud = canvas.AddFill("HUD");
        controller._stageTitle = AddTitle(hud, -15, Row);
        // The initializer runs before Add, so both containers are set when the manager's OnCreated
        // shows one and hides the other.
        GameUiManager manager = root.Add(new GameUiManager
        {
            container = hud,
            container_iOS = canvas.AddFill("Alternative HUD"),
            _homeButton = AddButton(hud, UiImposter.UiType.Home, -208, Row, controller.OnHomeButton),
            _skipButton = AddButton(hud, UiImposter.UiType.Skip, 136, Row, controller.OnSkipButton),
            _retryButton = AddButton(hud, UiImposter.UiType.Retry, 208, Row, controller.Retry),
        });
        manager._homeButtonPos = Lowered(manager.HomeButton);
        manager._retryButtonPos = Lowered(manager.RetryButton);
        manager._skipButtonPos = Lowered(manager.SkipButton);
        // Taken from the controller, since the manager's own StageTitle works only after Setup has
        // given it the controller.
        manager._stageTitlePos = Lowered(controller.StageTitle);
        ControlsLayout.Build(root, jumpOnly: false);
    }

    public static Label AddTitle(SceneObject parent, float x, float y) => parent.AddTitle("", x, y, 226, ButtonSize, 42);

    /// <summary>
    /// The type supplies both names: Home gives an object called "Home" with the icon "home".
    /// </summary>
    public static Button AddButton(SceneObject parent, UiImposter.UiType type, float x, float y, Action? onClick = null) =>
        parent.AddGameButton(
            type.ToString(), x, y, ButtonSize, ButtonSize, type == UiImposter.UiType.Skip ? Tone.Teal : Tone.Cream,
            icon: type.ToString().ToLowerInvariant(), onClick: onClick);

    private static Vector2 Lowered(Component element) => element.Owner.Box.AnchoredPosition - new Vector2(0, TallBannerDrop);
}
