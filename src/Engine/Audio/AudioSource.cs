namespace Tombfoolery.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots over it. It falls silent when it is disabled.</summary>
public sealed class AudioSource : Component
{
    [Authored]
    public AudioClip? Clip { get; set; }

    [Authored]
    public float Volume { get; set; } = 1;

    /// <summary>The speed of playback: 2 is an octave up.</summary>
    [Authored]
    public float Pitch { get; set; } = 1;

    [Authored]
    public bool Loop { get; set; }

    public AudioMixer? Mixer { get; set; }

    /// <summary>The channel of <see cref="Mixer"/> that this source is sent through.</summary>
    public string Channel { get; set; } = "";

    public bool IsPlaying => !IsPaused && Voices.IsPlayingClip(this);

    internal bool IsPaused { get; private set; }

    internal float Gain => Volume * (Mixer?.GainOf(Channel) ?? 1);

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        Voices.Stop(this, includeOneShots: false);
        IsPaused = false;
        Voices.Start(this, Clip, 1, isOneShot: false);
    }

    /// <summary>Plays a clip once at <paramref name="scale"/> times the source's present volume.</summary>
    public void PlayOneShot(AudioClip? clip, float scale = 1) => Voices.Start(this, clip, scale * Volume, isOneShot: true);

    public void Stop() => Voices.Stop(this, includeOneShots: true);

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    protected internal override void OnDisabled() => Stop();
}
