using VarnockGames.Utils;
using Zorvane.AudioUtils;

namespace VarnockGames;

/// <summary>Registers what every screen relies on: the scene stack's objects, the wipe and the generic popup.</summary>
internal static class UiSetup
{
    public static void Install()
    {
        ScenesManagerSetup.Install();
        Resources.RegisterTemplate(GameConst.LOADING_WIPE_TEMPLATE, WipeLayout.Build);
        Scenes.Register(PopupController.POPUP_SCENE_NAME, PopupLayout.Build);
        EventSystem.FocusMoved += () => AudioManager.Instance.PlaySfx("Focus");
    }
}
