/*
 * Places colliders by hand, steps the app and checks what rays hit and which contacts are
 * reported. Listener turns the callbacks into short texts, so that a missing, repeated or
 * misplaced report shows up in one comparison. The shapes are mostly unit boxes, and positions are
 * picked so that a right answer differs from that of a plausible shortcut, such as testing bounds
 * alone or keeping old ones.
 */
namespace Tombfoolery.Tests;

public class PhysicsTests
{
    /// <summary>
    /// The thing stands at x = 5. A unit box is met at 4.5, and turned by 45 degrees at its corner,
    /// 5 - 0.707. The offset of 1 scaled by -2 puts the middle at 3 and the near side at 2. The
    /// triangle's slanted side crosses the ray at its local 0, hence 5, and tile 2 begins at 5 + 2
    /// = 7. Triggers and layers outside the mask are not hit, which is written as -1.
    /// </summary>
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
            // Reads the bounds before the move, so that a collider which had kept them would be
            // looked for in the old place.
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
        // Spans -2.5 to -1.5 on the ball's way down. As a trigger it reports the ball but does not
        // stop it.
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
        // The floor's top is at -4.5, and the ball's radius of 0.5 keeps its middle that much
        // higher.
        Assert.Equal(-4, ball.Transform.Position.Y, 0.02f);
    });

    [Fact]
    public void ABodyHearsWhatTrulyOverlapsItWhereverThatBeginsAndInTheOrderItWasMade() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        var probe = new SceneObject("Probe");
        probe.Add(new CircleCollider { IsTrigger = true, Radius = 0.1f });
        probe.Add(new Body { IsKinematic = true });
        Listener heard = probe.Add<Listener>();
        probe.Transform.Position = new Vector2(0.4f, 0.4f);
        SceneObject Make(string name, Collider collider, Vector2 at, float turn = 0)
        {
            var thing = new SceneObject(name);
            thing.Add(collider);
            (thing.Transform.Position, thing.Transform.LocalRotation) = (at, turn);
            return thing;
        }

        // Reaches from x = -19 to 1, so its middle is far from the probe although the two overlap.
        Make("long wall", new BoxCollider { Size = new Vector2(20, 0.2f) }, new Vector2(-9, 0.4f));
        Make("diamond", new BoxCollider(), Vector2.Zero, 45);
        Make("far circle", new CircleCollider { Radius = 0.5f }, new Vector2(3, 0.4f));
        Make("broad box", new BoxCollider { Size = new Vector2(1.9f, 0.1f) }, new Vector2(-0.45f, 0.45f));

        app.Step();

        // Reported in the order of making. By their left edges the broad box, at -1.4, would come
        // before the diamond, at -0.707. The far circle begins at 2.5 and is not touched.
        Assert.Equal(["in long wall", "in diamond", "in broad box"], heard.Heard);

        // Beside the diamond's slanted side: within its bounds, but apart from it.
        heard.Heard.Clear();
        // The diamond's side is now about 0.207 away, more than the probe's radius of 0.1, whereas
        // at (0.4, 0.4) it was about 0.066. The wall and the broad box still reach the probe, so
        // they report nothing.
        probe.Transform.Position = new Vector2(0.5f, 0.5f);
        app.Step();

        Assert.Equal(["out diamond"], heard.Heard);
    });

    [Fact]
    public void ADiscOnlyMovesAsItTurnsWhileOtherShapesTurnWithTheirObjects() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        Collider disc = new SceneObject("Disc").Add(new CircleCollider());
        disc.Transform.Position = new Vector2(5, 0);
        Rect upright = disc.Bounds;
        disc.Transform.LocalRotation = 10;
        Assert.Equal(upright, disc.Bounds);
        // With unequal scales the disc is no longer round, so a turn does matter: its long side,
        // lying along x, stands upright after 90 degrees.
        disc.Transform.LocalScale = new Vector2(2, 1);
        disc.Transform.LocalRotation = 90;
        Assert.True(disc.Bounds.Height > 1.9f * disc.Bounds.Width);

        var probe = new SceneObject("Probe");
        probe.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(0.02f) });
        probe.Add(new Body { IsKinematic = true });
        Listener heard = probe.Add<Listener>();
        // Within the corner of the upright unit box, which reaches to (0.5, 0.5). Turned by 45
        // degrees, the box reaches only as far as offsets from its middle that add up to 0.707,
        // and here they add up to 0.44 + 0.45 = 0.89.
        probe.Transform.Position = new Vector2(0.45f, 0.45f);
        var box = new SceneObject("Box");
        box.Add<BoxCollider>();
        app.Step();
        box.Transform.Position = new Vector2(0.01f, 0);
        app.Step();

        // Turned on the spot after a move, the box no longer holds the probe in its corner.
        box.Transform.LocalRotation = 45;
        app.Step();

        Assert.Equal(["in Box", "out Box"], heard.Heard);
    });

    [Fact]
    public void ContactsFollowCollidersThatPassEachOtherAndThatComeBack() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        var probe = new SceneObject("Probe");
        probe.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(0.5f) });
        probe.Add(new Body { IsKinematic = true });
        Listener heard = probe.Add<Listener>();
        BoxCollider left = new SceneObject("Left").Add(new BoxCollider());
        left.Transform.Position = new Vector2(-3, 0);
        new SceneObject("Right").Add(new BoxCollider()).Transform.Position = new Vector2(3, 0);
        app.Step();
        // Each move leaps over the space between in a single step, so the probe changes sides
        // without meeting anything on the way. At -3 the end of the old contact is reported before
        // the start of the new one.
        foreach (float x in new[] { 3f, -3f })
        {
            probe.Transform.Position = new Vector2(x, 0);
            app.Step();
        }

        // Switching a collider off ends its contact, and switching it on again starts a new one,
        // though nothing has moved.
        left.Enabled = false;
        app.Step();
        left.Enabled = true;
        app.Step();

        Assert.Equal(["in Right", "out Right", "in Left", "out Left", "in Left"], heard.Heard);
    });

    [Fact]
    public void IgnoredLayersAreNeverInContactAndACollidersLayerCountsFromTheNextStep() => FreshApp.Run(() =>
    {
        const int Crowd = 8;
        using var app = TestApp.Start();
        // All three things overlap from the start, but share the layer that ignores itself, so the
        // first step reports nothing.
        Physics.IgnoreLayerCollision(Crowd, Crowd);
        SceneObject Make(string name)
        {
            var thing = new SceneObject(name) { Layer = Crowd };
            thing.Add(new BoxCollider { IsTrigger = true });
            thing.Add(new Body { IsKinematic = true });
            return thing;
        }

        Listener heard = Make("Probe").Add<Listener>();
        SceneObject twin = Make("Twin");
        Listener twinHeard = twin.Add<Listener>();
        Make("Crowd").Transform.Position = new Vector2(0.5f, 0);
        app.Step();
        twin.Layer = Layers.Default;
        app.Step();
        // Nothing changes in this second step, which shows that a lasting contact is not reported
        // again.
        app.Step();
        twin.Layer = Crowd;
        app.Step();

        // Two bodies find each other, yet each hears the pair once.
        Assert.Equal(["in Twin", "out Twin"], heard.Heard);
        Assert.Equal(["in Probe", "in Crowd", "out Probe", "out Crowd"], twinHeard.Heard);
    });

    /// <summary>
    /// Keeps the reports in the order in which they arrive. The list is open to the tests, so that
    /// they can clear it between two phases.
    /// </summary>
    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        protected internal override void OnTriggerEntered(Collider other) => Heard.Add("in " + other.Name);

        protected internal override void OnTriggerExited(Collider other) => Heard.Add("out " + other.Name);

        protected internal override void OnCollisionEntered(Collider other) => Heard.Add("hit " + other.Name);
    }
}
