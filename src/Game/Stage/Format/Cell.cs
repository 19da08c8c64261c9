/*
 * Names a tile by whole numbers and turns groups of tiles into rectangles in tile units, either
 * one around them all or one for each unbroken run.
 */
namespace VarnockGames.Platformer;

/// <summary>A tile's column and row.</summary>
internal readonly record struct Cell(int X, int Y)
{
    public Rect Area => new(X, Y, 1, 1);

    /// <summary>
    /// Adds one because a cell reaches to the next whole number: cells (2, 3) and (4, 3) span (2,
    /// 3) to (5, 4). An empty collection throws.
    /// </summary>
    public static Rect AreaOf(IReadOnlyCollection<Cell> cells) => new(
        new Vector2(cells.Min(cell => cell.X), cells.Min(cell => cell.Y)),
        new Vector2(cells.Max(cell => cell.X) + 1, cells.Max(cell => cell.Y) + 1));

    /// <summary>The unbroken stretches that the cells form along their rows.</summary>
    public static IEnumerable<Rect> RunsOf(IEnumerable<Cell> cells)
    {
        HashSet<Cell> all = [.. cells];
        // Only a cell without a left neighbour starts a run, so columns 1, 2 and 4 of a row give
        // lengths 2 and 1.
        foreach (Cell first in all.Where(cell => !all.Contains(cell with { X = cell.X - 1 })))
        {
            int length = 1;
            while (all.Contains(first with { X = first.X + length }))
            {
                length++;
            }

            yield return new Rect(first.X, first.Y, length, 1);
        }
    }
}
