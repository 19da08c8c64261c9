namespace Tombfoolery.PlatformerKit;

/// <summary>Who steers a character.</summary>
public enum CharacterType
{
    Player,
    AI,
}
