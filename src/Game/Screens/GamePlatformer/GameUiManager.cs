using Zorvane.Firebase;

namespace VarnockGames;

/// <summary>The stage screen's HUD: its title and its home, retry and skip buttons.</summary>
public sealed class GameUiManager : Component
{
    private const int DeathsBeforeSkip = 2;

    /// <summary>Deaths since the last win or skip, in this run of the app.</summary>
    internal static int die_count;

    internal SceneObject container = null!;
    internal SceneObject container_iOS = null!;
    internal Button _homeButton = null!;
    internal Button _retryButton = null!;
    internal Button _skipButton = null!;

    // Where things go to make room for a tall banner.
    internal Vector2 _homeButtonPos = default;
    internal Vector2 _retryButtonPos = default;
    internal Vector2 _skipButtonPos = default;
    internal Vector2 _stageTitlePos = default;

    private GamePlatformerController _gamePlatformerController = null!;

    public Button HomeButton => _homeButton;

    public Button RetryButton => _retryButton;

    public Button SkipButton => _skipButton;

    public Label StageTitle => _gamePlatformerController.StageTitle;

    public void Setup(GamePlatformerController controller)
    {
        _gamePlatformerController = controller;
        if (controller.SessionData.StageId >= GameConst.GetMaxStage() || die_count < DeathsBeforeSkip)
        {
            _skipButton.Owner.SetActive(false);
        }
    }

    public void SetUpRemoteConfigUIPosition()
    {
        if (FirebaseRemoteConfigHelper.GetBool(RemoteConfigKey.is_using_adaptive_banner, false))
        {
            _homeButton.Owner.Box.AnchoredPosition = _homeButtonPos;
            _retryButton.Owner.Box.AnchoredPosition = _retryButtonPos;
            _skipButton.Owner.Box.AnchoredPosition = _skipButtonPos;
            StageTitle.Owner.Box.AnchoredPosition = _stageTitlePos;
        }
    }

    protected override void OnCreated()
    {
        container.SetActive(true);
        container_iOS.SetActive(false);
    }
}
