namespace VarnockGames.Platformer;

/// <summary>One entry under "things" while it is being built: where it is, what the file says of it, and what it has become.</summary>
internal sealed class Thing
{
    private readonly HashSet<string> _options = ["kind", "parent"];

    /// <summary>A thing that the map or the builder places at <paramref name="area"/>, unless its entry says otherwise.</summary>
    public Thing(StageBuilder stage, string name, YamlNode? node, Rect area = default)
    {
        (Stage, Name, Node, Area) = (stage, name, node, area);
        if (Option("cells") is { } marks)
        {
            Cells = stage.TakeCells(marks);
            Area = Cell.AreaOf(Cells);
        }
        else if (Option("at") is { } corner)
        {
            Area = new Rect(corner.AsVector(), corner.AsVector() + Vector2.One);
        }

        if (Option("size") is { } size)
        {
            // From the bottom-left corner, so that one mark in the map can stand for a larger area.
            (Area, Cells) = (Area with { Max = Area.Min + size.AsVector() }, null);
        }

        Owner = stage.Root.AddChild(name);
        Puppet = Owner.Add<Puppet>();
        PivotAt(Area.Center);
    }

    public StageBuilder Stage { get; }

    public string Name { get; }

    public YamlNode? Node { get; }

    public SceneObject Owner { get; }

    public Puppet Puppet { get; }

    /// <summary>In tiles.</summary>
    public Rect Area { get; }

    /// <summary>The marked cells; null for a thing placed with "at".</summary>
    public List<Cell>? Cells { get; init; }

    /// <summary>The middle of the bottom edge, in tiles.</summary>
    public Vector2 Foot => new(Area.Center.X, Area.Min.Y);

    /// <summary>The marked cells, or the area cut into tiles.</summary>
    public IEnumerable<Rect> Tiles => Cells != null
        ? Cells.Select(cell => cell.Area)
        : from x in Enumerable.Range(0, (int)MathF.Ceiling(Area.Width))
          from y in Enumerable.Range(0, (int)MathF.Ceiling(Area.Height))
          select new Rect(Area.Min.X + x, Area.Min.Y + y, 1, 1);

    /// <summary>The stretches of marked cells along their rows, or the whole area.</summary>
    public IEnumerable<Rect> Runs => Cells == null ? [Area] : Cell.RunsOf(Cells);

    /// <summary>The components whose fields and operations the stage file can reach, in the order they are searched.</summary>
    public List<Component> Parts { get; } = [];

    /// <summary>Short names for the fields that are set most.</summary>
    public Dictionary<string, string> Aliases { get; } = [];

    /// <summary>What a link to the bare name does.</summary>
    public Action? Go { get; set; }

    /// <summary>What the kinds do once every thing exists and has its fields.</summary>
    public Action? Finish { get; set; }

    /// <summary>The entries that no kind has taken as an option.</summary>
    public IEnumerable<(YamlNode Key, YamlNode Value)> Fields => (Node?.Entries ?? []).Where(entry => !_options.Contains(entry.Key.Text));

    public IEnumerable<string> KnownOptions => _options.Concat(Aliases.Keys);

    /// <summary>Takes an entry that is not a component's field.</summary>
    public YamlNode? Option(string key)
    {
        _options.Add(key);
        return Node?.Find(key);
    }

    public YamlNode Needed(string key) => Option(key) ?? throw Error($"'{Name}' needs '{key}'.");

    public float Number(string key, float fallback) => Option(key)?.AsFloat() ?? fallback;

    public bool Flag(string key, bool fallback = false) => Option(key)?.AsBool() ?? fallback;

    /// <summary>An option that is left, right, up or down, as a direction.</summary>
    public Vector2 Side(string key, Vector2 fallback) => Option(key) switch
    {
        null => fallback,
        { Text: "left" } => -Vector2.UnitX,
        { Text: "right" } => Vector2.UnitX,
        { Text: "up" } => Vector2.UnitY,
        { Text: "down" } => -Vector2.UnitY,
        var other => throw other.Unknown("direction", other.Text, ["left", "right", "up", "down"]),
    };

    /// <summary>The frames that "look" names, else those of the kind's own look; none for "none".</summary>
    public Sprite[] Frames(string? usualLook) => Option("look") switch
    {
        null => usualLook == null ? [] : Sprite.LoadFrames("Art/Stage#" + usualLook),
        { Text: "none" } => [],
        var look => ValueReader.ReadFrames(look, look.Text),
    };

    public void Alias(params ReadOnlySpan<(string Short, string Field)> aliases)
    {
        foreach ((string name, string field) in aliases)
        {
            Aliases[name] = field;
        }
    }

    public void AddBox(Rect tiles, bool isTrigger = true) =>
        Add(new BoxCollider { IsTrigger = isTrigger, Offset = Local(tiles.Center), Size = tiles.Size * Feel.Tile });

    public T Add<T>(T component) where T : Component => Owner.Add(component);

    /// <summary>Puts the point that the thing moves and turns about on a place in tiles, unless its entry names another.</summary>
    public void PivotAt(Vector2 tiles) => Owner.Transform.Position = (Option("pivot")?.AsVector() ?? tiles) * Feel.Tile;

    /// <summary>A place in tiles, in the thing's own space.</summary>
    public Vector2 Local(Vector2 tiles) => tiles * Feel.Tile - Owner.Transform.Position;

    public SceneObject AddChild(string name, Vector2 tiles) => Owner.AddChild(name, Local(tiles));

    public ContentException Error(string problem) => (Node ?? Stage.Map.Node).Error(problem);
}
