namespace Tombfoolery.PlatformerKit;

/// <summary>What an edge of the level does to a character.</summary>
public enum EdgeRule
{
    Nothing,

    /// <summary>Holds it inside.</summary>
    Constrain,

    /// <summary>Kills it once it is wholly outside.</summary>
    Kill,
}
