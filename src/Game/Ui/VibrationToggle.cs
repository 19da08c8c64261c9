/*
 * On each change of the toggle, stores the setting as 1 or 0 if saving is on, and answers
 * switching on with a buzz.
 */
namespace VarnockGames;

/// <summary>Binds the toggle on its object to the haptics setting.</summary>
internal sealed class VibrationToggle : Component
{
    internal bool saveOnChangeValue = true;

    private Toggle m_Slider = null!;

    public void SetVibrateValue(bool value)
    {
        if (saveOnChangeValue)
        {
            Preferences.SetInt(VibrationWrapper.VibrateSetting, value ? 1 : 0);
            Preferences.Flush();
        }

        if (value)
        {
            Haptics.Play(HapticPreset.HeavyImpact);
        }
    }

    protected override void OnCreated()
    {
        m_Slider = Require<Toggle>();
        // Set before the handler is attached, so that showing the present setting neither saves
        // nor buzzes.
        m_Slider.SetQuietly(VibrationWrapper.EnabledVibration);
        m_Slider.ValueChanged += SetVibrateValue;
    }
}
