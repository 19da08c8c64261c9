/*
 * Runs single hazards and props in small scenes built in code: jump pads, copies of the player, a
 * chaser, spawners, a turning trap, a block, random movers and a pendulum. Each test places the
 * component with its fields set, lets the app run for a measured time and checks positions,
 * speeds, counts or sounds. The expected numbers rest partly on the components' default values, so
 * changing a default can break a test.
 */
using Zorvane.AudioUtils;

namespace Tombfoolery.Tests;

public class HazardTests
{
    [Fact]
    public void PadsThrowThePlayerToTheirHeightOrSideways() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        Character player = app.OpenWithPlayer(root =>
        {
            // The boost is a height, not a speed: 4 must carry the player to 4 units.
            root.AddZone(3).Add(new JumperEx { JumpPlatformBoost = 4 });
            root.AddZone(-3).Add(new JumperHorizontal { _facingDirection = JumperHorizontal.FacingDirection.Right });
            SceneObject raised = root.AddZone(8);
            // Lifts the spring slightly above the floor on which the player will stand.
            raised.Transform.Position += new Vector2(0, 0.02f);
            raised.Add(new JumperHorizontal { _facingDirection = JumperHorizontal.FacingDirection.Right });
        });
        app.Put(player, 3);
        // The upward speed first reaches zero at the top of the jump.
        app.RunUntil(() => player.Motor.Speed.Y <= 0);
        Assert.Equal(4, player.Transform.Position.Y, 0.05f);

        // Left of the centre at -3 is behind a pad that faces right, so nothing happens; 0.4 to
        // the right is in front of it and the player is thrown.
        app.Put(player, -3.4f);
        Assert.Equal(0, player.Motor.Speed.X);
        app.Put(player, -2.6f);
        app.Run(0.3);
        Assert.InRange(player.Transform.Position.X, -1.6f, 0);

        // In front of a spring, but lower than it.
        app.RunUntil(() => player.Motor.Speed.X == 0);
        app.Put(player, 8.4f);
        Assert.Equal(0, player.Motor.Speed.X);
    });

    [Fact]
    public void ThereIsOneCopyAtATimeAndItObeysTheSameInput() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        Character player = app.OpenWithPlayer(_ => { });
        // Makes a new duplicator at each call, which shows that the limit of one copy holds across
        // duplicators and not just within one.
        DuplicateObject Mirror() =>
            new SceneObject("Mirror").Add(new DuplicateObject { spawnTemplate = player.Owner, additionPosition = new Vector2(2, 0) });
        Mirror().Active();
        Mirror().Active();
        Character copy = Assert.Single(Scenes.FindAll<Character>(), character => character != player);
        app.Hold(Key.Left);
        app.Run(1);
        Assert.True(player.Transform.Position.X < -2 && copy.Movement == MovementState.Walking);
        // Both walk at the same pace, so the starting gap of 2 stays.
        Assert.Equal(2, copy.Transform.Position.X - player.Transform.Position.X, 0.05f);

        // A duplicator that spawned nothing itself can still remove the copy made by another.
        Mirror().Remove();
        Mirror().Active();
        Assert.False(copy.IsAlive);
        // The player and the new copy.
        Assert.Equal(2, Scenes.FindAll<Character>().Count);
    });

    [Fact]
    public void AChaserGathersSpeedAndStopsAtThePlayer() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        Character chaser = null!;
        app.OpenWithPlayer(root =>
        {
            chaser = CreatureLayout.Build(root.AddChild("Chaser", new Vector2(10, 0.01f)), new Vector2(0.3f));
            chaser.Owner.Add<AIBrain>().Owner.Add<AIActionFollow>();
            // With an acceleration of 1 the chaser has reached 1.5 times the running speed after
            // the first second; the speed is negative because it comes from the right.
            chaser.Owner.Add(new AIActionChangeHorizontalSpeed { _targetSpeedMultiplier = 1.5f, _acceleration = 1 });
        });
        app.Run(1);
        Assert.Equal(-1.5f * Feel.RunSpeed, chaser.Motor.Speed.X, 0.01f);
        app.Run(4);
        // The player stands at 0, and the tolerance covers the small distance at which the chaser
        // halts.
        Assert.Equal(0, chaser.Transform.Position.X, 0.11f);
        Assert.Equal(0, chaser.Motor.Speed.X);
    });

    [Fact]
    public void ASpawnerFiresEvenFansPhaseAfterPhaseAndStopsAtOneWithoutAProjectile() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        var dart = new Template("Dart", thing => thing.Add<TrapCircleItem>());
        app.Open(root => root.Add(new TrapCircle
        {
            phases = [new() { numberRepeat = 0 }, new() { amountChild = 4, spawnTemplate = dart }, new(), new() { spawnTemplate = dart }],
        }));
        app.Run(1);
        // Four shots are spread evenly at 90 degrees, starting to the right. Normalizing drops the
        // distance flown, and rounding to two decimals absorbs float error.
        Assert.Equal(
            [Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY],
            Scenes.FindAll<TrapCircleItem>().Select(item => Vector2.Round(item.Transform.Position.Normalized() * 100) / 100));
        app.ExpectLogged("without a projectile");
        app.Run(5);
        // The darts of the second phase are gone and no later phase has added any.
        Assert.Empty(Scenes.FindAll<TrapCircleItem>());
    });

    [Fact]
    public void ProjectilesThatVanishOnTouchingAnythingDoNotVanishOnEachOther() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        app.Open(root =>
        {
            var wall = new SceneObject("Wall");
            wall.Add(new BoxCollider { Size = new Vector2(1, 10) });
            wall.Transform.Position = new Vector2(-3, 0);
            root.Add(new TrapCircle
            {
                phases = [new() { amountChild = 8, numberRepeat = 1, spawnTemplate = Projectiles.Orb, destroyOnTrigger = true }],
            });
        });

        app.Run(0.1);

        Assert.Equal(8, Scenes.FindAll<TrapCircleItem>().Count);

        // The three flying leftwards meet the wall.
        app.Run(2);

        Assert.Equal(5, Scenes.FindAll<TrapCircleItem>().Count);
    });

    [Fact]
    public void ATurningTrapIgnoresTriggersUntilItHasTurned() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        TrapRotateController trap = new SceneObject("Trap").Add<TrapRotateController>();
        // Each trigger adds 45 degrees to the angle reached so far. The quarter second lets one
        // turn finish before the next trigger arrives.
        foreach (float angle in new[] { 45, 90, 135 })
        {
            trap.TriggerTrap();
            app.Run(0.25);
            Assert.Equal(angle, trap.Transform.Rotation, 0.01f);
        }
    });

    [Fact]
    public void ABlockHopsOnlyForTheHitsItAllows() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        SpriteRenderer picture = null!;
        app.OpenWithPlayer(root =>
        {
            // The block hangs one unit above the player's head start, so a jump on the spot
            // strikes it from below.
            SceneObject block = root.AddSolid(new Rect(-0.2f, 1, 0.4f, 0.4f), KitLayers.Platforms);
            block.Add(new Block { _renderer = picture = block.AddChild("Picture").Add<SpriteRenderer>() });
        });
        // A block with default settings allows one hit: the first jump makes it hop, the second
        // must not.
        foreach (bool hops in new[] { true, false })
        {
            app.Hold(Key.Space);
            // Running out of time gives false here instead of failing, which is what the second
            // round expects.
            Assert.Equal(hops, app.TryRunUntil(() => picture.Transform.LocalPosition.Y > 0.19f, 1));
            app.Release(Key.Space);
            app.Run(1);
            // Only the picture child hops, and it has to come back to rest exactly where it was.
            Assert.Equal(Vector2.Zero, picture.Transform.LocalPosition);
        }
    });

    [Fact]
    public void RandomChoicesEndWhenThereIsNothingToChooseFrom() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        Sprite spark = Sprite.Load("Art/Stage#spark");
        var runaway = new ObjectRandomMovement();
        app.Open(root =>
        {
            runaway.positions = [root.AddChild("Near", Vector2.One).Transform, root.AddChild("Less near", new Vector2(3, 0)).Transform];
            root.AddChild("Runaway").Add(runaway).Owner.Add<SpriteRenderer>();
            // With a single sprite there is no different one to pick, so a choice that insisted on
            // a change would never end.
            runaway.Owner.Add(new FrameByFrameEffect { allowRandomSprite = true, sprites = [spark] });
        });
        runaway.TriggerMoveRandom();
        app.Run(1);
        // Of the two places, the mover ends at the one 3 away, not at the one about 1.4 away.
        Assert.Equal((new Vector2(3, 0), spark), (runaway.Transform.Position, runaway.Require<SpriteRenderer>().Sprite));
    });

    [Fact]
    public void APendulumSwishesTwiceAPeriodAtTheEffectsVolume() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        var swish = new SoundEffect { Clip = Resources.Require<AudioClip>("Sounds/Sfx/Swing") };
        app.Open(root => root.Add(new PendulumBall
        {
            _pivot = root.Transform,
            _ball = root.AddChild("Ball").Transform,
            _swingFeedback = root.Add(new EffectPlayer { Effects = [swish] }),
        }));
        app.Run(3);
        // Turns the effects channel down to silence between two equal runs. The swishes go on
        // being played and recorded, but with a gain of 0.
        AudioManager.Instance.Mixer.SetLevel(AudioManager.SfxChannel, -80);
        app.Run(3);
        // Two swishes in each three seconds: the first pair audible, the second silent.
        Assert.Equal([true, true, false, false], app.Sounds.Select(sound => sound.Gain > 0));
    });
}
