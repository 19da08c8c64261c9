/*
 * Turns a parsed stage file into scene objects under the root. Build sets up the camera and
 * bounds, then AddThings makes the standard things and those of the file, and terrain and decor
 * follow. Wire then sets parents, fields and finishing steps, in that order, and the "onStart"
 * links are read last. Things share one dictionary by name, which Find, PointAt and the links
 * search, and the marks they take from the map are noted so that strays can be reported.
 */
namespace VarnockGames.Platformer;

/// <summary>Builds a stage from its file: first every object, then their fields and links, which may name one another freely.</summary>
internal sealed class StageBuilder(StageFile file, SceneObject root)
{
    // Far enough out that whoever crosses it has left the picture.
    private const float BoundsMarginTiles = 1.5f;

    /// <summary>
    /// Keeps the order of adding, which the passes in Wire follow: standard things first, then the
    /// others as the file lists them.
    /// </summary>
    private readonly OrderedDictionary<string, Thing> _things = [];
    /// <summary>
    /// Starts with the marks that need no entry, so that the check for strays passes over them.
    /// </summary>
    private readonly HashSet<char> _usedMarks = [.. StageMap.Fixtures];

    public SceneObject Root => root;

    public StageMap Map => file.Map;

    /// <summary>
    /// Throws until AddThings has added the player.
    /// </summary>
    public Thing Player => _things["player"];

    public Camera Camera { get; private set; } = null!;

    /// <summary>The cells that things have asked to be filled with ground.</summary>
    public List<Cell> Buried { get; } = [];

    public IEnumerable<Thing> Things => _things.Values;

    public void Build()
    {
        Camera = StageCameraLayout.Build(root.AddChild("View", Map.View.Center * Feel.Tile));
        Camera.Owner.Add<ChangeColorCam>();
        // Grows the view while it is still in tiles, and only then scales it to world units.
        Rect bounds = Map.View.Grown(BoundsMarginTiles).Transformed(Matrix3x2.CreateScale(Feel.Tile));
        root.AddChild("Fall Dead Zone", new Vector2(bounds.Center.X, bounds.Min.Y)).Add<FallDeadZone>();
        LevelManagerEx level = root.Add(new LevelManagerEx { Bounds = bounds });

        root.Add(new StageSource(file));
        // Has to run before the terrain is built, which reads the cells that things put in Buried,
        // and before Player is asked for.
        AddThings();
        root.Add(new StageObjectManager
        {
            _levelManager = level,
            _playerCharacter = Player.Owner.Require<CharacterMotor>(),
            _tileMap = Terrain.Build(this),
            _bGTileMap = Decor.Build(this, file.Root.Find("decor")),
            _camera = Camera,
        });
        Wire();
        if (file.Root.Find("onStart") is { } links)
        {
            root.Add(new StageStart(Links.Read(this, links)));
        }
    }

    public Thing Find(YamlNode where, string name) => _things.GetValueOrDefault(name) ?? throw where.Unknown("thing", name, _things.Keys);

    /// <summary>
    /// Takes each character as a mark of its own, so "AB" answers the cells of both, and notes them
    /// as used. It throws only if none of them is on the map.
    /// </summary>
    public List<Cell> TakeCells(YamlNode marks)
    {
        _usedMarks.UnionWith(marks.Text);
        return Map.CellsOf(marks.Text) is { Count: > 0 } cells ? cells : throw marks.Error($"No cell of the map is marked '{marks.Text}'.");
    }

    /// <summary>The pivot of a named thing, or a fixed place written as [x, y].</summary>
    public Transform PointAt(YamlNode node) =>
        (node.IsList ? root.AddChild("Point", node.AsVector() * Feel.Tile) : Find(node, node.Text).Owner).Transform;

    /// <summary>Builds a thing that needs no entry in the file, such as a row of spikes drawn in the map.</summary>
    public void AddFixture(string name, List<Cell> cells, Action<Thing> build) =>
        build(new Thing(this, name, null, Cell.AreaOf(cells)) { Cells = cells });

    private void AddThings()
    {
        YamlNode? entries = file.Root.Find("things");
        AddStandard("player", entries, OnlyCell('P', "player").Area, CharacterKinds.Player);
        AddStandard("goal", entries, OnlyCell('G', "goal").Area, ItemKinds.Goal);
        AddStandard("sound", entries, default, thing => thing.Add(new AudioPlayer()));
        AddStandard("camera", entries, default, EventKinds.Camera);
        AddStandard("controls", entries, default, EventKinds.Controls);
        AddStandard("graves", entries, default, ItemKinds.Graves);
        foreach ((YamlNode name, YamlNode entry) in entries?.Entries ?? [])
        {
            // An entry such as "player" has already been read by AddStandard, and adding it again
            // would throw on the repeated name.
            if (!_things.ContainsKey(name.Text))
            {
                Add(new Thing(this, name.Text, entry), entry["kind"]);
            }
        }

        // Must come after all things are built, because their kinds take the marks through
        // TakeCells. FirstOrDefault answers '\0' for a row without strays.
        for (int y = 0; y < Map.Height; y++)
        {
            if (Map.Rows[y].FirstOrDefault(mark => !_usedMarks.Contains(mark)) is var stray and not '\0')
            {
                throw Map.ErrorInRow(y, $"No thing has 'cells: {stray}'.");
            }
        }
    }

    /// <summary>
    /// The list pattern fits a single cell, so none and two both end in the error.
    /// </summary>
    private Cell OnlyCell(char mark, string what) => Map.CellsOf([mark]) is [var cell]
        ? cell
        : throw Map.Node.Error($"The map needs exactly one {what}, marked '{mark}'.");

    /// <summary>
    /// Builds the thing even if the file has no entry for it; the node is then null. Kinds given in
    /// an entry are added on top of the standard build.
    /// </summary>
    private void AddStandard(string name, YamlNode? entries, Rect area, Action<Thing> build)
    {
        var thing = new Thing(this, name, entries?.Find(name), area);
        build(thing);
        Add(thing, thing.Node?.Find("kind"));
    }

    private void Add(Thing thing, YamlNode? kinds)
    {
        _things.Add(thing.Name, thing);
        foreach (YamlNode kind in kinds?.OneOrMany() ?? [])
        {
            Catalogue.Find(kind)(thing);
        }

        CommonOptions.Apply(thing);
        // Comes last so that the parts include what the kinds and the common options have added.
        // Links can only call operations on components gathered here. Parents are set later, so
        // the parts of a thing that rides on another are not counted among its carrier's.
        thing.Parts.AddRange(thing.Owner.GetAllInChildren<Component>());
    }

    /// <summary>
    /// Each pass goes over all things before the next begins, so fields are set with every parent
    /// in place, and Finish runs with every field set.
    /// </summary>
    private void Wire()
    {
        foreach (Thing thing in Things)
        {
            if (thing.Option("parent") is { } name)
            {
                SceneObject parent = Find(name, name.Text).Owner;
                // Catches loops as they close: once A rides on B, A is among B's descendants, so
                // giving B the parent A throws. Keeping the world place leaves the thing where the
                // map put it.
                thing.Owner.Transform.SetParent(
                    thing.Owner.Descendants().Contains(parent) ? throw name.Error("A thing cannot ride on itself.") : parent.Transform,
                    keepWorldPlace: true);
            }
        }

        foreach (Thing thing in Things)
        {
            new ValueReader(thing).SetFields();
        }

        foreach (Thing thing in Things)
        {
            thing.Finish?.Invoke();
        }
    }

    /// <summary>Runs the "onStart" links once everything they can name has had its first frame.</summary>
    private sealed class StageStart(Action links) : Component
    {
        protected override int HookOrder => 40;

        protected override void OnFirstFrame() => links();
    }
}
