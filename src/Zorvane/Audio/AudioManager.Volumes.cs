/*
 * Manages the background music, effects and voice levels of AudioManager. Each getter loads its
 * level from the preferences on first use, the music and effects setters also apply the level to
 * the sound output, and Save writes the three back.
 */
namespace Zorvane.AudioUtils;

// The player's three levels, each from 0 to 1. They are read when first needed and written only by Save.
public sealed partial class AudioManager
{
    private const string PREF_BGM_VOLUME = "BGM_VOLUME";
    private const string PREF_SFX_VOLUME = "SFX_VOLUME";
    private const string PREF_VOICE_VOLUME = "VOICE_VOLUME";
    /// <summary>
    /// Lies outside the range from 0 to 1, and ReadLevel turns down negative stored values, so it
    /// cannot be mistaken for a stored level.
    /// </summary>
    private const float NotRead = -1;

    private static float bgmVolume = NotRead;
    private static float sfxVolume = NotRead;
    private static float voiceVolume = NotRead;
    private static float bgmVolumeScale = 1;

    public static float DefaultBgmVolume { get; set; } = 1;

    public static float DefaultSfxVolume { get; set; } = 1;

    public static float DefaultVoiceVolume { get; set; } = 1;

    public static float DefaultBgmVolumeScale { get; set; } = 1;

    public static float DefaultSfxVolumeScale { get; set; } = 1;

    public static float DefaultVoiceVolumeScale { get; set; } = 1;

    public static float BgmVolume
    {
        // The first read assigns through the setter, so loading the level also applies it to the
        // source and the mixer.
        get => bgmVolume == NotRead ? BgmVolume = ReadLevel(PREF_BGM_VOLUME, DefaultBgmVolume) : bgmVolume;
        set
        {
            bgmVolume = value;
            Instance.m_BgmSource.Volume = DefaultBgmVolumeScale * value * bgmVolumeScale;
            // The mixer gets the level without the two scales, which act on the source alone. A
            // level of 1 gives 0, 0.5 about -13.9, and 0 is raised to 0.001, about -138, as the
            // logarithm of 0 is not finite.
            Instance.m_AudioMixer.SetLevel(BgmChannel, PercentToMixerVolume(value));
        }
    }

    public static float SfxVolume
    {
        get => sfxVolume == NotRead ? SfxVolume = ReadLevel(PREF_SFX_VOLUME, DefaultSfxVolume) : sfxVolume;
        set
        {
            sfxVolume = value;
            Instance.m_AudioMixer.SetLevel(SfxChannel, PercentToMixerVolume(value));
        }
    }

    public static float VoiceVolume
    {
        // Stores the field directly, as this level is not sent to the mixer here.
        get => voiceVolume == NotRead ? voiceVolume = ReadLevel(PREF_VOICE_VOLUME, DefaultVoiceVolume) : voiceVolume;
        set => voiceVolume = value;
    }

    /// <summary>The natural logarithm makes this steeper than true decibels; the game's levels are tuned to it.</summary>
    public static float PercentToMixerVolume(float soundLevel) => 20 * MathF.Log(MathF.Max(soundLevel, 0.001f));

    public static void Save()
    {
        // Read through the properties, so a level not yet used is loaded first and NotRead is not
        // written.
        Preferences.SetFloat(PREF_BGM_VOLUME, BgmVolume);
        Preferences.SetFloat(PREF_SFX_VOLUME, SfxVolume);
        Preferences.SetFloat(PREF_VOICE_VOLUME, VoiceVolume);
        Preferences.Flush();
    }

    /// <summary>
    /// Not a no-op: the getters load the levels and the setters apply them.
    /// </summary>
    private static void InitVolume() => (BgmVolume, SfxVolume) = (BgmVolume, SfxVolume);

    /// <summary>
    /// A stored 2.5 becomes 1, while a negative value or NaN fails the pattern and gives the
    /// fallback.
    /// </summary>
    private static float ReadLevel(string key, float fallback) =>
        Preferences.GetFloat(key, fallback) is var level and >= 0 ? MathF.Min(level, 1) : fallback;
}
