namespace Zorvane.AudioUtils;

/// <summary>The one persistent sound player: music, effects and voice, each on a source of its own.</summary>
public sealed partial class AudioManager : Component
{
    public const string BgmChannel = "BGM";
    public const string SfxChannel = "SFX";

    internal AudioMixer m_AudioMixer = null!;
    internal string m_BgmPath = "Sounds/Bgm";
    internal string m_SfxPath = "Sounds/Sfx";
    internal string m_VoicePath = "Sounds/Voice";
    internal string m_ButtonTapSfx = "sfx_button_tap";
    internal AudioSource m_BgmSource = null!;
    internal AudioSource m_SfxSource = null!;
    internal AudioSource m_VoiceSource = null!;

    private static AudioManager? instance;

    // A clip that failed to load is kept as null, so that it is reported once.
    private readonly Dictionary<string, AudioClip?> m_AudioDict = [];
    private bool m_PauseBgm;

    public static AudioManager Instance => instance ?? Resources.Require<Template>(AudioSetup.ManagerPath).Instantiate<AudioManager>();

    /// <summary>Any source sent through its <see cref="SfxChannel"/> follows the player's effects level.</summary>
    public AudioMixer Mixer => m_AudioMixer;

    public string bgmPath => m_BgmPath;

    public string sfxPath => m_SfxPath;

    public string voicePath => m_VoicePath;

    public AudioSource voiceSource => m_VoiceSource;

    public bool pauseBgm
    {
        get => m_PauseBgm;
        set
        {
            m_PauseBgm = value;
            if (value)
            {
                m_BgmSource.Pause();
            }
            else
            {
                m_BgmSource.Resume();
            }
        }
    }

    /// <summary>The track already held keeps its volume, whatever <paramref name="volumeScale"/> says.</summary>
    public void PlayBgm(string audioName, float volumeScale = 1)
    {
        if (TryContinueBgm(audioName))
        {
            return;
        }

        StopBgm(clearClip: true);
        if (Resources.Load<AudioClip>($"{m_BgmPath}/{audioName}") is { } clip)
        {
            PlayBgm(clip, volumeScale);
        }
    }

    public void PlayBgm(AudioClip clip, float volumeScale = 1)
    {
        bgmVolumeScale = volumeScale;
        m_BgmSource.Volume = DefaultBgmVolumeScale * BgmVolume * bgmVolumeScale;
        if (!TryContinueBgm(clip.Name))
        {
            StopBgm(clearClip: true);
            m_BgmSource.Clip = clip;
            m_BgmSource.Play();
        }
    }

    public void StopBgm(bool clearClip = false)
    {
        m_BgmSource.Stop();
        if (clearClip && m_BgmSource.Clip != null)
        {
            Resources.Release(m_BgmSource.Clip);
            m_BgmSource.Clip = null;
        }
    }

    /// <summary>A one-shot sounds at the cube of <paramref name="volumeScale"/>; anything else replaces the last such effect.</summary>
    public void PlaySfx(string audioName, float volumeScale = 1, bool oneShot = true, bool isLoop = false)
    {
        CacheSfx(audioName);
        m_SfxSource.Volume = DefaultSfxVolumeScale * volumeScale;
        if (oneShot)
        {
            m_SfxSource.PlayOneShot(m_AudioDict[audioName], m_SfxSource.Volume * volumeScale);
        }
        else
        {
            (m_SfxSource.Loop, m_SfxSource.Clip) = (isLoop, m_AudioDict[audioName]);
            m_SfxSource.Play();
        }
    }

    public void PlaySfx(AudioClip? audioClip, float volumeScale = 1) =>
        m_SfxSource.PlayOneShot(audioClip, DefaultSfxVolumeScale * volumeScale);

    /// <summary>Plays one of them, picked at random.</summary>
    public void PlaySfx(string[] array, float volumeScale = 1)
    {
        if (array.Length > 0)
        {
            PlaySfx(Rng.Pick(array), volumeScale);
        }
    }

    /// <summary>Plays one of them, picked at random.</summary>
    public void PlaySfx(AudioClip[] array, float volumeScale = 1)
    {
        if (array.Length > 0)
        {
            PlaySfx(Rng.Pick(array), volumeScale);
        }
    }

    public void PlayButtonTapSfx() => PlaySfx(m_ButtonTapSfx);

    public void StopSfx() => m_SfxSource.Stop();

    /// <summary>Answers the clip's length in seconds.</summary>
    public float PlayVoice(AudioClip audioClip, float volumeScale = 1)
    {
        Speak(audioClip, volumeScale, oneShot: true);
        return audioClip.Length;
    }

    public void PlayVoice(string audioName, float volumeScale = 1, bool playOneShot = true)
    {
        CacheClip(m_VoicePath, audioName);
        Speak(m_AudioDict[audioName], volumeScale, playOneShot);
    }

    public void SetVoicePitch(float pitch) => m_VoiceSource.Pitch = pitch;

    public void CacheClip(string path, string audioName)
    {
        if (m_AudioDict.ContainsKey(audioName))
        {
            return;
        }

        string clipPath = $"{path}/{audioName}";
        if ((m_AudioDict[audioName] = Resources.Load<AudioClip>(clipPath)) == null)
        {
            Log.Error("audioclip not found " + clipPath);
        }
    }

    public void CacheClip(AudioClip clip, string audioName) => m_AudioDict.TryAdd(audioName, clip);

    public void CacheSfx(string audioName) => CacheClip(m_SfxPath, audioName);

    public void CacheSfx(string[] array) => Array.ForEach(array, CacheSfx);

    public void ClearCacheClip(string audioName, bool unloadClip)
    {
        if (m_AudioDict.Remove(audioName, out AudioClip? clip) && unloadClip && clip != null)
        {
            Resources.Release(clip);
        }
    }

    public void ClearCacheClip()
    {
        foreach (string audioName in m_AudioDict.Keys.ToArray())
        {
            ClearCacheClip(audioName, unloadClip: true);
        }
    }

    /// <summary>In seconds; 0 for a clip that is not cached.</summary>
    public float GetLength(string audioName) => m_AudioDict.GetValueOrDefault(audioName)?.Length ?? 0;

    /// <summary>Does nothing: music stops at once.</summary>
    public void Fadeout() { }

    protected override void OnCreated()
    {
        if (instance != null)
        {
            Owner.Destroy();
            return;
        }

        instance = this;
        Owner.MakePersistent();

        // The manager is made for a sound that plays in this very frame, which must already obey the stored levels.
        InitVolume();
    }

    private bool TryContinueBgm(string audioName)
    {
        bool isHeld = m_BgmSource.Clip?.Name == audioName;
        if (isHeld && !m_BgmSource.IsPlaying)
        {
            m_BgmSource.Play();
        }

        return isHeld;
    }

    private void Speak(AudioClip? clip, float volumeScale, bool oneShot)
    {
        m_VoiceSource.Volume = VoiceVolume * DefaultVoiceVolume * volumeScale;
        if (oneShot)
        {
            m_VoiceSource.PlayOneShot(clip, m_VoiceSource.Volume);
        }
        else
        {
            m_VoiceSource.Clip = clip;
            m_VoiceSource.Play();
        }
    }
}
