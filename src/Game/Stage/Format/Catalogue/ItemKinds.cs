/*
 * Builds the goal and its decoy, the coin, the jumpers and the pictures, signs and lights of a
 * stage. Goal begins by running Decoy, so both get the same looks, and then adds what makes it
 * work. Pad and Spring choose a pivot, a box and a jumper, and leave picture, sizes and sounds to
 * AddJumper. Many methods call PivotAt first, because children placed on the owner afterwards
 * count their offsets from that pivot.
 */
namespace VarnockGames.Platformer;

/// <summary>The goal and the other furniture of a stage.</summary>
internal static class ItemKinds
{
    private const float GoalMiddleTiles = 1.15f;

    public static void Goal(Thing thing)
    {
        // Has to come first: it moves the pivot to the foot, from which the light and the middle
        // are measured, and creates the PlayerGoalSkinRenderer that is looked up below.
        Decoy(thing);
        // Centred 0.95 above the foot and 1.9 high, so the box stands exactly on the ground.
        thing.AddBox(Rect.Around(thing.Foot + new Vector2(0, 0.95f), new Vector2(0.9f, 1.9f)));
        CharacterLight light = CharacterLight.AddTo(thing.Owner.AddChild("Light", new Vector2(0, GoalMiddleTiles * Feel.Tile)));
        light.Owner.SetActive(false);
        SceneObject middle = thing.Owner.AddChild("Middle", light.Transform.LocalPosition);
        PlayerGoalSkinRenderer picture = thing.Owner.GetInChildren<PlayerGoalSkinRenderer>()!;
        // The punches scale this model and not the owner, so the goal's box and halo keep their
        // size.
        Transform model = picture.Transform;
        thing.Add(new Goal
        {
            _animator = picture._animator,

            // It squashes as it takes the player in, and stretches with a fountain of gold once the lid has shut.
            _activateFeedback = Looks.Sound(middle, "Goal", Looks.Sparkle(14), Punch(model, new Vector2(0.24f, -0.2f), 0.35f)),
            _swallowedFeedback = Looks.Sound(middle, "Star", WinFountain(), Looks.Sparkle(10), Punch(model, new Vector2(-0.14f, 0.22f), 0.4f)),
            _light = light,
        });
    }

    private static ScalePunchEffect Punch(Transform target, Vector2 punch, float seconds) =>
        new() { Target = target, Punch = punch, Duration = seconds };

    /// <summary>Gold thrown up and falling back, unlike the bandages and grey sparks of a death.</summary>
    private static ParticleBurstEffect WinFountain() => new()
    {
        Sprite = Sprite.Load("Art/Stage#spark"),
        Color = Palette.Gold,
        Count = 18,
        Direction = 90,
        Spread = 150,
        Speed = 16 * Feel.Tile,
        Gravity = -30 * Feel.Tile,
        Drag = 1.5f,
        Lifetime = 0.9f,
        Scale = 1.3f,
        Spin = 540,
    };

    /// <summary>Looks exactly like the goal.</summary>
    public static void Decoy(Thing thing)
    {
        thing.PivotAt(thing.Foot);
        // The halo lies one step behind the model and swells between 0.95 and 1.05 of its size
        // every 2.4 seconds.
        SceneObject halo = thing.AddChild("Halo", thing.Foot + new Vector2(0, GoalMiddleTiles));
        Looks.AddGlow(halo, 3.4f, Color.White.Faded(0.24f), Depth.Goal - 1, "disc");
        Looks.Loop(halo, 2.4f, static (transform, t) => transform.LocalScale = new Vector2(1 + 0.05f * MathF.Sin(t * MathF.Tau)));
        PlayerGoalSkinRenderer.AddTo(thing.AddChild("Model", thing.Foot))._spriteRenderer.SortOrder = Depth.Goal;
        (thing.Puppet._moveSound, thing.Puppet._toggleSound) = (Looks.Clip("Whoosh"), Looks.Clip("Pop"));
    }

    public static void Graves(Thing thing) => thing.Add(new GravestoneGenerator { _gravestoneTemplate = Gravestone.Template });

    public static void Coin(Thing thing)
    {
        // Looks the player up when the coin is taken, not when it is built. A player without a
        // tracker counts nothing.
        void Count() => thing.Stage.Player.Owner.Get<CoinCollectTracker>()?.OnActionPerformed();
        TriggerKinds.AddPickUp(thing, new TrapTrigger { _onEnterTrigger = Count }, look: "coin", sound: "Coin");
    }

    public static void Pad(Thing thing)
    {
        thing.PivotAt(thing.Foot);
        var size = new Vector2(thing.Area.Width, 0.53f);
        // A pad one tile wide gets a box 0.7 wide and 0.4 high, standing on the foot and a little
        // lower than the 0.53 of its picture.
        thing.AddBox(Rect.Around(thing.Foot + new Vector2(0, 0.2f), new Vector2(size.X - 0.3f, 0.4f)));
        AddJumper(thing, new JumperEx { JumpPlatformBoost = 6 * Feel.Tile }, "pad", size, size * new Vector2(1.2f, 0.4f));
        thing.Alias(("height", "jumpPlatformBoost"));
    }

    public static void Spring(Thing thing)
    {
        // Anything not facing left counts as right, a vertical facing included, since its X is 0.
        float side = thing.Side("facing", Vector2.UnitX).X < 0 ? -1 : 1;
        // The middle of the edge the spring is fixed to, opposite its facing: the left edge for
        // one that faces right. The box reaches 0.7 tiles from there.
        Vector2 root = thing.Area.Center - new Vector2(side * thing.Area.Width / 2, 0);
        thing.PivotAt(root);
        thing.AddBox(Rect.Around(root + new Vector2(side * 0.35f, 0), new Vector2(0.7f, thing.Area.Height - 0.1f)));
        var size = new Vector2(0.8f, thing.Area.Height);
        // The cast passes side on as the enum's value, so side has to stay -1 or 1.
        var jumper = new JumperHorizontal { _facingDirection = (JumperHorizontal.FacingDirection)side, JumpPlatformBoost = 18 * Feel.Tile };
        AddJumper(thing, jumper, "pad-spring", size, size * new Vector2(0.4f, 1.15f)).FlipX = side < 0;
        thing.Alias(("speed", "jumpPlatformBoost"), ("seconds", "slipperyEffectDuration"));
    }

    /// <summary>Only a picture; one whose pivot is at its foot stands on the bottom of its area.</summary>
    public static void Picture(Thing thing)
    {
        Sprite[] frames = ValueReader.ReadFrames(thing.Needed("look"), thing.Needed("look").Text);
        // Bounds are measured from the sprite's pivot. With the pivot at the foot Min.Y is 0,
        // which lies above minus a quarter of the height, so the foot is used; with a centred
        // pivot it is minus half the height, and the area's centre is used.
        thing.PivotAt(frames[0].Bounds.Min.Y > -frames[0].Bounds.Height / 4 ? thing.Foot : thing.Area.Center);
        Looks.Add(thing.Owner, frames, Depth.Items, thing.Option("tint")?.AsEnum<ThemeColorType>());
        (thing.Puppet._moveSound, thing.Puppet._toggleSound) = (Looks.Clip("Whoosh"), Looks.Clip("Pop"));
    }

    /// <summary>A board on a post, showing an icon or a few signs that need no translation.</summary>
    public static void Sign(Thing thing)
    {
        const float BoardHeight = 33;
        thing.PivotAt(thing.Foot);
        Looks.Add(thing.Owner, "sign", Depth.Graves);
        SceneObject board = Canvas.CreateInWorld(thing.Owner, Depth.Graves + 1).Owner;
        // An icon wins over a text, so "text" is needed only where there is no icon.
        if (thing.Option("icon") is { } icon)
        {
            board.AddIcon(ValueReader.ReadFrames(icon, icon.Text, "Icons")[0].Name, 0, BoardHeight, 28);
        }
        else
        {
            board.AddLabel(thing.Needed("text").Text, 0, BoardHeight, 48, 26, 24, Palette.Outline);
        }

        thing.Puppet._toggleSound = Looks.Clip("Pop");
    }

    /// <summary>A hole in the darkness.</summary>
    public static void Light(Thing thing) => thing.Add(new LightPool());

    private static SpriteRenderer AddJumper(Thing thing, JumperEx jumper, string look, Vector2 size, Vector2 squashed)
    {
        // The picture gets a child of its own, so that squeezing it from the full to the
        // compressed size leaves the owner's box alone. It is returned for Spring to flip.
        jumper.scaleTarget = Looks.Add(thing.Owner.AddChild("Picture"), look, Depth.Items);
        jumper.scaleTarget.Size = jumper._sizeFull = size * Feel.Tile;
        jumper._sizeCompressed = squashed * Feel.Tile;
        jumper.bounceFeedback = Looks.Sound(thing.Owner, "Spring");
        jumper.CanBeActivatedFromBelow = true;
        (thing.Puppet._moveSound, thing.Puppet._toggleSound) = (Looks.Clip("Whoosh"), Looks.Clip("Pop"));
        return thing.Add(jumper).scaleTarget!;
    }
}
