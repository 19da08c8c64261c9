namespace Tombfoolery.PlatformerKit;

/// <summary>Whether a character is able to act.</summary>
public enum CharacterCondition
{
    Normal,
    Frozen,
    Dead,
}
