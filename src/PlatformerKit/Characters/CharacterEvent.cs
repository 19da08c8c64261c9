namespace Tombfoolery.PlatformerKit;

/// <summary>Something has just happened to a character.</summary>
public readonly record struct CharacterEvent(Character Character, CharacterEventType Type);
