namespace Tombfoolery.PlatformerKit;

/// <summary>The side that a character looks to; the value is the sign of that direction.</summary>
public enum Facing
{
    Left = -1,
    Right = 1,
}
