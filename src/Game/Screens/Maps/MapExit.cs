using Zorvane.AudioUtils;
using Zorvane.Utils;

namespace VarnockGames;

/// <summary>The way out of a map. The first departure wins, and the map takes no input from then on.</summary>
internal sealed class MapExit : Component
{
    private SceneObject _shield = null!;
    private bool _hasLeft;

    /// <summary>Call it last, so that the shield lies over everything else on the canvas.</summary>
    public static void AddTo(SceneObject root, SceneObject canvas)
    {
        SceneObject shield = canvas.AddBackdrop(Color.Clear).Owner;
        shield.Add<InputCapture>();
        shield.SetActive(false);
        root.Add(new MapExit { _shield = shield });
    }

    public static MapExit Of(Component part) => part.Owner.GetInParents<MapExit>()!;

    /// <summary>Shuts the player's input out, for a departure that takes a while; false when one is under way already.</summary>
    public bool TryBegin()
    {
        if (_shield.IsSwitchedOn)
        {
            return false;
        }

        _shield.SetActive(true);
        return true;
    }

    public void ToScreen(string sceneName)
    {
        if (TryBegin())
        {
            _hasLeft = true;
            Manager.Load(sceneName, null);
        }
    }

    public void ToStage(int stageId)
    {
        if (_hasLeft)
        {
            return;
        }

        _hasLeft = true;
        _shield.SetActive(true);
        AudioManager.Instance.PlaySfx("Pop");
        VibrationWrapper.PlayPreset(HapticPreset.MediumImpact);
        LoadingAnywhere.Show(
            GameConst.LOADING_WIPE_TEMPLATE,
            () => GamePlatformerController.LoadGameScene(new GamePlatformerController.GameSessionData(stageId), checkShowAd: false));
    }
}
