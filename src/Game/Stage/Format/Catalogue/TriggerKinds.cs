/*
 * Fits things out with triggers, from plain boxes and pick-ups to switches, teleporters and zones.
 * Each kind shapes its own collider and picture, and gives the file short names for the trigger's
 * fields through Thing.Alias. Most of the triggers are attached by Wire, which adds the shared
 * names, while pick-ups go through AddPickUp, which chooses between a bare box and a picture that
 * can vanish. Gravity and Volume add a zone component instead and call no Wire.
 */
namespace VarnockGames.Platformer;

/// <summary>The kinds that react to being entered. With a "look", one that works once is a pick-up that vanishes when taken.</summary>
internal static class TriggerKinds
{
    private const float ArrowSpacingTiles = 2;

    private static readonly Color GravityHaze = Color.Rgb(0xb04cff).Faded(0.26f);

    /// <summary>
    /// Passes no look of its own, so without frames for it AddPickUp makes only an unseen box over
    /// the whole area.
    /// </summary>
    public static void Trigger(Thing thing) => AddPickUp(thing, new TrapTrigger(), look: null, sound: "Pop");

    public static void Flight(Thing thing)
    {
        AddPickUp(thing, new TapFlightTrigger(), "wings", "Flap");
        thing.Alias(("direction", "changeMoveDirection"), ("speed", "moveHorizontalSpeed"));
    }

    public static void Resize(Thing thing)
    {
        // A missing node or a missing "to" makes this comparison with null false, so the growing
        // potion is shown. A height of 0.5 shows the shrinking one, and exactly 1 the growing one.
        bool shrinks = thing.Node?.Find("to")?.AsVector().Y < 1;
        AddPickUp(thing, new ScaleChangeTrigger { _transformDuration = 0.4f }, shrinks ? "potion-shrink" : "potion-grow", "Pop");
        thing.Alias(("to", "targetScale"), ("seconds", "transformDuration"));
    }

    public static void Speed(Thing thing)
    {
        AddPickUp(thing, new SpeedChangeTrigger(), "boots", "Speed");
        thing.Alias(("factor", "horizontalSpeedMultiplier"));
    }

    /// <summary>A plate on the floor.</summary>
    public static void Switch(Thing thing)
    {
        thing.PivotAt(thing.Foot);
        SpriteRenderer plate = Looks.Add(thing.Owner, "switch-0", Depth.Items);
        // The centre is raised by half the height of 0.3, which puts the bottom of the box on the
        // floor.
        thing.AddBox(Rect.Around(thing.Foot + new Vector2(0, 0.15f), new Vector2(0.7f, 0.3f)));
        var press = new SpriteChangeFeedback { BoundSpriteRenderer = plate, _newSprite = Sprite.Load("Art/Stage#switch-1") };
        Wire(thing, new TrapTrigger { _activationFeedback = Looks.Sound(thing.Owner, "Switch", press) });
    }

    public static void Teleporter(Thing thing)
    {
        if (thing.Frames("portal") is { Length: > 0 } frames)
        {
            SpriteRenderer portal = Looks.Add(thing.AddChild("Portal", thing.Foot + Vector2.UnitY), frames, Depth.Items);
            portal.Color = thing.Option("color")?.AsColor() ?? Palette.Teal;
        }

        thing.AddBox(thing.Area.Grown(-0.15f));
        var teleporter = Wire(thing, new VarnockGames.Teleporter { _numberOfActivation = TrapTriggerBase.Unlimited });
        YamlNode destination = thing.Needed("to");
        // The destination may name a thing that comes later in the file, so it is looked up only
        // in Finish, when all things exist and have their parents and fields. The node itself is
        // read above, while the thing is being built.
        thing.Finish += () => teleporter.Destination = thing.Stage.PointAt(destination);
        thing.Alias(("instant", "instantTeleport"), ("follows", "destinationRelativeToLocal"));
    }

    /// <summary>Tints the player while inside.</summary>
    public static void Paint(Thing thing)
    {
        Color color = thing.Needed("color").AsColor();
        AddZone(thing, color.Faded(0.3f));
        Wire(thing, new ColorChangeZoneTrigger
        {
            _targetColor = color,
            _changeDuration = 0.2f,
            _numberOfActivation = TrapTriggerBase.Unlimited,
        });
    }

    public static void Gravity(Thing thing)
    {
        Vector2 pull = thing.Side("pull", Vector2.UnitY);
        // Measures from straight down: a pull of (0, -1) gives 0, (1, 0) gives 90, (0, 1) gives
        // 180, and (-1, 0) gives -90, which the added turn and the remainder bring to 270.
        float angle = (float.RadiansToDegrees(MathF.Atan2(pull.X, -pull.Y)) + 360) % 360;
        thing.Add(new GravityZone { GravityAngle = MathF.Round(angle) });
        AddZone(thing, GravityHaze);
        SceneObject arrows = thing.Owner.AddChild("Arrows");
        // The sine is zero at t = 0 and again at t = 1, so one round ends where the next begins
        // and the arrows do not jump.
        Looks.Loop(arrows, 1.2f, (transform, t) => transform.LocalPosition = pull * (MathF.Sin(t * MathF.Tau) * 0.2f * Feel.Tile));
        // An area of 6 by 2 tiles gets 3 columns and 1 row, with arrows 1, 3 and 5 tiles from its
        // left edge. The lower limit of one keeps an arrow in areas too small for the spacing and
        // prevents a division by zero below.
        Vector2 count = Vector2.Max(Vector2.One, Vector2.Round(thing.Area.Size / ArrowSpacingTiles));
        for (int i = 0; i < count.X * count.Y; i++)
        {
            (int row, int column) = Math.DivRem(i, (int)count.X);
            Vector2 place = thing.Area.Min + thing.Area.Size * new Vector2(column + 0.5f, row + 0.5f) / count;
            SceneObject arrow = arrows.AddChild("Arrow", thing.Local(place));
            // An upward pull has angle 180 and so turns the picture by a full 360, which means
            // that the picture has to point up when unturned.
            arrow.Transform.LocalRotation = angle + 180;
            Looks.Add(arrow, "zone-arrow", Depth.Zones).Color = Color.White.Faded(0.85f);
        }
    }

    /// <summary>An area with physics of its own, such as water or thin air.</summary>
    public static void Volume(Thing thing)
    {
        thing.Add(new PhysicsVolume());
        // Only the default is faded here; a colour from the file is used as it stands and must
        // bring its own transparency.
        AddZone(thing, thing.Option("color")?.AsColor() ?? Palette.Teal.Faded(0.3f));
    }

    /// <summary>
    /// Adds no collider, so the caller has to supply one. When the box sits on a child, as with the
    /// sensor of SolidKinds.BumpBlock, that child is passed as the owner. The trigger comes back in
    /// its own type so that callers can go on setting it.
    /// </summary>
    public static T Wire<T>(Thing thing, T trigger, SceneObject? owner = null) where T : TrapTriggerBase
    {
        thing.Alias(("onEnter", "onEnterTrigger"), ("times", "numberOfActivation"), ("delay", "delayDuration"), ("by", "targetLayerMask"));
        return (owner ?? thing.Owner).Add(trigger);
    }

    public static void AddPickUp(Thing thing, TrapTriggerBase trigger, string? look, string sound)
    {
        Wire(thing, trigger);
        // Null and empty frames both end in the plain box, and returning early also leaves out the
        // sound, the sparkle and the vanishing.
        if (thing.Frames(look) is not { Length: > 0 } frames)
        {
            thing.AddBox(thing.Area);
            return;
        }

        thing.AddBox(thing.Area.Grown(-0.1f));
        SceneObject picture = thing.AddChild("Picture", thing.Area.Center);
        Looks.Add(picture, frames, Depth.Items);
        Looks.Bob(picture);
        trigger._activationFeedback = Looks.Sound(thing.Owner, sound, new Vanish(picture, trigger), Looks.Sparkle());
    }

    private static void AddZone(Thing thing, Color color)
    {
        thing.AddBox(thing.Area);
        SceneObject haze = thing.AddChild("Haze", thing.Area.Center);
        haze.Add(new SpriteRenderer { Size = thing.Area.Size * Feel.Tile, Color = color, SortOrder = Depth.Zones });
    }

    private sealed class Vanish(SceneObject picture, TrapTriggerBase trigger) : ReactionEffect
    {
        /// <summary>
        /// Asks the trigger each time the effect plays, so the picture stays while the trigger can
        /// still be activated and goes once it cannot.
        /// </summary>
        protected override void OnPlay(Vector2 position, float intensity) => picture.SetActive(trigger.CanActivate());
    }
}
