namespace VarnockGames.Platformer;

/// <summary>Builds what the map's own characters stand for: ground, slopes, ledges, ice, spikes and coins.</summary>
internal static class Terrain
{
    // Past the picture's edge even while the camera shakes.
    private const int MarginTiles = 2;

    // Keeps the two kinds of footing farther apart than a body is wide, so that it is always clear which was entered last.
    private const float FootingInsetTiles = 0.39f;
    private const float FootingHeightTiles = 0.3f;

    private static readonly (char Mark, Vector2 Facing)[] SpikeMarks =
        [('^', Vector2.UnitY), ('v', -Vector2.UnitY), ('<', -Vector2.UnitX), ('>', Vector2.UnitX)];

    /// <summary>Answers the ground's tile map.</summary>
    public static TileMap Build(StageBuilder stage)
    {
        StageMap map = stage.Map;
        var reach = new Cell(MarginTiles, MarginTiles + (int)MathF.Ceiling(-map.View.Min.Y));
        List<Cell> cells = [.. map.CellsOf([StageMap.Ground]), .. stage.Buried];
        SceneObject ground = stage.Root.AddChild("Ground");
        ground.Layer = KitLayers.Platforms;
        TileMap tiles = AddTiles(ground, map.CarriedOn(cells, reach));
        ground.Add<TileMapCollider>();

        foreach ((char mark, Vector2 facing) in SpikeMarks)
        {
            AddAll(stage, "Spikes", mark, thing => HazardKinds.AddSpikes(thing, facing));
        }

        AddAll(stage, "Ledges", '=', SolidKinds.Ledge);
        AddAll(stage, "Ice", '~', SolidKinds.Ice);
        map.CellsOf("o").ForEach(cell => stage.AddFixture("Coin", [cell], ItemKinds.Coin));
        foreach (Cell cell in map.CellsOf("/\\"))
        {
            stage.AddFixture("Slope", [cell], thing => SolidKinds.AddSlope(thing, risesToTheRight: map[cell.X, cell.Y] == '/'));
        }

        if (stage.Root.GetInChildren<IceZone>() != null)
        {
            // Ice stays on the feet until they meet a trigger on a platform layer, so plain ground gets one.
            SceneObject grip = stage.Root.AddChild("Grip");
            grip.Layer = KitLayers.Platforms;
            AddFooting(grip, cells.Where(cell => map[cell.X, cell.Y + 1] is not (StageMap.Ground or '~')));
        }

        return tiles;
    }

    /// <summary>A tile map in the ground's colour.</summary>
    public static TileMap AddTiles(SceneObject owner, IEnumerable<Cell> cells)
    {
        TileMap tiles = owner.Add(new TileMap { CellSize = Feel.Tile, SortOrder = Depth.Ground, Color = StageTheme.Current.TileMapColor });
        owner.Add<ChangeColorMap>();
        foreach (Cell cell in cells)
        {
            tiles.Set(cell.X, cell.Y, Tile.Solid);
        }

        return tiles;
    }

    /// <summary>Thin triggers along the tops of the cells, on an object that lies at the map's origin.</summary>
    public static void AddFooting(SceneObject owner, IEnumerable<Cell> cells)
    {
        foreach (Rect run in Cell.RunsOf(cells))
        {
            owner.Add(new BoxCollider
            {
                IsTrigger = true,
                Offset = new Vector2(run.Center.X, run.Max.Y + FootingHeightTiles / 2) * Feel.Tile,
                Size = new Vector2(run.Width - 2 * FootingInsetTiles, FootingHeightTiles) * Feel.Tile,
            });
        }
    }

    private static void AddAll(StageBuilder stage, string name, char mark, Action<Thing> build)
    {
        if (stage.Map.CellsOf([mark]) is { Count: > 0 } cells)
        {
            stage.AddFixture(name, cells, build);
        }
    }
}
