/*
 * Handles the screen after the last stage: the back key leads home, and the reset button asks for
 * a progress reset.
 */
using Zorvane.Utils;

/// <summary>What follows the last stage.</summary>
internal sealed class ComingSoonStageController : Controller
{
    public const string COMINGSOONSTAGE_SCENE_NAME = "ComingSoonStage";

    public override string SceneName() => COMINGSOONSTAGE_SCENE_NAME;

    public override void OnKeyBack() => Manager.Load(HomeController.HOME_SCENE_NAME);

    /// <summary>
    /// Loading the game scene is handed over as a callback, not run here.
    /// </summary>
    public void OnResetProgressButton() =>
        SettingController.ResetProgress(static () => GamePlatformerController.LoadGameScene(), null);

    protected override void OnCreated()
    {
        base.OnCreated();
        LoadingAnywhere.Hide(GameConst.LOADING_WIPE_TEMPLATE);
    }
}
