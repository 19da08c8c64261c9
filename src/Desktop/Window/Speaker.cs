/*
 * Turns voice numbers into sounds: Start finds or makes a channel for the clip and gives it the
 * number, and Adjust, SetPaused and Stop look that number up again, doing nothing when no channel
 * has it. A channel whose sound has ended stays in the list, to be reused for the same clip.
 * Sounds are read at first use and kept, like the channels, until Dispose.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Tombfoolery.Desktop;

/// <summary>Plays the engine's voices on the system's sound device, or does nothing when there is none.</summary>
internal sealed class Speaker : ISpeaker, IDisposable
{
    private const int MaxChannels = 128;
    private const float MaxOctaves = 4;
    private const float LongClipSeconds = 20;

    // OpenAL plays a centred mono sound at 0.6 of its level. Doubled, the loudest effect over the music still stays under full scale.
    private const float MasterGain = 2;

    /// <summary>
    /// A null marks a clip that could not be read, so that it is neither read nor logged again.
    /// </summary>
    private readonly Dictionary<AudioClip, SoundEffect?> _sounds = [];
    private readonly List<Channel> _channels = [];
    /// <summary>
    /// Null until the first attempt. A failure is kept too, so a missing device is not looked for
    /// again at each sound.
    /// </summary>
    private bool? _hasDevice;

    /// <summary>Opens the device, which takes long enough to be felt. Otherwise the first sound does it.</summary>
    public bool TryOpen() => _hasDevice ??= OpenDevice();

    public void Start(int voice, AudioClip clip, float gain, float pitch, bool loop)
    {
        if (TryOpen() && FreeChannelFor(clip) is { } channel)
        {
            channel.Voice = voice;
            channel.Player.IsLooped = loop;
            // Finds the player by the number set above, and comes before Play so that the sound
            // begins at the right level and pitch.
            Adjust(voice, gain, pitch);
            channel.Player.Play();
        }
    }

    public void Adjust(int voice, float gain, float pitch)
    {
        if (PlayerOf(voice) is { } player)
        {
            player.Volume = gain > 0 ? MathF.Min(gain, 1) : 0;
            // Octaves are the base-2 logarithm of the speed: 2 gives 1, and 0.5 gives -1. Zero and
            // below have no logarithm and get the lowest pitch.
            player.Pitch = pitch > 0 ? Math.Clamp(MathF.Log2(pitch), -MaxOctaves, MaxOctaves) : -MaxOctaves;
        }
    }

    public void SetPaused(int voice, bool paused)
    {
        SoundEffectInstance? player = PlayerOf(voice);
        // A stopped player matches neither case, so a sound that has ended is not started again.
        if (paused && player?.State == SoundState.Playing)
        {
            player.Pause();
        }
        else if (!paused && player?.State == SoundState.Paused)
        {
            player.Resume();
        }
    }

    public void Stop(int voice) => PlayerOf(voice)?.Stop();

    public void Dispose()
    {
        // The players go before the sounds they were made from.
        _channels.ForEach(channel => channel.Player.Dispose());
        foreach (SoundEffect? sound in _sounds.Values)
        {
            sound?.Dispose();
        }
    }

    private static bool OpenDevice()
    {
        try
        {
            SoundEffect.Initialize();
            SetMasterGain();
            return true;
        }
        catch (NoAudioHardwareException)
        {
            Log.Warning("There is no sound device, so the game is silent.");
            return false;
        }
    }

    /// <summary>Straight to OpenAL, since MonoGame's volumes stop at 1.</summary>
    private static unsafe void SetMasterGain()
    {
        const int Gain = 0x100a;
        if (NativeLibrary.TryLoad("openal", typeof(Speaker).Assembly, null, out nint library)
            && NativeLibrary.TryGetExport(library, "alListenerf", out nint setListener))
        {
            ((delegate* unmanaged[Cdecl]<int, float, void>)setListener)(Gain, MasterGain);
        }
    }

    private static SoundEffect? Read(AudioClip clip)
    {
        try
        {
            using FileStream file = File.OpenRead(clip.File);
            file.Position = AudioClip.HeaderBytes;
            // Whole 16-bit samples only: 1001 bytes after the header become 1000. A file shorter
            // than the header gives 0, not a negative size.
            byte[] samples = new byte[Math.Max(0, file.Length - file.Position) & ~1];
            file.ReadExactly(samples);
            return new SoundEffect(samples, clip.SampleRate, AudioChannels.Mono);
        }
        catch (Exception exception) when (Files.IsFailure(exception) || exception is ArgumentException)
        {
            Log.Error($"The sound '{clip.File}' cannot be played: {exception.Message}");
            return null;
        }
    }

    private SoundEffectInstance? PlayerOf(int voice)
    {
        foreach (Channel channel in _channels)
        {
            if (channel.Voice == voice)
            {
                return channel.Player;
            }
        }

        return null;
    }

    /// <summary>
    /// Prefers a stopped channel of the same clip to a new one. Null when the clip cannot be read
    /// or MaxChannels are playing or paused; stopped channels of other clips do not count.
    /// </summary>
    private Channel? FreeChannelFor(AudioClip clip)
    {
        int busy = 0;
        foreach (Channel channel in _channels)
        {
            if (channel.Player.State != SoundState.Stopped)
            {
                busy++;
            }
            else if (channel.Clip == clip)
            {
                return channel;
            }
        }

        if (!_sounds.TryGetValue(clip, out SoundEffect? sound))
        {
            _sounds[clip] = sound = Read(clip);
            if (clip.Length > LongClipSeconds)
            {
                // The device has its own copy by now. Play makes too little garbage for these megabytes ever to be collected.
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            }
        }

        if (sound == null || busy >= MaxChannels)
        {
            return null;
        }

        _channels.Add(new Channel(clip, sound.CreateInstance()));
        return _channels[^1];
    }

    private sealed record Channel(AudioClip Clip, SoundEffectInstance Player)
    {
        public int Voice { get; set; }
    }
}
