namespace Tombfoolery.Engine;

/// <summary>Named channels, each with a level in decibels that applies to every source sent through it.</summary>
public sealed class AudioMixer
{
    private const float SilenceDecibels = -80;

    private readonly Dictionary<string, float> _levels = [];

    public void SetLevel(string channel, float decibels) => _levels[channel] = decibels;

    public float GetLevel(string channel) => _levels.GetValueOrDefault(channel);

    internal float GainOf(string channel) => GetLevel(channel) is var level and > SilenceDecibels ? MathF.Pow(10, level / 20) : 0;
}
