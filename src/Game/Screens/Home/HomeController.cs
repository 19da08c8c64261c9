/*
 * Runs the home screen and the way from it into a stage. Showing it starts the music and the
 * banner and opens the wipe. Play starts the departure animation, has the stage built ahead one
 * frame later, and closes the wipe after _beginPlayAnimTime to load that stage. HomeLayout fills
 * in the fields and connects the buttons.
 */
using Tombfoolery.Services;
using Zorvane.AdsMediation;
using Zorvane.AudioUtils;
using Zorvane.Utils;

/// <summary>The home screen.</summary>
internal sealed class HomeController : Controller
{
    public const string HOME_SCENE_NAME = "Home";

    internal SceneObject _gameTitle = null!;
    internal SceneObject _settingButton = null!;
    internal SceneObject _musicButton = null!;
    internal SceneObject _tapToDieButton = null!;
    /// <summary>
    /// The places for a taller banner, worked out by HomeLayout and applied by
    /// SetUpButtonUIWithAdaptiveBanner.
    /// </summary>
    internal Vector2 _gameTitlePos;
    internal Vector2 _settingPos;
    internal Vector2 _musicButtonPos;
    internal SceneObject _lightArea = null!;
    internal Visual _darkCover = null!;
    /// <summary>
    /// Long enough for HomeDeparture: 0.7 s of walking and 0.7 s of the goal's bounce make 1.4 s. A
    /// value below 0.7 would close the wipe before its centre is set on the goal.
    /// </summary>
    internal float _beginPlayAnimTime = 1.5f;
    internal Action? _onPlayClicked;

    /// <summary>
    /// Not reset after Play, so further taps during the animation cannot load the stage twice.
    /// </summary>
    private bool _isStarting;

    public override string SceneName() => HOME_SCENE_NAME;

    public override void OnShown()
    {
        base.OnShown();
        AudioManager.Instance.PlayBgm(AudioConst.BGM, 0.2f);
        var banner = new BannerTransform(AdPosition.TopRight) { adSizeData = BannerSize.Standard };
        AdsUltsComponent.Instance.ShowBanner(AdPlacement.Banner_Common, banner);
        LoadingAnywhere.Hide(GameConst.LOADING_WIPE_TEMPLATE);
    }

    public void OnPlayButton()
    {
        if (_isStarting)
        {
            return;
        }

        _isStarting = true;
        _onPlayClicked?.Invoke();

        // Built while the character walks into its goal, once the first step is on screen, the stage comes to life behind the wipe.
        After(Wait.Frame, static () => GamePlatformerController.ReadAhead());
        // LoadGameScene without data opens the last played stage, the same one that ReadAhead has
        // prepared.
        After(Wait.Seconds(_beginPlayAnimTime), static () =>
            LoadingAnywhere.Show(GameConst.LOADING_WIPE_TEMPLATE, static () => GamePlatformerController.LoadGameScene()));
    }

    public void OnSettingButton() => Manager.Load(SettingController.SETTING_SCENE_NAME);

    public void OpenMap() => Manager.Load(MapUpdateController.MAPUPDATE_SCENE_NAME);

    /// <summary>Brings the screen out of the dark.</summary>
    public IEnumerator<Wait> Co_RunHomeUIAnim()
    {
        // Grows from nothing back to 25, the scale that HomeLayout gives it. The routine ends
        // after 0.4 s, while the light is still opening until 0.5 s.
        _lightArea.Transform.LocalScale = Vector2.Zero;
        _lightArea.Transform.ScaleTo(new Vector2(25), 0.5f);
        _darkCover.FadeTo(0, 0.3f);
        yield return Wait.Seconds(0.4f);
    }

    /// <summary>Makes room for a taller banner.</summary>
    public void SetUpButtonUIWithAdaptiveBanner()
    {
        _gameTitle.Box.AnchoredPosition = _gameTitlePos;
        _settingButton.Box.AnchoredPosition = _settingPos;
        _musicButton.Box.AnchoredPosition = _musicButtonPos;
    }
}
