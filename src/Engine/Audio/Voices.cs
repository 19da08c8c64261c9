/*
 * Keeps one entry for each sound that a source has started, under a number that the speaker knows
 * it by. Start and Stop change the list and the speaker together, while Update passes on each
 * source's pause, gain and pitch. The end of a sound is judged by the clip's length, not asked of
 * the speaker.
 */
using System.Runtime.InteropServices;

namespace Tombfoolery.Engine;

/// <summary>The sounds now playing. It times them by the frame clock and keeps the host's speaker in step.</summary>
internal static class Voices
{
    private static readonly List<Voice> Playing = [];
    /// <summary>
    /// Numbers are not reused, since a speaker's channel may keep the number of a sound that has
    /// ended.
    /// </summary>
    private static int _lastId;

    private static ISpeaker Speaker => App.Host.Speaker;

    public static void Start(AudioSource source, AudioClip? clip, float volume, bool isOneShot)
    {
        if (clip != null)
        {
            var voice = new Voice(++_lastId, source, volume, isOneShot, source.Loop && !isOneShot) { SecondsLeft = clip.Length };
            Playing.Add(voice);
            Speaker.Start(voice.Id, clip, voice.Gain, source.Pitch, voice.Loops);
        }
    }

    public static bool IsPlayingClip(AudioSource source)
    {
        foreach (Voice voice in Playing)
        {
            if (voice.Source == source && !voice.IsOneShot)
            {
                return true;
            }
        }

        return false;
    }

    public static void Stop(AudioSource source, bool includeOneShots)
    {
        for (int i = Playing.Count - 1; i >= 0; i--)
        {
            if (Playing[i].Source == source && (includeOneShots || !Playing[i].IsOneShot))
            {
                Speaker.Stop(Playing[i].Id);
                Playing.RemoveAt(i);
            }
        }
    }

    /// <summary>
    /// Leaves the voice's own IsPaused alone, so that what its source had paused stays paused when
    /// the suspension ends.
    /// </summary>
    public static void Suspend(bool suspended) => Playing.ForEach(voice => Speaker.SetPaused(voice.Id, suspended || voice.IsPaused));

    public static void Update()
    {
        // By reference, since a voice is a struct and changes to a copy would be lost. The list
        // must not change size during the loop, so removal waits until after it.
        foreach (ref Voice voice in CollectionsMarshal.AsSpan(Playing))
        {
            if (voice.IsPaused != voice.Source.IsPaused)
            {
                voice.IsPaused = voice.Source.IsPaused;
                Speaker.SetPaused(voice.Id, voice.IsPaused);
            }

            Speaker.Adjust(voice.Id, voice.Gain, voice.Source.Pitch);
            // Counts in seconds of the clip: at pitch 2, a clip of 3 seconds is over after 1.5.
            voice.SecondsLeft -= voice.IsPaused || voice.Loops ? 0 : Time.RealDelta * voice.Source.Pitch;
        }

        Playing.RemoveAll(static voice => voice.SecondsLeft < 0);
    }

    private record struct Voice(int Id, AudioSource Source, float Volume, bool IsOneShot, bool Loops)
    {
        public float SecondsLeft { get; set; }

        public bool IsPaused { get; set; }

        // A one-shot keeps the volume it began with, so that the next effect's volume does not bend it.
        public readonly float Gain => IsOneShot ? Volume * (Source.Mixer?.GainOf(Source.Channel) ?? 1) : Source.Gain;
    }
}
