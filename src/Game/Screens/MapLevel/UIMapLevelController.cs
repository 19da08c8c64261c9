/*
 * Sends both buttons out through the map's MapExit, looked up at the click, so that only the first
 * departure loads a scene.
 */
namespace VarnockGames;

/// <summary>The node map's button bar.</summary>
internal sealed class UIMapLevelController : Component
{
    internal Button _homeButton = null!;
    internal Button _settingButton = null!;

    protected override void OnFirstFrame()
    {
        _homeButton.Clicked += () => MapExit.Of(this).ToScreen(HomeController.HOME_SCENE_NAME);
        _settingButton.Clicked += () => MapExit.Of(this).ToScreen(SettingController.SETTING_SCENE_NAME);
    }
}
