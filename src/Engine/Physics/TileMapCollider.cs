namespace Tombfoolery.Engine;

/// <summary>The filled cells of the <see cref="TileMap"/> on the same object.</summary>
public sealed class TileMapCollider : Collider
{
    private protected override IEnumerable<Vector2[]> Outlines() => Require<TileMap>().Blocks.Select(CornersOf);
}
