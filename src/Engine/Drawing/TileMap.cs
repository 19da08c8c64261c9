/*
 * Keeps tiles by cell and draws them, as merged rectangles if no sprite was ever set, else cell by
 * cell. Set stores a tile, discards the merged Blocks and has a TileMapCollider on the same object
 * reshape. Merge rebuilds the blocks when they are next read.
 */
namespace Tombfoolery.Engine;

/// <summary>A grid of tiles. Cell (0, 0) has its bottom-left corner on the object, and y counts upwards.</summary>
public sealed class TileMap : Visual
{
    private readonly Dictionary<(int X, int Y), Tile> _tiles = [];
    private List<Rect>? _blocks;
    /// <summary>
    /// This only ever turns true. After the last sprite is replaced the map is still drawn cell by
    /// cell, which covers the same area.
    /// </summary>
    private bool _hasSprites;

    public float CellSize { get; init; } = 1;

    public IReadOnlyDictionary<(int X, int Y), Tile> Tiles => _tiles;

    /// <summary>The filled cells merged into few rectangles, in the object's own space.</summary>
    public IReadOnlyList<Rect> Blocks => _blocks ??= Merge();

    public void Set(int x, int y, Tile tile)
    {
        _tiles[(x, y)] = tile;
        _hasSprites |= tile.Sprite != null;
        // The old blocks must go before Reshape is called, so that blocks read from there include
        // this cell. The owner may be null while the map is not yet on an object.
        _blocks = null;
        Owner?.Get<TileMapCollider>()?.Reshape();
    }

    protected internal override void Draw(DrawList list, in DrawState state)
    {
        if (!_hasSprites)
        {
            for (int i = 0; i < Blocks.Count; i++)
            {
                list.Fill(Blocks[i], state.Tint, state.Matrix);
            }

            return;
        }

        foreach (((int x, int y), Tile tile) in _tiles)
        {
            if (tile.Sprite == null)
            {
                list.Fill(AreaOf(x, y, 1, 1), state.Tint, state.Matrix);
            }
            else
            {
                list.Sprite(tile.Sprite, AreaOf(x, y, 1, 1), state.Tint, state.Matrix);
            }
        }
    }

    private Rect AreaOf(int x, int y, int width, int height) =>
        new(new Vector2(x, y) * CellSize, new Vector2(x + width, y + height) * CellSize);

    /// <summary>
    /// Grows a block from the lowest, leftmost free cell, first to the right and then upwards. A
    /// full area of 3 by 2 cells with one more at (0, 2) gives a block of 3 by 2 and one of 1 by 1.
    /// </summary>
    private List<Rect> Merge()
    {
        List<Rect> blocks = [];
        HashSet<(int X, int Y)> left = [.. _tiles.Keys];
        // The filter runs as the loop reaches each cell, so cells already taken by an earlier
        // block are skipped.
        foreach ((int x, int y) in _tiles.Keys.OrderBy(cell => cell.Y).ThenBy(cell => cell.X).Where(left.Contains))
        {
            int width = 1;
            while (left.Contains((x + width, y)))
            {
                width++;
            }

            // The first call takes the starting row, which is known to be free, so the height is
            // at least 1.
            int height = 0;
            while (TakeRow(left, x, y + height, width))
            {
                height++;
            }

            blocks.Add(AreaOf(x, y, width, height));
        }

        return blocks;
    }

    private static bool TakeRow(HashSet<(int X, int Y)> left, int x, int y, int width)
    {
        (int, int)[] row = [.. Enumerable.Range(x, width).Select(column => (column, y))];
        // A row is taken whole or not at all; a gap in it ends the block and leaves its cells for
        // later ones.
        bool isWhole = left.IsSupersetOf(row);
        if (isWhole)
        {
            left.ExceptWith(row);
        }

        return isWhole;
    }
}
