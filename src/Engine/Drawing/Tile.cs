namespace Tombfoolery.Engine;

/// <summary>What fills a cell of a <see cref="TileMap"/>: a sprite, or flat colour when it has none.</summary>
public sealed record Tile(Sprite? Sprite = null)
{
    public static Tile Solid { get; } = new();
}
