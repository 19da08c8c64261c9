namespace Zorvane.AudioUtils;

/// <summary>Lets the toggle on its object switch the effects, the music or both between silence and the default level.</summary>
public sealed class AudioToggle : Component
{
    public bool isControlSfx;
    public bool isControlBgm;
    public bool saveOnChangeValue = true;

    private Toggle m_Slider = null!;

    protected override void OnCreated()
    {
        m_Slider = Require<Toggle>();
        if (isControlSfx || isControlBgm)
        {
            m_Slider.SetQuietly((isControlBgm ? AudioManager.BgmVolume : AudioManager.SfxVolume) > 0);
            m_Slider.ValueChanged += Switch;
        }
    }

    private void Switch(bool isOn)
    {
        if (isControlSfx)
        {
            AudioManager.SfxVolume = isOn ? AudioManager.DefaultSfxVolume : 0;
        }

        if (isControlBgm)
        {
            AudioManager.BgmVolume = isOn ? AudioManager.DefaultBgmVolume : 0;
        }

        if (saveOnChangeValue)
        {
            AudioManager.Save();
        }
    }
}
