/*
 * Puts the player into a small yard of blocks and triggers, steers it with keys or direct calls to
 * its abilities, and checks where it ends up and what it reports. Most tests begin with OnAFloor,
 * while those that need a bottomless yard or an object in place before the player build the Yard
 * themselves. Blocks, triggers and yard.Feet are measured in tiles, whereas transform positions
 * are in world units and have to be multiplied by Feel.Tile. Nothing moves until the app is run or
 * stepped, so a test first arranges the scene, then lets time pass, then looks.
 */
using static Tombfoolery.Tests.Yard;

namespace Tombfoolery.Tests;

public class CharacterTests
{
    [Fact]
    public void IceOutlastsItsZoneUntilAPlatformTriggerAndOnlyOtherVolumesAreAnnounced() => FreshApp.Run(() =>
    {
        using Yard yard = OnAFloor();
        // The ice covers tiles 1 to 3, so at tile 4 the player has left it and yet must still
        // slide.
        IceZone ice = yard.Trigger(1, 0, 2, 1).Add<IceZone>();
        // This trigger has no volume of its own; its platform layer alone is what ends the ice.
        yard.Trigger(9, 0, 1, 1, KitLayers.Platforms);
        GravityZone other = yard.Trigger(12, 0, 1, 1).Add(new GravityZone { GravityAngle = 0 });
        List<PhysicsVolume> announced = [];
        yard.Player.Require<CharacterMotorEx>().OnEnterPhysicsVolume += announced.Add;

        yard.App.Hold(Key.Right);
        yard.App.RunUntil(() => yard.Feet.X > 4);
        yard.App.Release(Key.Right);
        yard.App.Run(1);
        // The key was let go just past tile 4, so about two tiles of sliding show the ice's grip
        // at work and not just its parameters still being set.
        Near(6.1f, yard.Feet.X, 0.1f);
        Assert.Same(ice.Parameters, yard.Motor.Parameters);

        yard.App.Hold(Key.Right);
        yard.App.RunUntil(() => yard.Feet.X > 10);
        Assert.Null(yard.Motor.OverrideParameters);
        yard.App.Run(1);
        // The ice zone was crossed too but is missing from the list, as only the other volume is
        // announced.
        Assert.Equal([other], announced);
    });

    /// <summary>
    /// A force of 10 passes without a log line and one of 12 is logged. Both are added before the
    /// step, yet the speed left afterwards is 10.
    /// </summary>
    [Fact]
    public void StrongForcesAreLoggedAndTheSpeedKeptIsCapped() => FreshApp.Run(() =>
    {
        using Yard yard = OnAFloor();
        yard.Motor.AddHorizontalForce(10);
        Assert.Equal(0, yard.App.CountLogged("Force"));
        yard.Motor.AddHorizontalForce(12);
        yard.App.Step();

        yard.App.ExpectLogged("Add H Force 12");
        Assert.Equal(10, yard.Motor.Speed.X);
    });

    [Fact]
    public void ASecondSlipDuringTheFirstStillEndsInTheOriginalGrip() => FreshApp.Run(() =>
    {
        using Yard yard = OnAFloor();
        var movement = yard.Player.Require<CharacterHorizontalMovementEx>();
        MotorParameters parameters = yard.Motor.Parameters;
        (parameters.GroundAcceleration, parameters.AirAcceleration) = (20, 10);

        // Each slip lasts one second at an acceleration of 0.5. The second begins at 0.5 seconds
        // and so ends at 1.5: at 1.4 the grip is still low, at 1.6 it is back. Had the second slip
        // remembered the grip it found, it would have brought back 0.5 for good.
        movement.SetDecelerationTemporary(1, 0.5f);
        yard.App.Run(0.5);
        movement.SetDecelerationTemporary(1, 0.5f);
        yard.App.Run(0.9);
        Assert.Equal((0.5f, 0.5f), (parameters.GroundAcceleration, parameters.AirAcceleration));
        // Other parameters are in force when the slip ends, so the grip must be restored on the
        // object that was changed and not on the current one.
        yard.Motor.OverrideParameters = new MotorParameters();
        yard.App.Run(0.2);

        // Both values end at the ground's 20, although the one for the air began at 10.
        Assert.Equal((20, 20), (parameters.GroundAcceleration, parameters.AirAcceleration));
    });

    [Fact]
    public void OnlyRealJumpsAndTrackedWalkingAreReported() => FreshApp.Run(() =>
    {
        using Yard yard = OnAFloor();
        (int jumps, float walked) = (0, 0);
        yard.Player.Require<CharacterJumpEx>().OnJumpStart += () => jumps++;
        var movement = yard.Player.Require<CharacterHorizontalMovementEx>();
        movement.OnWalked += distance => walked += distance;
        movement.TrackWalkAchievement = true;

        yard.App.Hold(Key.Left);
        yard.App.Run(1);
        // The distance is taken before the jump, in world units and negated because the player
        // runs left. The key stays down during the flight, so counting the way through the air
        // would make the walked sum too large.
        float onFoot = -yard.Player.Transform.Position.X;
        yard.App.Tap(Key.Space);
        // This press comes in mid-air and must not be reported as a second jump.
        yard.App.Tap(Key.Space);
        yard.Fly();

        Assert.Equal(1, jumps);
        Near(onFoot, walked, 0.05f);
    });

    [Fact]
    public void AnInvertedRunnerGoesAndFacesTheOtherWayAndItsStepsSoundInTurn() => FreshApp.Run(() =>
    {
        using Yard yard = OnAFloor();
        // The usual movement is switched off so that only the inverted one answers the key, and
        // the player is initialized again to take up the ability added after its spawn.
        yard.Player.Require<CharacterHorizontalMovementEx>().Enabled = false;
        yard.Player.Owner.Add(new CharacterHorizontalMovementControl { _isInvertControl = true });
        yard.Player.Initialize();

        yard.App.Hold(Key.Right);
        yard.App.Run(0.8);

        Assert.True(yard.Feet.X < -4 && yard.Player.Model!.Transform.Scale.X < 0);
        Assert.Equal(["Step_1", "Step_2", "Step_3", "Step_1"], yard.App.Sounds.Select(sound => sound.Name));
    });

    [Fact]
    public void BouncesDieAwayByTheirShareAndThenStop() => FreshApp.Run(() =>
    {
        using Yard yard = OnAFloor();
        var bounce = yard.Player.Require<CharacterBounceEx>();
        int stops = 0;
        bounce._onBounceStopped = () => stops++;
        yard.Player.Transform.Position = new Vector2(0, 5 * Feel.Tile);
        // Permission has to be given before the landing, since the bounce starts there.
        bounce.Permit();
        yard.Fly();

        // The flight above was the drop itself. This one is the first bounce, which reaches 0.64
        // of the 5 tiles, so 3.2.
        Near(5 * 0.64f, yard.Fly().Apex, 0.05f);
        yard.App.Run(4);

        Assert.Equal(1, stops);
        Assert.True(yard.Motor.State.IsGrounded);
    });

    [Fact]
    public void InTapFlightThePlayerRunsByItselfAndJumpsInMidAir() => FreshApp.Run(() =>
    {
        using Yard yard = OnAFloor();
        yard.Player.Require<CharacterTapFlight>().ActivateAbility();
        // Left is held throughout, yet the player must get beyond tile 4 on the right: in this
        // mode the direction keys do not steer it.
        yard.App.Hold(Key.Left);

        for (int tap = 0; tap < 6; tap++)
        {
            yard.App.Tap(Key.Space);
            yard.App.Step(8);
        }

        Assert.True(yard.Feet is { X: > 4, Y: > 4 }, $"at {yard.Feet}");
    });

    /// <summary>
    /// A room of 9 by 9 tiles leaves space for the grown body, while a ceiling at 2 or a gap of 1
    /// does not. Zero seconds means growing at once, which must reach the same verdict as growing
    /// over time.
    /// </summary>
    [Theory]
    [InlineData(9, 9, 0.5f, false)]
    [InlineData(9, 9, 0, false)]
    [InlineData(2, 9, 0.5f, true)]
    [InlineData(2, 9, 0, true)]
    [InlineData(9, 1, 0.5f, true)]
    public void GrowingAgainstAWallCrushesOnlyWhenThereIsNoRoom(float height, float width, float seconds, bool dies) => FreshApp.Run(() =>
    {
        using Yard yard = OnAFloor();
        // The left wall's face is at -0.4 and the right wall begins at width - 0.4, so the gap is
        // exactly the given width.
        yard.Block(-1.4f, 0, 1, 9);
        yard.Block(width - 0.4f, 0, 1, 9);
        yard.Block(-9, height, 18, 1);

        yard.Player.Require<CharacterScaleChanger>().BeginScale(new Vector2(2.5f), seconds, relativeToCurrent: false);
        yard.App.Run(1);

        Assert.Equal(dies, yard.IsDead);
        // A survivor has been pushed off the left wall: its centre moves from 0 to 0.54, which is
        // 0.94 tiles from the wall's face.
        Assert.True(dies || MathF.Abs(yard.Feet.X - 0.54f) < 0.02f);
        Assert.Contains(yard.App.Sounds, sound => sound.Name == "Scale_Up");
    });

    /// <summary>
    /// The way to tile 7 leads through the wall and the hazard, both 9 tiles high. The way to tile
    /// 0 has no length and must still run to its end.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(0)]
    public void ATeleportCrossesWallsAndHazardsWhilePausedAndGathersItsPieces(float x) => FreshApp.Run(() =>
    {
        using Yard yard = OnAFloor();
        yard.Block(2, 0, 1, 9);
        yard.Trigger(4, 0, 1, 9).Add<DamageOnTouch>();
        var teleport = yard.Player.Require<CharacterTeleport>();

        teleport.TeleportTo(new Vector2(x * Feel.Tile, yard.Player.Transform.Position.Y), instantly: false);
        Assert.All(teleport.teleportEffectController.teleportPieces, piece => Assert.True(piece.IsActive));
        yard.App.Run(0.35);
        // The pause falls in the middle of the teleport, which can only finish if it runs on
        // unscaled time. Otherwise the player would stay hidden and unable to be hurt.
        Time.Scale = 0;
        yard.App.Run(0.5);

        Near(x, yard.Feet.X);
        Assert.True(yard.Player is { Condition: CharacterCondition.Normal, Health.CanBeHurt: true, Model.IsActive: true });
        Assert.DoesNotContain(teleport.teleportEffectController.teleportPieces, piece => piece.IsActive);
    });

    [Fact]
    public void ATintBlendsInAndIsResetToTheFirstColour() => FreshApp.Run(() =>
    {
        using Yard yard = OnAFloor();
        var tint = yard.Player.Require<CharacterRendererModifier>();
        tint.ChangeColor(Color.Black, 0);
        // The black must be on the sprite before the reset begins; the blend then starts at 0 and
        // passes 0.5 halfway to white.
        yard.App.Step();
        tint.ResetColor(1);

        yard.App.Run(0.5);
        Near(0.5f, tint._targetSpriteRenderer.Color.R);
        yard.App.Run(0.6);
        Assert.Equal(Color.White, tint._targetSpriteRenderer.Color);
    });

    [Fact]
    public void OnlyThePlayersFallOutOfTheLevelIsCountedAndOnlyOnce() => FreshApp.Run(() =>
    {
        // There is no floor, so the player and the beetle both fall out of the level.
        using var yard = new Yard();
        SceneObject.Spawn<LevelManager>("Level");
        SceneObject beetle = new Template("Beetle", root => CreatureLayout.Build(root, new Vector2(Feel.Tile))).Instantiate();
        yard.Spawn();

        yard.App.Run(3);

        // The dead player's object stays while the beetle's is destroyed. Falling on for the rest
        // of the three seconds must not count again.
        Assert.True(yard.IsDead && yard.Player.IsAlive && !beetle.IsAlive);
        Assert.Equal(1, AchievementSaveManager.Instance.GetProgress(AchievementConst.FallToDeath).Value);
    });

    [Fact]
    public void TheLightFollowsTheDarknessAndAChangerWithoutAZoneOnlyLogs() => FreshApp.Run(() =>
    {
        using var yard = new Yard();
        DarkZoneChanger changer = new SceneObject("Changer").Add(new DarkZoneChanger { _targetDarkAmount = 0, _transitionDuration = 2 });
        changer.Activate();
        yard.App.ExpectLogged("No DarkZone instance found");
        DarkZone zone = DarkZone.AddTo(new SceneObject("Dark"));
        zone.UpdateDarkAmount(0.8f);
        yard.Floor();
        yard.Spawn();
        CharacterLight light = yard.Player.GetAbility<CharacterLight>()!;

        // The darkness goes from 0.8 to 0 in two seconds, so after one second the zone and the
        // light's border both stand at 0.4. The light itself goes out only once the darkness is
        // gone.
        changer.Activate();
        yard.App.Run(1);
        Near(0.4f, zone._darknessRenderer.Color.A);
        Near(0.4f, light._darkBorder.Color.A);
        Assert.True(light._lightVisual.IsActive);

        yard.App.Run(1.1);
        Assert.False(light._lightVisual.IsActive);
    });

    /// <summary>
    /// Lays the floor before the player is spawned, so that it has ground under it. The caller
    /// disposes of the yard.
    /// </summary>
    private static Yard OnAFloor()
    {
        var yard = new Yard();
        yard.Floor();
        yard.Spawn();
        return yard;
    }
}
