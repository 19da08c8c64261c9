namespace Tombfoolery.Engine;

/// <summary>A rumble pattern: pulses played one after the other.</summary>
public sealed record HapticClip(params HapticClip.Pulse[] Pulses)
{
    /// <summary>A strength from 0 (a rest) to 1, held for some seconds.</summary>
    public readonly record struct Pulse(float Strength, float Seconds);
}
