namespace Tombfoolery.Tests;

public class PhysicsTests
{
    [Fact]
    public void RaysSeeEveryKindOfColliderAsItsTransformIsNow() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        (Action<SceneObject> Build, float Distance)[] cases =
        [
            (thing => thing.Add<BoxCollider>(), 4.5f),
            (thing => thing.Add<BoxCollider>().Transform.LocalRotation = 45, 5 - MathF.Sqrt(0.5f)),
            (thing => thing.Add(new BoxCollider { Offset = Vector2.UnitX }).Transform.LocalScale = new Vector2(-2, 1), 2),
            (thing => thing.Add(new CircleCollider { Radius = 2 }), 3),
            (thing => thing.Add(new PolygonCollider { Points = [new(-1, -1), new(3, -1), new(3, 3)] }), 5),
            (thing => thing.Add<TileMapCollider>().Owner.Add<TileMap>().Set(2, 0, Tile.Solid), 7),
            (thing => thing.Add(new BoxCollider { IsTrigger = true }), -1),
            (thing => thing.Add<BoxCollider>().Owner.Layer = Layers.Ui, -1),
        ];
        foreach ((Action<SceneObject> build, float distance) in cases)
        {
            var thing = new SceneObject("Thing");
            build(thing);
            Assert.NotEqual(default, thing.Require<Collider>().Bounds);

            thing.Transform.Position = new Vector2(5, 0);

            Assert.Equal(distance, Physics.Raycast(Vector2.Zero, Vector2.UnitX, 9, LayerMask.Of(Layers.Default))?.Distance ?? -1, 0.001f);
            thing.Destroy();
        }
    });

    [Fact]
    public void AFallingBodyIsHeardOnceInAndOnceOutEvenByADisabledListenerAndComesToRest() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        var zone = new SceneObject("Zone");
        zone.Add(new BoxCollider { IsTrigger = true, Offset = new Vector2(0, -2) });
        zone.Add(new Body { IsKinematic = true });
        Listener inZone = zone.Add(new Listener { Enabled = false });
        new SceneObject("Floor").Add(new BoxCollider { Offset = new Vector2(0, -5) });
        var ball = new SceneObject("Ball");
        ball.Add<CircleCollider>();
        ball.Add(new Body { Obstacles = LayerMask.All });
        Listener onBall = ball.Add<Listener>();

        app.Run(3);

        Assert.Equal(["in Ball", "out Ball"], inZone.Heard);
        Assert.Equal(["in Zone", "out Zone", "hit Floor"], onBall.Heard);
        Assert.Equal(-4, ball.Transform.Position.Y, 0.02f);
    });

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        protected internal override void OnTriggerEntered(Collider other) => Heard.Add("in " + other.Name);

        protected internal override void OnTriggerExited(Collider other) => Heard.Add("out " + other.Name);

        protected internal override void OnCollisionEntered(Collider other) => Heard.Add("hit " + other.Name);
    }
}
