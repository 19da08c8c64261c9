namespace VarnockGames.Platformer;

/// <summary>The kinds that can be stood on, or look as if they could.</summary>
internal static class SolidKinds
{
    private const float LedgeThicknessTiles = 0.3f;

    // A block on the map's edge goes on so far that it can cross the whole picture without its far end showing.
    private static readonly Cell EdgeReach = new(StageMap.Width, StageMap.MaxHeight + 6);

    public static void Block(Thing thing)
    {
        thing.Owner.Layer = KitLayers.Platforms;
        foreach (Rect slab in AddSlabs(thing))
        {
            thing.AddBox(slab, isTrigger: false);
        }
    }

    public static void Illusion(Thing thing) => AddSlabs(thing);

    public static void Ledge(Thing thing)
    {
        thing.Owner.Layer = KitLayers.OneWay;
        thing.Puppet._moveSound = Looks.Clip("Slide");
        foreach (Rect cell in thing.Tiles)
        {
            Looks.Add(thing.AddChild("Plank", new Vector2(cell.Center.X, cell.Max.Y)), "ledge", Depth.Ground, ThemeColorType.Ground);
        }

        foreach (Rect run in thing.Runs)
        {
            thing.AddBox(run with { Min = new Vector2(run.Min.X, run.Max.Y - LedgeThicknessTiles) }, isTrigger: false);
        }
    }

    /// <summary>A flight that rises across its area, and can be passed from behind.</summary>
    public static void Stairs(Thing thing)
    {
        Vector2[] corners = Wedge(thing, thing.Side("rises", Vector2.UnitX).X > 0);
        thing.Owner.Layer = KitLayers.Stairs;
        thing.Add(new PolygonCollider { Points = corners });
        AddSteps(thing, corners[0], corners[2]);
    }

    /// <summary>
    /// Draws a flight as steps about half a tile high under the slope that is walked. Each tread crosses the slope at its
    /// middle, so that feet on the slope are never more than a quarter of a tile above or below a tread.
    /// </summary>
    private static void AddSteps(Thing thing, Vector2 foot, Vector2 top)
    {
        const float StepTiles = 0.5f;
        const float TreadTiles = 0.22f;
        int count = Math.Max(1, (int)MathF.Round((top.Y - foot.Y) / (StepTiles * Feel.Tile)));
        Vector2 step = (top - foot) / count;
        var risers = new Rect[count];
        for (int i = 0; i < count; i++)
        {
            float height = step.Y * (i + 0.5f);
            var tread = new Vector2(foot.X + step.X * (i + 0.5f), foot.Y + height);
            risers[i] = new Rect(tread.X - MathF.Abs(step.X) / 2, foot.Y, MathF.Abs(step.X), height);
            SceneObject plank = thing.Owner.AddChild("Tread", tread - new Vector2(0, TreadTiles * Feel.Tile / 2));
            Looks.Add(plank, "stair-tread", Depth.Ground, ThemeColorType.Ground).Size = new Vector2(MathF.Abs(step.X), TreadTiles * Feel.Tile);
        }

        thing.Add(new Steps(risers) { Color = Decor.Shade(0.3f), SortOrder = Depth.Zones });
    }

    public static void AddSlope(Thing thing, bool risesToTheRight)
    {
        Vector2[] corners = Wedge(thing, risesToTheRight);
        thing.Owner.Layer = KitLayers.Platforms;
        thing.Add(new PolygonCollider { Points = corners });
        thing.Add(new Polygon(corners) { Color = StageTheme.Current.TileMapColor, SortOrder = Depth.Ground });
    }

    /// <summary>A block with a slippery top; a disguised one looks like any other ground.</summary>
    public static void Ice(Thing thing)
    {
        List<Cell> cells = thing.Cells ?? throw thing.Error("Ice needs 'cells'.");
        Block(thing);
        SceneObject surface = thing.AddChild("Surface", Vector2.Zero);
        Sprite ice = Sprite.Load("Art/Stage#ice");
        TileMap tiles = surface.Add(new TileMap { CellSize = Feel.Tile, SortOrder = Depth.OnGround, Enabled = !thing.Flag("disguised") });
        cells.ForEach(cell => tiles.Set(cell.X, cell.Y, new Tile(ice)));
        Terrain.AddFooting(surface, cells.Except(cells.Select(cell => cell with { Y = cell.Y - 1 })));
        surface.Add(new IceZone { _tilemap = tiles, _iceSprites = [ice] });
    }

    /// <summary>Nothing at all until a head comes up into it.</summary>
    public static void HiddenBlock(Thing thing)
    {
        SceneObject body = thing.Owner.AddChild("Body");
        AddBumpable(thing, body);
        body.SetActive(false);

        // A thin strip under the block, so that the block appears above the head instead of around it.
        thing.AddBox(new Rect(thing.Area.Min.X + 0.1f, thing.Area.Min.Y - 0.3f, thing.Area.Width - 0.2f, 0.5f));
        thing.Go += () => body.SetActive(true);
        EffectPlayer bump = Looks.Sound(thing.Owner, "Bump");
        TriggerKinds.Wire(thing, new TrapTriggerHiddenBlock { _onEnterTrigger = thing.Go, _activationFeedback = bump });
    }

    /// <summary>A block in plain sight that hops when it is hit from below.</summary>
    public static void BumpBlock(Thing thing)
    {
        SceneObject sensor = thing.AddChild("Sensor", thing.Area.Center);
        AddBumpable(thing, thing.Owner);
        sensor.Add(new BoxCollider
        {
            IsTrigger = true,
            Offset = new Vector2(0, -thing.Area.Height / 2) * Feel.Tile,
            Size = new Vector2(thing.Area.Width - 0.3f, 0.6f) * Feel.Tile,
        });
        TriggerKinds.Wire(thing, new TrapTrigger { _activationFeedback = Looks.Sound(thing.Owner, "Bump") }, sensor);
    }

    private static void AddBumpable(Thing thing, SceneObject body)
    {
        SpriteRenderer picture = Looks.Add(body.AddChild("Picture"), "block", Depth.OnGround);
        picture.Size = thing.Area.Size * Feel.Tile;
        body.Layer = KitLayers.Platforms;
        body.Add(new BoxCollider { Size = thing.Area.Size * Feel.Tile });
        body.Add(new VarnockGames.Block
        {
            _renderer = picture,
            _numberOfAllowedHits = -1,
            _bouncePower = 0.3f * Feel.Tile,
            _bounceDuration = 0.2f,
        });
    }

    /// <summary>Draws the thing as ground, and answers the rectangles drawn, in tiles.</summary>
    private static IEnumerable<Rect> AddSlabs(Thing thing)
    {
        (thing.Puppet._moveSound, thing.Puppet._slamSound) = (Looks.Clip("Slide"), Looks.Clip("Thud"));
        thing.Puppet._toggleSound = Looks.Clip("Crumble");
        if (thing.Cells == null)
        {
            SceneObject slab = thing.AddChild("Slab", thing.Area.Center);
            SpriteRenderer picture = slab.Add(new SpriteRenderer { Size = thing.Area.Size * Feel.Tile, SortOrder = Depth.Ground });
            Looks.Tint(picture, ThemeColorType.Obstacle);
            return [thing.Area];
        }

        TileMap tiles = Terrain.AddTiles(thing.AddChild("Tiles", Vector2.Zero), thing.Stage.Map.CarriedOn(thing.Cells, EdgeReach));
        return tiles.Blocks.Select(block => new Rect(block.Min / Feel.Tile, block.Max / Feel.Tile));
    }

    /// <summary>The foot, the corner under the top, and the top of a slope across the thing's area.</summary>
    private static Vector2[] Wedge(Thing thing, bool risesToTheRight)
    {
        Rect area = thing.Area;
        (float foot, float top) = risesToTheRight ? (area.Min.X, area.Max.X) : (area.Max.X, area.Min.X);
        return [thing.Local(new(foot, area.Min.Y)), thing.Local(new(top, area.Min.Y)), thing.Local(new(top, area.Max.Y))];
    }

    private sealed class Steps(Rect[] steps) : Visual
    {
        protected override void Draw(DrawList list, in DrawState state)
        {
            foreach (Rect step in steps)
            {
                list.Fill(step, state.Tint, state.Matrix);
            }
        }
    }

    private sealed class Polygon(Vector2[] corners) : Visual
    {
        protected override void Draw(DrawList list, in DrawState state) =>
            list.Triangle(new(corners[0], state.Tint), new(corners[1], state.Tint), new(corners[2], state.Tint), state.Matrix);
    }
}
