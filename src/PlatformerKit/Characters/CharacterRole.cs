namespace Tombfoolery.PlatformerKit;

/// <summary>Who steers a character.</summary>
public enum CharacterRole
{
    Player,
    AI,
}
