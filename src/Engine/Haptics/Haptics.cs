/*
 * Turns durations, presets and clips into rumble calls on the host's device. A clip of exactly one
 * pulse goes straight to the device; other clips run as a routine on one player object, spawned on
 * first need and kept for later clips. Both paths first stop the player's routines, so an older
 * pattern sends no further pulses.
 */
namespace Tombfoolery.Engine;

/// <summary>Rumbles the gamepad, in real time. Whatever is started replaces what was playing.</summary>
public sealed class Haptics : Component
{
    private const float PlainStrength = 0.7f;

    private static readonly HapticClip Selection = new(new HapticClip.Pulse(0.2f, 0.03f));
    private static readonly HapticClip SoftImpact = new(new HapticClip.Pulse(0.35f, 0.16f));
    private static readonly HapticClip MediumImpact = new(new HapticClip.Pulse(0.55f, 0.07f));
    private static readonly HapticClip HeavyImpact = new(new HapticClip.Pulse(1, 0.16f));
    private static readonly HapticClip Success = new(new(0.4f, 0.06f), new(0, 0.06f), new(0.9f, 0.12f));

    // Only a pattern of several pulses needs an object to keep its time.
    private static Haptics? _player;

    /// <summary>
    /// 250 ms becomes 0.25 s; zero or less sends no rumble, yet still stops a running pattern.
    /// </summary>
    public static void Vibrate(int milliseconds) => Start(new HapticClip.Pulse(PlainStrength, milliseconds / 1000f));

    public static void Play(HapticPreset preset) => Play(preset switch
    {
        HapticPreset.Selection => Selection,
        HapticPreset.SoftImpact => SoftImpact,
        HapticPreset.HeavyImpact => HeavyImpact,
        HapticPreset.Success => Success,
        _ => MediumImpact,
    });

    public static void Play(HapticClip clip)
    {
        if (clip.Pulses is [var only])
        {
            Start(only);
            return;
        }

        _player ??= SceneObject.Spawn<Haptics>(nameof(Haptics));
        _player.StopRoutines();
        // The first pulse goes out within this call, as a routine runs at once up to its first
        // wait.
        _player.StartRoutine(PlayInTurn(clip));
    }

    protected internal override void OnCreated() => Owner.MakePersistent();

    private static void Start(HapticClip.Pulse pulse)
    {
        _player?.StopRoutines();
        Rumble(pulse);
    }

    private static void Rumble(HapticClip.Pulse pulse)
    {
        if (pulse is { Strength: > 0, Seconds: > 0 })
        {
            App.Host.Device.Rumble(pulse.Strength, pulse.Seconds);
        }
    }

    private static IEnumerator<Wait> PlayInTurn(HapticClip clip)
    {
        foreach (HapticClip.Pulse pulse in clip.Pulses)
        {
            Rumble(pulse);
            // Rests are waited out too: Success rumbles at 0 s, rests from 0.06 s and rumbles
            // again at 0.12 s.
            yield return Wait.RealSeconds(pulse.Seconds);
        }
    }
}
