/*
 * Lets simulated time pass over path-following platforms, and over the pushers, trapdoors and
 * shooters built around them, then checks where they and their passengers end up. Each test starts
 * its own app inside FreshApp.Run, builds a small scene and advances it with Step for one frame,
 * Run for some seconds, or RunUntil for a condition with a time limit. Path points count from
 * where the mover is placed: a platform centred at x = 3 with a path from 0 to 1 ends at 4.
 */
using static Tombfoolery.PlatformerKit.PathFollower;

namespace Tombfoolery.Tests;

public class MoverTests
{
    /// <summary>
    /// The points lie one unit apart at x = 0, 1, 2, and a speed of 1000 takes the mover to its
    /// next point within a frame. The x read after each step is therefore the index of the point
    /// reached. Random over two points must alternate, so it may not pick the point it is on, and a
    /// path of one point or none leaves the mover at 0.
    /// </summary>
    [Fact]
    public void EachCycleVisitsThePointsInItsOrder() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        (CycleOptions, MovementDirection, int Points, string Visits)[] cases =
        [
            (CycleOptions.BackAndForth, MovementDirection.Ascending, 3, "012101"),
            (CycleOptions.Loop, MovementDirection.Ascending, 3, "012012"),
            (CycleOptions.Loop, MovementDirection.Descending, 3, "021021"),
            (CycleOptions.OnlyOnce, MovementDirection.Ascending, 3, "012222"),
            (CycleOptions.StopAtBounds, MovementDirection.Ascending, 3, "012222"),
            (CycleOptions.Random, MovementDirection.Ascending, 2, "010101"),
            (CycleOptions.Random, MovementDirection.Ascending, 1, "000000"),
            (CycleOptions.Loop, MovementDirection.Ascending, 0, "000000"),
        ];
        foreach ((CycleOptions cycle, MovementDirection direction, int points, string expected) in cases)
        {
            PathMovementEx mover = new SceneObject("Mover").Add(new PathMovementEx
            {
                CycleOption = cycle,
                LoopInitialMovementDirection = direction,
                MovementSpeed = 1000,
                PathElements = TrapBench.Path([.. Enumerable.Range(0, points).Select(x => new Vector2(x, 0))]),
            });
            string visits = "";
            while (visits.Length < expected.Length)
            {
                app.Step();
                visits += (int)mover.Transform.Position.X;
            }

            // The cycle stands on both sides only so that a failure names the case.
            Assert.Equal((cycle, expected), (cycle, visits));
        }
    });

    /// <summary>
    /// A ride of one unit, from 3 to 4, tells carrying from sliding: the first two kinds take the
    /// player along to 4, while the third moves away beneath a player who stays at 3.
    /// </summary>
    [Fact]
    public void OnlyTheKitsPlatformCarriesTheRiderWhoStartsIt() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        (PathFollower Platform, float RiderEndsAt)[] cases =
        [
            (new MovingPlatform { StartMovingWhenPlayerIsColliding = true }, 4),
            (new MovingPlatformLocal { OnlyMovesWhenPlayerIsColliding = true }, 4),
            (new MovingPlatformNonStickFall { OnlyMovesWhenCharacterIsColliding = true, MinDistanceToGoal = 0.001f }, 3),
        ];
        foreach ((PathFollower platform, float riderEndsAt) in cases)
        {
            (platform.CycleOption, platform.PathElements) = (CycleOptions.OnlyOnce, TrapBench.Path(Vector2.Zero, Vector2.UnitX));
            Character player = app.OpenWithPlayer(root => root.AddSolid(new Rect(1, 1, 4, 1), KitLayers.MovingPlatforms).Add(platform));
            // A second without a rider must leave the platform at 3, which shows that the later
            // move was started by the player.
            app.Run(1);
            Assert.Equal(3, platform.Transform.Position.X);
            // The platform's top is at y = 1 + 1 = 2, so the player drops the last 0.1 and lands
            // on it.
            app.Put(player, 3, 2.1f);
            app.Run(2);
            Assert.Equal(4, platform.Transform.Position.X, 0.001f);
            Assert.Equal(riderEndsAt, player.Transform.Position.X, 0.001f);
        }
    });

    /// <summary>
    /// The orders share one door, so each starts where the last one left it. The door covers one
    /// unit a second: half a second towards the end stops the check at 0.5, and the next order
    /// turns it round in mid-path. Orders to go where it already stands must change nothing.
    /// </summary>
    [Fact]
    public void APlatformCanBeSentBackAndForthFromAnywhereOnItsPath() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        MovingPlatform door = new SceneObject("Door").Add(new MovingPlatform
        {
            ScriptActivated = true,
            CycleOption = CycleOptions.StopAtBounds,
            PathElements = TrapBench.Path(Vector2.Zero, Vector2.UnitY),
        });
        (Action Send, double Seconds, float Y)[] orders =
        [
            (door.MoveTowardsStart, 2, 0), (door.MoveTowardsEnd, 0.5, 0.5f), (door.MoveTowardsStart, 2, 0),
            (door.MoveTowardsEnd, 2, 1), (door.MoveTowardsEnd, 2, 1), (door.MoveTowardsStart, 2, 0),
        ];
        foreach ((Action send, double seconds, float y) in orders)
        {
            send();
            app.Run(seconds);
            Assert.Equal(y, door.Transform.Position.Y, 0.02f);
        }
    });

    [Fact]
    public void ATrapdoorFallsOnlyWhenToldAndAfterItsShake() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        int falls = 0;
        var trapdoor = new FallingPlatformEx { TimeBeforeFall = 0.5f, _onFallBegin = () => falls++ };
        Character player = app.OpenWithPlayer(root => root.AddSolid(new Rect(2, 1, 2, 1), KitLayers.Platforms).Add(trapdoor));
        app.Put(player, 3, 2.1f);
        // Standing on the trapdoor for longer than TimeBeforeFall must not set it off; only
        // StartShaking does.
        app.Run(2);
        trapdoor.StartShaking();
        // 0.45 seconds is just short of the 0.5 set above, and the 0.1 after it just past, which
        // pins the fall to the end of the shake.
        app.Run(0.45);
        Assert.Equal(0, falls);
        app.Run(0.1);
        Assert.Equal(1, falls);
        // The tight tolerance checks that the shake leaves no sideways offset behind when the fall
        // begins.
        Assert.Equal(3, trapdoor.Transform.Position.X, 0.0001f);
        app.RunUntil(() => !trapdoor.Owner.IsActive, 2);
        Assert.Equal(1, falls);
    });

    [Fact]
    public void APlatformThatArrivesSaysSoAndChangesLayerAFrameLater() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        List<int> layersWhenRaised = [];
        MovingPlatformChangeLayerOnArrival platform = null!;
        app.Open(root =>
        {
            SceneObject owner = root.AddSolid(new Rect(0, 0, 1, 1), KitLayers.Platforms);
            platform = owner.Add(new MovingPlatformChangeLayerOnArrival
            {
                CycleOption = CycleOptions.OnlyOnce,
                PathElements = TrapBench.Path(Vector2.Zero, Vector2.UnitX),
                _onEndReached = () => layersWhenRaised.Add(owner.Layer),
                _setLayerOnEndReached = LayerMask.Of(KitLayers.MovingPlatforms),
            });
        });
        // The callback notes the owner's layer at the moment of arrival. It must still be the old
        // one, both there and once this wait returns, and only the next step may change it.
        app.RunUntil(() => layersWhenRaised.Count > 0, 2);
        Assert.Equal([KitLayers.Platforms], layersWhenRaised);
        Assert.Equal(KitLayers.Platforms, platform.Owner.Layer);
        app.Step();
        Assert.Equal(KitLayers.MovingPlatforms, platform.Owner.Layer);
        // A platform that rests at its end must not report the arrival again.
        app.Run(1);
        Assert.Single(layersWhenRaised);
    });

    [Fact]
    public void APusherIsSolidOnlyWhileItMoves() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        var mover = new MovingPlatform { CycleOption = CycleOptions.OnlyOnce, PathElements = TrapBench.Path(Vector2.Zero, new(2, 0)) };
        Character player = app.OpenWithPlayer(root =>
            root.AddSolid(new Rect(-2, 0, 1, 1), KitLayers.Platforms).Add(mover).Owner.Add<PusherEx>());
        // The block spans x = -2 to -1 and travels 2, so its right side stops at 1. After 1.5
        // seconds it is still pushing. A second later it has arrived, has let go of the player and
        // sits on a layer that no longer blocks. The player is left touching its final side, half
        // a body width beyond 1.
        app.Run(1.5);
        Assert.Equal((mover, KitLayers.Platforms), (player.Motor.PusherPlatform, mover.Owner.Layer));
        app.Run(1);
        Assert.Equal((null, Layers.IgnoreRaycast), (player.Motor.PusherPlatform, mover.Owner.Layer));
        Assert.Equal(1 + Feel.BodyWidth / 2, player.Transform.Position.X, 0.02f);
    });

    [Fact]
    public void AShotRidesItsShooterThenFliesAndPatrolsTheWayItWasThrown() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        Character shot = null!;
        app.OpenWithPlayer(root =>
        {
            root.AddSolid(new Rect(3, 0, 1, 3), KitLayers.Platforms);
            shot = CreatureLayout.Build(root.AddChild("Shot", new Vector2(10, 2)), new Vector2(0.3f));
            shot.Owner.Add<AIBrain>().Owner.Add<AIActionPatrolEx>();
            root.AddChild("Shooter", new Vector2(10, 2)).Add(new ObjectShooter
            {
                _projectile = shot.Owner,
                _shootForce = new Vector2(-2, 0),
                CycleOption = CycleOptions.OnlyOnce,
                PathElements = TrapBench.Path(Vector2.Zero, new(-2, 0)),
            });
        });
        // The shot stays disabled while it rides. It is enabled at the end of the shooter's path,
        // at 10 - 2 = 8, and still at the height of 2.
        app.RunUntil(() => shot.Enabled, 1.1);
        Assert.Equal(8, shot.Transform.Position.X, 0.01f);
        Assert.Equal(2, shot.Transform.Position.Y, 0.01f);
        // The wall's right side is at x = 3 + 1 = 4, so below 4.3 the shot is about to touch it.
        // Getting back beyond 6 shows that it turned there and now patrols.
        app.RunUntil(() => shot.Transform.Position.X < 4.3f, 3);
        app.RunUntil(() => shot.Transform.Position.X > 6, 3);
    });
}
