/*
 * Sends one command to Source each time the effect plays, chosen by Mode. Only Play touches the
 * clip, volume and pitch; the other modes leave them as they are.
 */
namespace Tombfoolery.PlatformerKit;

/// <summary>Starts, pauses or stops a sound source; stopping the effect silences it.</summary>
public class AudioSourceEffect : ReactionEffect
{
    private const float CommandDuration = 0.1f;

    [Authored]
    public AudioSource Source = null!;

    /// <summary>When there are none, the source plays its own clip.</summary>
    [Authored]
    public List<AudioClip> Clips = [];

    [Authored]
    public AudioSourceMode Mode;

    [Authored]
    public float MinVolume = 1;

    [Authored]
    public float MaxVolume = 1;

    [Authored]
    public float MinPitch = 1;

    [Authored]
    public float MaxPitch = 1;

    /// <summary>
    /// Without a clip a play counts as 0 seconds; the other commands take a nominal moment.
    /// </summary>
    public override float PlayDuration => Mode == AudioSourceMode.Play ? Source.Clip?.Length ?? 0 : CommandDuration;

    /// <summary>Asked only when there are <see cref="Clips"/>.</summary>
    protected virtual AudioClip NextClip() => Rng.Pick(Clips);

    protected override void OnPlay(Vector2 position, float intensity)
    {
        switch (Mode)
        {
            case AudioSourceMode.Play:
                Source.Clip = Clips.Count > 0 ? NextClip() : Source.Clip;
                // Intensity scales the random pick: 0.5 with a range of 0.8 to 1 gives 0.4 to 0.5.
                Source.Volume = intensity * Rng.Range(MinVolume, MaxVolume);
                Source.Pitch = Rng.Range(MinPitch, MaxPitch);
                // Routed before it starts, so that the sound is on the game's channel from the
                // beginning.
                KitAudio.Route?.Invoke(Source);
                Source.Play();
                break;
            case AudioSourceMode.Pause:
                Source.Pause();
                break;
            case AudioSourceMode.Unpause:
                Source.Resume();
                break;
            case AudioSourceMode.Stop:
                Source.Stop();
                break;
        }
    }

    /// <summary>
    /// Silences the source in every mode, even after Pause.
    /// </summary>
    protected override void OnStop() => Source.Stop();
}
