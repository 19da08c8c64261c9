namespace Tombfoolery.PlatformerKit;

/// <summary>The moments that a <see cref="CharacterEvent"/> tells of.</summary>
public enum CharacterEventType
{
    Crush,
    Bounce,
}
