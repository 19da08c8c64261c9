/*
 * Gives things their pictures, trigger colliders and the power to hurt. Saw, ball and pendulum
 * share AddRound, and these, the spikes and the dart end in MakeHarmful, which sets tag and layer
 * and adds the damage component. Spawner fires projectiles made from a template instead, and
 * Deadly leaves the moment of damage to a trigger. Pendulum and Spawner complete their work in
 * Finish, once the options have reached their components. Areas and offsets count in tiles until
 * they are multiplied by Feel.Tile.
 */
namespace VarnockGames.Platformer;

/// <summary>The kinds that kill. Each hurts over less than it covers, so that a near miss is a miss.</summary>
internal static class HazardKinds
{
    private const float BurialTiles = 0.75f;
    private const float PopSeconds = 0.07f;
    private const float RoundHurtShare = 0.75f;
    private const float ChainPitchTiles = 0.3f;

    public static void Spikes(Thing thing)
    {
        Vector2 facing = thing.Side("facing", Vector2.UnitY);
        AddSpikes(thing, facing);
        if (thing.Flag("buried"))
        {
            // Sinks the spikes against their facing; Go slides them the same distance back out.
            // Slide is given tiles, so Feel.Tile appears here but not there.
            thing.Owner.Transform.Position -= facing * BurialTiles * Feel.Tile;
            thing.Go += () => thing.Puppet.Slide(facing.X * BurialTiles, facing.Y * BurialTiles, PopSeconds);
        }
    }

    public static void AddSpikes(Thing thing, Vector2 facing)
    {
        // The longer side lies across the facing: spikes pointing up or down hurt over 0.7 by 0.45
        // tiles, sideways ones over 0.45 by 0.7.
        Vector2 hurtSize = facing.X == 0 ? new Vector2(0.7f, 0.45f) : new Vector2(0.45f, 0.7f);
        foreach (Rect cell in thing.Tiles)
        {
            // Half a tile against the facing is the middle of the edge the teeth grow from, such
            // as the cell's bottom edge for spikes facing up.
            SceneObject teeth = thing.AddChild("Teeth", cell.Center - facing / 2);
            // Measured from straight up, as the picture points: up (0, 1) gives 0 degrees and
            // right (1, 0) gives -90.
            teeth.Transform.LocalRotation = float.RadiansToDegrees(MathF.Atan2(-facing.X, facing.Y));
            Looks.Add(teeth, "spike", Depth.Ground, ThemeColorType.Obstacle);
            // For spikes facing up the box runs from 0.495 to 0.045 tiles below the cell's centre,
            // so the upper half of the cell does not hurt.
            thing.AddBox(Rect.Around(cell.Center - facing * 0.27f, hurtSize));
        }

        thing.Puppet._moveSound = thing.Puppet._toggleSound = Looks.Clip("Spike");
        MakeHarmful(thing.Owner, GameConst.TAG_SPIKE);
    }

    public static void Saw(Thing thing) => AddRound(thing, thing.Owner, isSaw: true);

    public static void Ball(Thing thing) => AddRound(thing, thing.Owner, isSaw: false);

    public static void Dart(Thing thing)
    {
        Vector2 facing = thing.Side("facing", Vector2.UnitX);
        // Measured from the right, unlike the spikes: right gives 0 degrees and up gives 90.
        thing.Owner.Transform.LocalRotation = float.RadiansToDegrees(MathF.Atan2(facing.Y, facing.X));
        Looks.Add(thing.Owner, "dart", Depth.Hazards, ThemeColorType.Saw);
        thing.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(0.9f, 0.25f) * Feel.Tile });
        thing.Puppet._moveSound = Looks.Clip("Shoot");
        MakeHarmful(thing.Owner, GameConst.TAG_SPIKE);
    }

    /// <summary>Hangs from the top of its cell.</summary>
    public static void Pendulum(Thing thing)
    {
        thing.PivotAt(new Vector2(thing.Area.Center.X, thing.Area.Max.Y));
        SceneObject arm = thing.Owner.AddChild("Arm");
        SceneObject weight = arm.AddChild("Weight");
        AddRound(thing, weight, isSaw: !thing.Flag("spiked"));
        PendulumBall swing = thing.Add(new PendulumBall
        {
            _pivot = arm.Transform,
            _ball = weight.Transform,
            _ropeLength = 6 * Feel.Tile,
            _swingFeedback = Looks.Sound(thing.Owner, "Swing"),
        });
        thing.Alias(("length", "ropeLength"), ("angle", "maxAngleDeflection"), ("period", "periodTime"), ("phase", "beginAngleNormalized"));
        MotionKinds.StartByEnabling(thing, swing);
        // Put off because "length" may still change the rope length set above. At 6 tiles and a
        // pitch of 0.3 the loop hangs about 20 links, from the pivot down to just short of the
        // weight.
        thing.Finish += () =>
        {
            (weight.Transform.LocalPosition, arm.Transform.LocalRotation) = (new Vector2(0, -swing._ropeLength), swing.GetAngle());
            for (float drop = 0; drop < swing._ropeLength; drop += ChainPitchTiles * Feel.Tile)
            {
                Looks.Add(arm.AddChild("Link", new Vector2(0, -drop)), "chain-link", Depth.Hazards - 1, ThemeColorType.Obstacle);
            }
        };
    }

    /// <summary>One phase from the short options, unless "phases" gives them all in full.</summary>
    public static void Spawner(Thing thing)
    {
        if (thing.Frames("sun") is { Length: > 0 } frames)
        {
            Looks.Add(thing.Owner, frames, Depth.OnGround, thing.Option("look") == null ? ThemeColorType.Saw : null);
        }

        Vector2 arc = thing.Option("arc")?.AsVector() ?? new Vector2(0, 360);
        // Without options this is 8 projectiles a wave over the full circle, repeated int.MaxValue
        // times. "every" is raised to at least Time.RealDelta, so that zero or less does not end
        // up as the wait between waves.
        var phase = new TrapCircle.Option
        {
            amountChild = thing.Option("count")?.AsInt() ?? 8,
            numberRepeat = thing.Option("waves")?.AsInt() ?? int.MaxValue,
            delayPhase = thing.Number("delay", 0),
            delayRepeat = MathF.Max(thing.Number("every", 1.5f), Time.RealDelta),
            optionChild = new() { speed = thing.Number("speed", 5) * Feel.Tile, delayGen = thing.Number("gap", 0) },
            optionDegree = new() { from = arc.X, to = arc.Y },
            destroyOnTrigger = thing.Flag("stopsAtWalls"),
            spawnTemplate = thing.Option("fires") is { } name ? Projectiles.Named(name) : Projectiles.Orb,
        };
        TrapCircle spawner = thing.Add(new TrapCircle { phases = [phase] });
        // Phases written out in full may name no template; they then take the one chosen by
        // "fires", or the orb.
        thing.Finish += () => spawner.phases.ForEach(option => option.spawnTemplate ??= phase.spawnTemplate);
        MotionKinds.StartByEnabling(thing, spawner);
    }

    /// <summary>Makes an area, or whatever innocent picture it is combined with, kill on entry.</summary>
    public static void Deadly(Thing thing)
    {
        SceneObject sting = thing.AddChild("Sting", thing.Area.Center);
        sting.Add(new BoxCollider { IsTrigger = true, Size = thing.Area.Grown(-0.15f).Size * Feel.Tile });

        // Apart from the collider, so that it hurts only when the trigger says so.
        SceneObject venom = sting.AddChild("Venom");
        // MakeHarmful is not used here, as it would add a DamageOnTouch of its own beside the
        // component that the trigger works.
        venom.Tag = GameConst.TAG_SPIKE;
        TriggerKinds.Wire(thing, new DamageTrapTrigger { _damageOnTouch = venom.Add<DamageOnTouchPublic>() }, sting);
    }

    public static void MakeHarmful(SceneObject owner, string tag)
    {
        (owner.Tag, owner.Layer) = (tag, KitLayers.Hazards);
        owner.Add<DamageOnTouch>();
    }

    private static void AddRound(Thing thing, SceneObject owner, bool isSaw)
    {
        // By default half the area's shorter side, but at least 0.85 tiles: a 1 by 1 area gives
        // 0.85, a 3 by 3 area 1.5. A radius given as an option is not raised.
        float radius = thing.Number("radius", MathF.Max(0.85f, MathF.Min(thing.Area.Width, thing.Area.Height) / 2)) * Feel.Tile;
        SceneObject blade = owner.AddChild("Blade");
        Looks.Add(blade, isSaw ? "saw" : "ball", Depth.Hazards, ThemeColorType.Saw).Size = new Vector2(2.15f * radius);
        if (isSaw)
        {
            blade.Add(new Spinner { Speed = -480 });
            Looks.Add(blade.AddChild("Hub"), "saw-hub", Depth.Hazards).Size = new Vector2(0.7f * radius);
        }

        // At a radius of 0.85 tiles the picture is about 1.83 tiles across, while this circle
        // reaches about 0.64 from the centre. It sits on the owner, next to the tag and damage
        // component, not on the turning blade.
        owner.Add(new CircleCollider { IsTrigger = true, Radius = radius * RoundHurtShare });
        thing.Puppet._moveSound = thing.Puppet._toggleSound = Looks.Clip(isSaw ? "Saw" : "Whoosh");
        MakeHarmful(owner, isSaw ? GameConst.TAG_SAW : GameConst.TAG_SPIKE);
    }
}
