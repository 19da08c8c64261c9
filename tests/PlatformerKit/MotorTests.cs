/*
 * Puts the player's motor among solids that move, turn, appear and vanish, and checks where it
 * ends up and whether it is crushed. A test builds its blocks in a Yard, spawns the player and
 * then moves a solid with Drive, a PathMover or its Transform while frames are stepped. Places are
 * given in tiles; code that touches a Transform or Collider directly converts with Feel.Tile.
 * Tests that loop over cases call Reset first, so that solids of one case don't disturb the next.
 */
using static Tombfoolery.Tests.Yard;

namespace Tombfoolery.Tests;

public class MotorTests
{
    private static readonly Vector2[] Directions = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    [Theory]
    [InlineData(0.4f, 0.25f)]
    [InlineData(1, 1)]
    [InlineData(2.5f, 1)]
    public void ASolidFromAnySideAtAnySpeedPushesThePlayerAndCrushesItOnlyAgainstAnother(float scale, float thickness) => FreshApp.Run(() =>
    {
        using var yard = new Yard();
        foreach ((Vector2 way, float speed, bool hasAnvil) in
            from way in Directions from speed in new[] { 1f, 12, 40 } from anvil in new[] { false, true } select (way, speed, anvil))
        {
            yard.Reset();
            // The block is as thick as asked along the way of travel and 6 across it. For way (1,
            // 0) and thickness 0.25 the size is (0.25, 6).
            Vector2 size = Vector2.Abs(way) * (thickness - 6) + new Vector2(6);
            // Half the body's height is 0.7 times its scale, so a block with this corner would be
            // centred on the player. The hammer is set back 3 from there and the anvil 4 ahead.
            Vector2 corner = new Vector2(0, 0.7f * scale) - size / 2;
            SceneObject hammer = yard.Block(corner.X - way.X * 3, corner.Y - way.Y * 3, size.X, size.Y);
            yard.Block(corner.X + way.X * 4, corner.Y + way.Y * 4, size.X, size.Y).SetActive(hasAnvil);
            yard.Spawn(scale: scale);
            // Without gravity or leftover force, the hammer alone moves the player, and all four
            // directions can be compared.
            yard.Motor.FeelsGravity = false;
            yard.Motor.SetForce(Vector2.Zero);

            // The hammer travels 6.9 and would end 3.9 past the player's first position, deep in
            // the anvil's place, so nothing can survive between the two. The check runs during the
            // drive, which also catches a solid that passes through the body for a moment.
            yard.Drive(hammer, way * 6.9f, speed, () =>
                Assert.True(yard.IsDead || !hammer.Require<Collider>().Overlaps(yard.Motor.Bounds)));

            Assert.True(hasAnvil == yard.IsDead, $"towards {way} at {speed}, anvil: {hasAnvil}");
            // A positive dot product means the player is still ahead of the hammer; a fast one
            // that had jumped over the body would leave it behind.
            Assert.True(hasAnvil || Vector2.Dot(yard.Motor.Bounds.Center - hammer.Require<Collider>().Bounds.Center, way) > 0);
        }
    });

    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.3f, true)]
    public void ACrusherThatOnlyGrazesThePlayerSquirtsItOut(float graze, bool dies) => FreshApp.Run(() =>
    {
        using var yard = new Yard();
        yard.Floor();
        // The crusher overlaps the body's right side by the graze and comes down to the floor. An
        // overlap of 0.1 can be escaped sideways, one of 0.3 can't.
        SceneObject crusher = yard.Block(0.375f - graze, 4, 3, 3);
        yard.Spawn();

        yard.Drive(crusher, new Vector2(0, -4), speed: 30);

        Assert.Equal(dies, yard.IsDead);
    });

    [Theory]
    [InlineData(-0.6f, 1, 3, 0.78f, 0, false)]
    [InlineData(-5, 10, 1, 0, 1, false)]
    [InlineData(-5, 10, 5, 0, 0, true)]
    public void AnAppearingBlockPutsThePlayerOutByTheNearestWay(float x, float width, float height, float toX, float toY, bool dies) =>
        FreshApp.Run(() =>
        {
            using var yard = new Yard();
            yard.Floor();
            yard.Spawn();

            // The shortest free way out wins. In the first case the block's right edge is at 0.4,
            // so the body's centre goes to 0.4 + 0.375, about 0.78. In the second the top is only
            // 1 up. In the third up is 5 and sideways 5.375, too far either way, and the floor
            // closes the way down.
            yard.Block(x, 0, width, height);
            yard.App.Step();

            Assert.Equal(dies, yard.IsDead);
            Near(toX, yard.Feet.X);
            Near(toY, yard.Feet.Y);
        });

    [Fact]
    public void OnlyAMoverOnAMovingLayerCarriesAndItNeverShakesItsRider() => FreshApp.Run(() =>
    {
        using var yard = new Yard();
        // Height is followed on every layer here, but sideways travel is passed on only by the two
        // moving ones. The lift is 10 wide, so a rider left at x 0 still has it underfoot after it
        // slides 3.
        foreach ((int layer, Vector2 to, float carried) in new (int, Vector2, float)[]
        {
            (KitLayers.MovingPlatforms, new(3, 0), 3),
            (KitLayers.MovingPlatforms, new(3, -9), 3),
            (KitLayers.MovingOneWay, new(-3, 9), -3),
            (KitLayers.Platforms, new(3, 0), 0),
            (KitLayers.Platforms, new(3, 9), 0),
            (KitLayers.OneWay, new(3, 9), 0),
        })
        {
            yard.Reset();
            SceneObject lift = yard.Block(-5, -1, 10, 1, layer);
            yard.Spawn();
            lift.Add(new PathMover
            {
                CycleOption = PathFollower.CycleOptions.OnlyOnce,
                MovementSpeed = 20 * Feel.Tile,
                PathElements = [new(), new() { Position = to * Feel.Tile }],
            });

            // The longest path is about 9.5 tiles, done in under half a second at 20 tiles a
            // second, so 45 frames also cover the lift standing still at its end.
            for (int frame = 0; frame < 45; frame++)
            {
                yard.App.Step();
                Assert.True(yard.Motor.State.IsGrounded);
                // Compared on each frame, since a rider that bounces or sinks for a frame could
                // still end at the right height.
                Near(lift.Require<Collider>().Bounds.Max.Y / Feel.Tile, yard.Feet.Y, 0.01f);
            }

            Near(carried, yard.Feet.X);
        }
    });

    [Fact]
    public void ARisingFloorPushesThroughALedgeAndAWallPushesUpARampWithoutCrushing() => FreshApp.Run(() =>
    {
        using var yard = new Yard();
        SceneObject floor = yard.Floor();
        yard.Block(-2, 2, 4, 0.3f, KitLayers.OneWay);
        yard.Spawn();
        // The floor lifts the player from 0 to 4, right through the ledge whose top is at 2.3; a
        // ledge that acted as a ceiling would crush it.
        yard.Drive(floor, new Vector2(0, 4), speed: 10);
        Near(4, yard.Feet.Y);

        yard.Reset();
        yard.Floor();
        yard.Ramp(1, 6, 5);
        SceneObject wall = yard.Block(-2, 0, 1, 9);
        yard.Spawn();
        yard.Drive(wall, new Vector2(5, 0), speed: 25);
        // The wall's face ends at x 4, so the body's centre is at about 4.375 and its right foot
        // at 4.75. The ramp is 3.75 * 5 / 6 high there, about 3.1.
        Assert.True(!yard.IsDead && yard.Feet is { X: > 4.37f, Y: > 3 }, $"at {yard.Feet}");
    });

    [Fact]
    public void AFloorThatDropsAwayDropsThePlayer() => FreshApp.Run(() =>
    {
        using var yard = new Yard();
        SceneObject floor = yard.Floor();
        yard.Spawn();

        yard.Drive(floor, new Vector2(0, -3), speed: 15);

        // The floor falls 3 in a fifth of a second, faster than gravity takes the player, so the
        // feet must be left in the air above it.
        Assert.True(!yard.Motor.State.IsGrounded && yard.Feet.Y > -2);
    });

    [Theory]
    [InlineData(45)]
    [InlineData(360)]
    public void ATurningBeamSweepsThePlayerAlongWithoutSwallowingIt(float degreesPerSecond) => FreshApp.Run(() =>
    {
        using var yard = new Yard();
        SceneObject beam = yard.Block(0, 0, 6, 0.5f);
        yard.Floor();
        yard.Spawn(3, 0.5f);

        // A step turns the beam by 0.75 or 6 degrees. Going on to 100 takes it past upright, where
        // the player can no longer stand on it and has to be swept aside.
        for (float angle = 0; angle < 100; angle += degreesPerSecond / 60)
        {
            beam.Transform.Rotation = angle;
            yard.App.Step();
            Assert.False(yard.IsDead || beam.Require<Collider>().Overlaps(yard.Motor.Bounds), $"at {angle}");
            // In the beam's own frame the player must stay on the side it started on, which shows
            // that the beam hasn't turned through it.
            Assert.True(beam.Transform.PointToLocal(yard.Motor.Bounds.Center).Y > 0, $"at {angle}");
        }
    });

    [Theory]
    [InlineData(2, false)]
    [InlineData(4, false)]
    [InlineData(4, true)]
    public void SlopesAndStairsAreWalkedUpAndDownWithoutLeavingTheGround(float height, bool isStairs) => FreshApp.Run(() =>
    {
        using var yard = new Yard();
        yard.Floor();
        yard.Ramp(2, 4, height, isStairs ? KitLayers.Stairs : null);
        // The landing's top is level with the ramp's upper end, so the player also crosses the
        // joint between the two, once in each direction.
        yard.Block(6, height - 1, 9, 1);
        yard.Spawn();

        foreach ((Key key, float endHeight) in new[] { (Key.Right, height), (Key.Left, 0) })
        {
            // Assigning a whole new input drops the key of the way up when the way down begins.
            yard.App.Input = new FrameInput { Held = key };
            for (int frame = 0; frame < 90; frame++)
            {
                yard.App.Step();
                Assert.True(yard.Motor.State is { IsGrounded: true, IsBlockedLeft: false, IsBlockedRight: false }, $"at {yard.Feet}");
            }

            Near(endHeight, yard.Feet.Y);
        }
    });

    [Fact]
    public void ASteepSlopeCannotBeClimbedAndAMidHeightOneIsPassedByOnFoot() => FreshApp.Run(() =>
    {
        using var yard = new Yard();
        yard.Floor();
        yard.Ramp(1, 2, 1, KitLayers.MidHeight);
        // This ramp rises 6 over 2, about 72 degrees, and starts at x 5. The body's edge stops
        // there, which puts its centre at about 4.62.
        yard.Ramp(5, 2, 6);
        yard.Spawn();

        yard.App.Hold(Key.Right);
        yard.App.RunUntil(() => yard.Feet.Y > 0.05f || yard.Motor.State.IsBlockedRight);
        // Jumping while still pushing right must not gain a foothold either, so after two seconds
        // the player is back at the foot of the slope.
        yard.App.Hold(Key.Space);
        yard.App.Run(2);

        Assert.True(Vector2.Distance(new Vector2(4.62f, 0), yard.Feet) < 0.1f, $"at {yard.Feet}");
    });

    [Fact]
    public void AOneWayLedgeIsJumpedThroughAndStoodOn() => FreshApp.Run(() =>
    {
        using var yard = new Yard();
        yard.Floor();
        yard.Block(-2, 1.7f, 4, 0.3f, KitLayers.OneWay);
        yard.Spawn();

        yard.App.Hold(Key.Space);

        Near(2.5f, yard.Fly().Apex);
        Near(2, yard.Feet.Y);
    });

    [Theory]
    [InlineData(180, 0, 5, 1, 0)]
    [InlineData(90, 5, 0, 0, 1)]
    [InlineData(270, -5, 0, 0, -1)]
    public void AGravityZoneStandsThePlayerOnAnotherWall(float angle, float x, float y, float rightX, float rightY) => FreshApp.Run(() =>
    {
        using var yard = new Yard();
        (_, _, _, _) = (yard.Block(-6, 5, 12, 1), yard.Block(-6, -6, 12, 1), yard.Block(5, -6, 1, 12), yard.Block(-6, -6, 1, 12));
        SceneObject zone = yard.Trigger(-5, -5, 10, 10);
        zone.Add(new GravityZone { GravityAngle = angle });
        // Half the body's height below zero puts its centre in the middle of the room.
        yard.Spawn(0, -0.7f);

        yard.App.Run(1.5);
        Assert.True(yard.Motor.State.IsGrounded && Vector2.Distance(new Vector2(x, y), yard.Feet) < 1, $"at {yard.Feet}");

        yard.App.Hold(Key.Right | Key.Space);
        yard.App.Step(6);
        // Right turns with the player on the side walls: at 90 degrees it means up. On the ceiling
        // it stays world right, though a plain half turn would make it left.
        Assert.True(Vector2.Dot(yard.Motor.VelocityInWorld, new Vector2(rightX, rightY)) > 2);
        // The vector points at the wall stood on, so a negative product means the jump leads away
        // from it.
        Assert.True(Vector2.Dot(yard.Motor.VelocityInWorld, new Vector2(x, y)) < 0);

        // Switching the zone off while the player is inside must count as leaving it: the fall
        // goes back to the floor at -5 and the sound of leaving plays once.
        zone.SetActive(false);
        yard.App.Run(2);
        Near(-5, yard.Feet.Y);
        Assert.Equal(["Gravity_In", "Gravity_Out"], yard.App.Sounds.Select(sound => sound.Name).Where(name => name.StartsWith('G')));
    });

    [Fact]
    public void RandomPlayAmongMovingSolidsNeverEndsAFrameInsideOneOrOutsideTheRoom() => FreshApp.Run(() =>
    {
        using var yard = new Yard();
        // The fixed seed repeats the same run, so a failure can be replayed. Adding, removing or
        // reordering the random calls below changes the whole run.
        var random = new Random(1);
        SceneObject[] solids =
        [
            yard.Floor(), yard.Block(-9, 0, 1, 13), yard.Block(8, 0, 1, 13), yard.Block(-9, 12, 18, 1), yard.Ramp(4, 4, 3),
            yard.Block(-3, 0, 1, 1), yard.Block(-7, 2, 2, 0.5f), yard.Block(0, 0, 2, 1), yard.Block(-2, 6, 2, 0.4f),
        ];
        yard.Spawn(-5);
        for (int frame = 0; frame < 12000; frame++)
        {
            // The last two solids in the list are the moving ones, so new solids belong before
            // them. They are placed before the step, which gives the motor that frame to get out
            // of their way.
            solids[^2].Transform.Position = new Vector2(1 + MathF.Sin(frame / 17f) * 1.5f, 2 + MathF.Sin(frame / 29f) * 2) * Feel.Tile;
            solids[^1].Transform.Rotation = frame * 2;
            if (frame % 9 == 0)
            {
                Key held = (random.Next(2) == 0 ? Key.Left : Key.Right) | (random.Next(2) == 0 ? Key.Space : Key.None);
                yard.App.Input = new FrameInput { Held = held };
                yard.Player.Require<CharacterGravity>().GravityAngle += random.Next(30) == 0 ? 90 : 0;
            }

            yard.App.Step();
            // Being crushed is allowed here; a new player is spawned before the checks, which must
            // not look at a dead one.
            if (yard.IsDead)
            {
                yard.Spawn(-5);
            }

            Assert.DoesNotContain(solids, solid => solid.Require<Collider>().Overlaps(yard.Motor.Bounds));
            Assert.True(yard.Feet is { X: > -8 and < 8, Y: > 0 and < 12 }, $"at {yard.Feet}");
        }
    });
}
