namespace Tombfoolery.Engine;

/// <summary>Marks a field that a layout or a stage file may set.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute
{
    /// <summary>The value is in world units (or units per second, or per second squared), which stage files write in tiles.</summary>
    public bool IsLength { get; init; }
}
