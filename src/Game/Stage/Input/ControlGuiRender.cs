namespace VarnockGames.Platformer;

/// <summary>Shows or hides the picture of the on-screen controls as the player has chosen; they work either way.</summary>
internal sealed class ControlGuiRender : Component
{
    [Authored]
    internal Image _image = null!;

    internal static bool AreControlsShown => Preferences.GetInt(GameConst.PREF_SHOW_CONTROL, 1) == 1;

    public void Initialize() => _image.Owner.SetActive(AreControlsShown);

    protected override void OnFirstFrame() => Initialize();
}
