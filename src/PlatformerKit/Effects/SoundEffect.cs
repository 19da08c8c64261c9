namespace Tombfoolery.PlatformerKit;

/// <summary>Plays a clip once, a little higher or lower each time so that it does not grate.</summary>
public sealed class SoundEffect : ReactionEffect
{
    [Authored]
    public AudioClip? Clip;

    [Authored]
    public float Volume = 1;

    [Authored]
    public float PitchSpread = 0.04f;

    public override float PlayDuration => Clip?.Length ?? 0;

    protected override void OnPlay(Vector2 position, float intensity)
    {
        if (Clip != null)
        {
            KitAudio.Play(Clip, Volume * intensity, 1 + Rng.Range(-PitchSpread, PitchSpread));
        }
    }
}
