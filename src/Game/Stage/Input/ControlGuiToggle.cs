namespace VarnockGames.Platformer;

/// <summary>Makes the switch on its object the setting that shows the on-screen controls.</summary>
internal sealed class ControlGuiToggle : Component
{
    private Toggle _toggle = null!;

    protected override void OnCreated()
    {
        _toggle = Require<Toggle>();
        _toggle.IsOn = ControlGuiRender.AreControlsShown;
        _toggle.ValueChanged += static isOn => Preferences.SetInt(GameConst.PREF_SHOW_CONTROL, isOn ? 1 : 0);
    }
}
