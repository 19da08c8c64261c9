namespace Tombfoolery.Engine;

/// <summary>The host's sound output. Voices are numbered by the engine; one that does not loop ends by itself.</summary>
public interface ISpeaker
{
    void Start(int voice, AudioClip clip, float gain, float pitch, bool loop);

    void Adjust(int voice, float gain, float pitch);

    void SetPaused(int voice, bool paused);

    void Stop(int voice);
}
