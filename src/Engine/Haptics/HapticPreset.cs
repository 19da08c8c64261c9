namespace Tombfoolery.Engine;

/// <summary>The ready-made rumble patterns.</summary>
public enum HapticPreset
{
    Selection,
    SoftImpact,
    MediumImpact,
    HeavyImpact,
    Success,
}
