namespace VarnockGames.Platformer;

/// <summary>A stage's picture in characters. Cell (0, 0) is at the bottom left, and so is the world's origin.</summary>
internal sealed class StageMap
{
    public const int Width = 18;
    public const int MaxHeight = 22;
    public const char Ground = '#';
    public const char Air = '.';

    /// <summary>The characters that mean something by themselves; any other marks the place of a thing.</summary>
    public const string Fixtures = "#.:PG^v<>=~o/\\";

    private const int MinHeight = 6;

    private readonly string[] _rows;

    public StageMap(YamlNode node)
    {
        Node = node;
        string[] lines = node.Text.TrimEnd().Split('\n');
        if (lines.Length is < MinHeight or > MaxHeight)
        {
            throw node.Error($"A map has {MinHeight} to {MaxHeight} rows, not {lines.Length}.");
        }

        _rows = new string[lines.Length];
        for (int y = 0; y < Height; y++)
        {
            _rows[y] = ReadRow(lines[Height - 1 - y], y);
        }
    }

    public YamlNode Node { get; }

    public int Height => _rows.Length;

    /// <summary>From the bottom up.</summary>
    public IReadOnlyList<string> Rows => _rows;

    /// <summary>The whole screen, in tiles: the map lies in its middle, between the HUD and the controls.</summary>
    public Rect View => Rect.Around(new Vector2(Width / 2, Height / 2), Screen.DesignSize / Sprite.PixelsPerUnit / Feel.Tile);

    /// <summary>Beyond the map, its edges carry on.</summary>
    public char this[int x, int y] => _rows[Math.Clamp(y, 0, Height - 1)][Math.Clamp(x, 0, Width - 1)];

    public List<Cell> CellsOf(ReadOnlySpan<char> marks)
    {
        List<Cell> cells = [];
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                if (marks.Contains(_rows[y][x]))
                {
                    cells.Add(new Cell(x, y));
                }
            }
        }

        return cells;
    }

    /// <summary>The cells, with those on an edge of the map carried on for <paramref name="reach"/> more cells.</summary>
    public IEnumerable<Cell> CarriedOn(IEnumerable<Cell> cells, Cell reach)
    {
        foreach ((int x, int y) in cells)
        {
            for (int row = y == 0 ? -reach.Y : y; row <= (y == Height - 1 ? y + reach.Y : y); row++)
            {
                for (int column = x == 0 ? -reach.X : x; column <= (x == Width - 1 ? x + reach.X : x); column++)
                {
                    yield return new Cell(column, row);
                }
            }
        }
    }

    public ContentException ErrorInRow(int y, string problem) => new(Node.File, Node.Line + Height - y, problem);

    private string ReadRow(string line, int y)
    {
        string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words is not [{ Length: Width }, ..])
        {
            throw ErrorInRow(y, $"A map row has {Width} characters, not {words.FirstOrDefault()?.Length ?? 0}.");
        }

        return words is [_] || (words is [_, var label] && label == y.ToString(CultureInfo.InvariantCulture))
            ? words[0]
            : throw ErrorInRow(y, $"Only the row's number, {y}, may follow it.");
    }
}
