namespace Zorvane.AudioUtils;

/// <summary>Binds the slider on its object to the effects level, the music level or both. It saves nothing.</summary>
public sealed class AudioSetting : Component
{
    public bool isControlSfx;
    public bool isControlBgm;

    private Slider m_Slider = null!;

    protected override void OnCreated()
    {
        m_Slider = Require<Slider>();
        if (isControlSfx)
        {
            m_Slider.SetQuietly(AudioManager.SfxVolume);
            m_Slider.ValueChanged += static level => AudioManager.SfxVolume = level;
        }

        if (isControlBgm)
        {
            m_Slider.SetQuietly(AudioManager.BgmVolume);
            m_Slider.ValueChanged += static level => AudioManager.BgmVolume = level;
        }
    }
}
