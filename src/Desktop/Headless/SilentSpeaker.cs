namespace Tombfoolery.Desktop;

/// <summary>A speaker that plays nothing, and tells whoever listens what it would have played.</summary>
public sealed class SilentSpeaker : ISpeaker
{
    /// <summary>The clip, its gain and its pitch.</summary>
    public event Action<AudioClip, float, float>? Started;

    public void Start(int voice, AudioClip clip, float gain, float pitch, bool loop) => Started?.Invoke(clip, gain, pitch);

    public void Adjust(int voice, float gain, float pitch) { }

    public void SetPaused(int voice, bool paused) { }

    public void Stop(int voice) { }
}
