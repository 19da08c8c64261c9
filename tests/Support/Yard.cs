namespace Tombfoolery.Tests;

/// <summary>The real player, steered by keys, among whatever a test puts around it. Everything here is in tiles.</summary>
internal sealed class Yard : IDisposable
{
    private readonly TestApp _app;
    private SceneObject _root = new("Yard");

    public Yard(HeadlessOptions? options = null)
    {
        _app = TestApp.Start(options);
        SceneObject.Spawn<InputManager>("Input");
    }

    public TestApp App => _app;

    public Character Player { get; private set; } = null!;

    public CharacterMotor Motor => Player.Motor;

    public Vector2 Feet => Motor.Feet / Feel.Tile;

    public bool IsDead => Player.Condition == CharacterCondition.Dead;

    public static void Near(float expected, float actual, float tolerance = 0.03f) =>
        Assert.InRange(actual, expected - tolerance, expected + tolerance);

    /// <summary>Clears the yard for the next case of a table.</summary>
    public void Reset()
    {
        _root.Destroy();
        _root = new SceneObject("Yard");
        _app.Input = default;
        _app.Step();
    }

    public void Spawn(float x = 0, float y = 0, float scale = 1)
    {
        Player = new Template("Player", root => PlayerLayout.Build(root)).Instantiate<Character>(_root.Transform);
        (Player.Transform.Position, Player.Transform.LocalScale) = (new Vector2(x, y) * Feel.Tile, new Vector2(scale));
        _app.Step(3);
    }

    public SceneObject Floor() => Block(-50, -1, 100, 1);

    /// <summary>A solid with its pivot at its bottom-left corner.</summary>
    public SceneObject Block(float x, float y, float width, float height, int? layer = null)
    {
        Vector2 size = new Vector2(width, height) * Feel.Tile;
        return Place(x, y, layer ?? KitLayers.Platforms, new BoxCollider { Size = size, Offset = size / 2 });
    }

    public SceneObject Trigger(float x, float y, float width, float height, int layer = Layers.Default)
    {
        SceneObject area = Block(x, y, width, height, layer);
        area.Require<Collider>().IsTrigger = true;
        return area;
    }

    /// <summary>A ramp that rises to the right.</summary>
    public SceneObject Ramp(float x, float width, float height, int? layer = null) => Place(x, 0, layer ?? KitLayers.Platforms,
        new PolygonCollider { Points = [Vector2.Zero, new Vector2(width, 0) * Feel.Tile, new Vector2(width, height) * Feel.Tile] });

    /// <summary>Moves an object with a tween, the latest thing in a frame to move anything, and runs until it is there.</summary>
    public void Drive(SceneObject thing, Vector2 by, float speed, Action? eachFrame = null)
    {
        Tween tween = thing.Transform.MoveTo(thing.Transform.Position + by * Feel.Tile, by.Length() / speed).WithEase(Ease.Linear);
        while (tween.IsRunning)
        {
            _app.Step();
            eachFrame?.Invoke();
        }
    }

    /// <summary>Runs until the player stands again, and answers how high it got and how long that took.</summary>
    public (float Apex, float Seconds) Fly()
    {
        (float start, float apex, double since) = (Feet.Y, 0, Time.Now);
        _app.Step();
        _app.RunUntil(() =>
        {
            apex = MathF.Max(apex, MathF.Abs(Feet.Y - start));
            return Motor.State.IsGrounded;
        });
        return (apex, (float)(Time.Now - since));
    }

    public void Dispose() => _app.Dispose();

    private SceneObject Place(float x, float y, int layer, Collider collider)
    {
        SceneObject thing = _root.AddChild("Thing", new Vector2(x, y) * Feel.Tile);
        thing.Layer = layer;
        thing.Add(collider);
        return thing;
    }
}
