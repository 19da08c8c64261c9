namespace Tombfoolery.PlatformerKit;

/// <summary>The way out for the kit's sounds, which the game sends through its own mixer.</summary>
public static class KitAudio
{
    // Pitch belongs to a source, so sounds that overlap need one each.
    private const int SourceCount = 12;

    private static AudioSource[]? _sources;
    private static int _next;

    /// <summary>Set by the game: gives a source the mixer channel for effects, just before it plays.</summary>
    public static Action<AudioSource>? Route { get; set; }

    /// <summary>Plays a sound to its end, even when whatever made it is gone by then.</summary>
    public static void Play(AudioClip clip, float volume, float pitch)
    {
        _sources ??= MakeSources();
        AudioSource source = _sources[_next];
        _next = (_next + 1) % SourceCount;
        Route?.Invoke(source);
        source.Pitch = pitch;
        source.PlayOneShot(clip, volume);
    }

    private static AudioSource[] MakeSources()
    {
        var holder = new SceneObject(nameof(KitAudio));
        holder.MakePersistent();
        return [.. Enumerable.Range(0, SourceCount).Select(_ => holder.Add<AudioSource>())];
    }
}
