/*
 * Builds characters onto the Things of a stage. Beetle, Chaser and Boulder share AddCreature,
 * which joins a body, a harmful circle, one AI action and a brain, while Shooter calls
 * BuildCreature directly for a ball that has no brain. Bouncing and Duplicator work on the player
 * through thing.Stage.Player, so the player must be built before them. What a signal sets off is
 * appended to thing.Go, whose handlers run in the order they were added.
 */
namespace VarnockGames.Platformer;

/// <summary>The player, and the kinds that walk, roll or fly under the same physics.</summary>
internal static class CharacterKinds
{
    private static readonly Template Twin = new("Twin", twin => PlayerLayout.Build(twin));

    private static readonly Template MirroredTwin =
        new("Twin", twin => PlayerLayout.Build(twin, new CharacterHorizontalMovementControl { _isInvertControl = true }));

    public static void Player(Thing thing)
    {
        thing.PivotAt(thing.Foot);
        Character player = PlayerLayout.Build(thing.Owner);
        // Without a facing of its own, the player looks left only if the map has exactly one G
        // cell and it lies left of the player's area; with none or several, right.
        player.FacingAtSpawn = FacingOf(thing, thing.Stage.Map.CellsOf("G") is [var goal] && goal.X < thing.Area.Min.X ? -1 : 1);
        ActionTrackers.AddTo(thing.Owner);
    }

    /// <summary>Makes the player a rubber ball when told to, and holds the settings for that.</summary>
    public static void Bouncing(Thing thing)
    {
        // The component belongs to the player, not to this thing. It joins the thing's Parts, and
        // the aliases give its settings shorter names.
        CharacterBounceEx bounce = thing.Stage.Player.Owner.Require<CharacterBounceEx>();
        thing.Parts.Add(bounce);
        thing.Go += bounce.Permit;
        thing.Alias(("share", "bounceForcePercentage"), ("least", "minimumBounceForce"), ("most", "maxBounceForce"));
    }

    /// <summary>Walks to and fro.</summary>
    public static void Beetle(Thing thing)
    {
        Character beetle = AddCreature(thing, new Vector2(0.9f, 0.7f), tilesPerSecond: 3, new AIActionPatrolEx());
        Looks.Add(beetle.Model!, thing.Frames("scarab"), Depth.Creatures);
    }

    /// <summary>Runs at the player.</summary>
    public static void Chaser(Thing thing)
    {
        Character chaser = AddCreature(thing, new Vector2(0.9f, 0.95f), tilesPerSecond: 4.5f, new AIActionFollow());
        thing.Add(new CharacterJump());
        Looks.Add(chaser.Model!, thing.Frames("chaser"), Depth.Creatures);
    }

    /// <summary>Rolls one way, gathering speed, until a wall stops it.</summary>
    public static void Boulder(Thing thing)
    {
        float diameter = 2 * thing.Number("radius", 0.9f);
        // With both turns off, neither a ledge nor a wall reverses the roll.
        var roll = new AIActionPatrolEx { TurnsAtLedges = false, TurnsAtWalls = false };
        Character boulder = AddCreature(thing, new Vector2(diameter), tilesPerSecond: 5, roll);
        // Begins at 0.3 of the walking speed, which leaves the action added next something to
        // build up.
        thing.Owner.Require<CharacterHorizontalMovement>().AbilitySpeedMultiplier = 0.3f;
        thing.Add(new AIActionChangeHorizontalSpeed { _acceleration = 1.5f });
        AddRolling(boulder, "boulder", diameter, tint: null);
    }

    /// <summary>A cobra that spits one spiked ball when told to; the ball flies, rolls on, and bursts at a wall.</summary>
    public static void Shooter(Thing thing)
    {
        const float Diameter = 0.8f;
        Vector2 force = thing.Needed("force").AsVector();
        SceneObject head = thing.Owner.AddChild("Head");
        Looks.Add(head, thing.Frames("cannon"), Depth.OnGround).FlipX = force.X < 0;

        // A creature's origin is at its foot, so the ball is placed half its diameter, 0.4 tiles,
        // below the centre of the area to have its middle there. It hangs on the stage root, apart
        // from the cobra.
        SceneObject ball = thing.Stage.Root.AddChild(thing.Name + "-ball", (thing.Area.Center - new Vector2(0, Diameter / 2)) * Feel.Tile);
        Character shot = BuildCreature(ball, new Vector2(Diameter));
        shot.Motor.BaseParameters.GroundAcceleration = shot.Motor.BaseParameters.AirAcceleration = 0;
        // Without a gravity entry the factor is 0, and the ball flies straight.
        shot.Motor.BaseParameters.Gravity *= thing.Number("gravity", 0);
        ball.Add(new Bursting(shot.Motor, Looks.Sound(thing.Owner, "Pop", Looks.Sparkle())));
        AddRolling(shot, "ball", Diameter, ThemeColorType.Saw);

        // The barrel is a mover of its own, so that the head stays put while the ball runs out of it.
        ObjectShooter barrel = thing.Owner.AddChild("Barrel").Add(new ObjectShooter
        {
            _projectile = ball,
            _shootForce = force * Feel.Tile,
            _onProjectileExit = Looks.Sound(head, "Shoot", new ScalePunchEffect()).Play,
            PathElements = [new(), new() { Position = force.Normalized() * 0.6f * Feel.Tile }],
            CycleOption = PathFollower.CycleOptions.OnlyOnce,
            ScriptActivated = true,
        });
        // The ball exists from the start, so until the signal it is kept invisible and its sting
        // disabled.
        CanvasGroup concealment = ball.Add(new CanvasGroup { Alpha = 0 });
        DamageOnTouch sting = ball.GetInChildren<DamageOnTouch>()!;
        sting.Enabled = false;
        // Added before the barrel's handler, so the ball is visible and harmful by the time the
        // barrel is allowed to move.
        thing.Go += () => (concealment.Alpha, sting.Enabled) = (1, true);
        thing.Go += barrel.AuthorizeMovement;
    }

    /// <summary>A mirror that gives the player a twin. Both obey the same keys; either can win, and either can die.</summary>
    public static void Duplicator(Thing thing)
    {
        thing.PivotAt(thing.Foot);
        if (thing.Frames("mirror") is { Length: > 0 } frames)
        {
            Looks.Add(thing.Owner, frames, Depth.Items);
        }

        SceneObject player = thing.Stage.Player.Owner;
        DuplicateObject duplicator = thing.Add(new DuplicateObject
        {
            spawnTemplate = player,
            effect = Looks.AddGlow(thing.AddChild("Flash", thing.Foot + Vector2.UnitY), 5, Color.Clear, Depth.Imposters),
        });

        // A copy is built from the original's source, so each mirror names its own kind of twin just before it acts.
        Template twin = thing.Flag("mirrored") ? MirroredTwin : Twin;
        player.Source = twin;
        thing.Go += () => player.Source = twin;
        thing.Go += duplicator.Active;
        thing.AddBox(thing.Area);
        EffectPlayer chime = Looks.Sound(thing.Owner, "Duplicate");
        // Delegates are immutable, so the trigger takes Go as it stands here; handlers meant for
        // it must be added above.
        TriggerKinds.Wire(thing, new TrapTrigger { _onEnterTrigger = thing.Go, _activationFeedback = chime });
        thing.Alias(("to", "targetGenPosition"), ("apart", "additionPosition"));
    }

    private static Facing FacingOf(Thing thing, float usual) =>
        thing.Side("facing", new Vector2(usual, 0)).X < 0 ? Facing.Left : Facing.Right;

    /// <summary>
    /// The pivot goes to the foot first, because the body and sting are measured upwards from the
    /// origin. BuildCreature must precede the lookup of DamageOnTouch, which relies on the sting
    /// being there.
    /// </summary>
    private static Character AddCreature(Thing thing, Vector2 size, float tilesPerSecond, AIAction action)
    {
        thing.PivotAt(thing.Foot);
        Character creature = BuildCreature(thing.Owner, size);
        creature.FacingAtSpawn = FacingOf(thing, -1);
        thing.Owner.Require<CharacterHorizontalMovement>().WalkSpeed = tilesPerSecond * Feel.Tile;
        thing.Owner.GetInChildren<DamageOnTouch>()!.Enabled = !thing.Flag("harmless");
        thing.Add(action);
        MotionKinds.StartByEnabling(thing, thing.Add(new AIBrain()));
        thing.Puppet._toggleSound = Looks.Clip("Pop");
        thing.Alias(("speed", "walkSpeed"));
        return creature;
    }

    private static Character BuildCreature(SceneObject owner, Vector2 tiles)
    {
        Vector2 size = tiles * Feel.Tile;
        Character creature = CreatureLayout.Build(owner, size);
        SceneObject sting = owner.AddChild("Sting", new Vector2(0, size.Y / 2));
        // The circle follows the shorter side and stays inside the body: a beetle of 0.9 by 0.7
        // tiles gets a radius of 0.294. As a trigger it detects contact without blocking.
        sting.Add(new CircleCollider { IsTrigger = true, Radius = 0.42f * MathF.Min(size.X, size.Y) });
        HazardKinds.MakeHarmful(sting, GameConst.TAG_SPIKE);
        return creature;
    }

    private static void AddRolling(Character creature, string look, float diameterTiles, ThemeColorType? tint)
    {
        float radius = diameterTiles * Feel.Tile / 2;
        SceneObject wheel = creature.Owner.AddChild("Wheel", new Vector2(0, radius));
        Looks.Add(wheel, look, Depth.Hazards, tint).Size = new Vector2(2.15f * radius);
        // Rolling without slipping: moving one radius to the right turns the wheel by -1 radian,
        // about -57.3 degrees. The angle comes from the position itself, so it stops and reverses
        // with the creature and gathers no error.
        Looks.Loop(wheel, 1, (transform, _) => transform.LocalRotation = float.RadiansToDegrees(-transform.Position.X / radius));
    }

    private sealed class Bursting(CharacterMotor motor, EffectPlayer effects) : Component
    {
        protected override void OnFrame()
        {
            // Contact with the ground is not tested, which lets the ball land and roll on.
            // Switching the owner off comes last; the effects were made on the cobra, not on the
            // ball.
            if (motor.State.IsBlockedLeft || motor.State.IsBlockedRight || motor.State.IsBlockedAbove)
            {
                effects.Play(motor.Bounds.Center);
                Owner.SetActive(false);
            }
        }
    }
}
