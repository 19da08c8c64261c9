/*
 * Adds movement to a thing that an earlier kind has already built, whose layer, picture and move
 * sound are read here. Kinds that follow a path go through AddPath, which reads the points and
 * adds the follower; AddPlatform wraps it for platforms and sets their start mode, start sound and
 * moving layer. Spinning, and a path without a platform, start through StartByEnabling. The rest
 * append their component's action to Go, so that an event sets them off.
 */
namespace VarnockGames.Platformer;

/// <summary>The kinds that set a thing of another kind in motion. They come after that kind in its list.</summary>
internal static class MotionKinds
{
    private const float FallGravityTiles = 60;

    /// <summary>
    /// The names are also the words "start" accepts for platforms. Now leaves the three start flags
    /// off, and each other value turns on one of them. StartByEnabling knows "now" and "link"
    /// alone.
    /// </summary>
    private enum Start
    {
        Now,
        Link,
        Touch,
        Ridden,
    }

    /// <summary>Follows a path. A solid carries its riders, and a thing with a parent takes its path along with the parent.</summary>
    public static void Moving(Thing thing)
    {
        // The parent is tested first, so a solid with a parent gets the local platform too. What
        // is neither solid nor has a parent follows its path without being a platform.
        if (thing.Option("parent") != null)
        {
            AddPlatform(thing, new MovingPlatformLocal());
        }
        else if (KitLayers.PlatformsMask.Contains(thing.Owner.Layer))
        {
            AddPlatform(thing, new MovingPlatform());
        }
        else
        {
            StartByEnabling(thing, AddPath(thing, new PathMovementEx()));
        }
    }

    /// <summary>Follows a path once, then raises an event.</summary>
    public static void Arriving(Thing thing)
    {
        // The initializer runs before AddPlatform swaps the layer for its moving twin, so this
        // records the layer the thing had at rest.
        AddPlatform(thing, new MovingPlatformChangeLayerOnArrival
        {
            CycleOption = PathFollower.CycleOptions.OnlyOnce,
            _setLayerOnEndReached = LayerMask.Of(thing.Owner.Layer),
        });
        thing.Alias(("then", "onEndReached"), ("becomes", "setLayerOnEndReached"));
    }

    /// <summary>Follows a path, and slides away from under its riders.</summary>
    public static void Slippery(Thing thing)
    {
        // Sets the start flags itself instead of calling AddPlatform, so the thing keeps its layer
        // and gets no start sound.
        Start start = thing.Option("start")?.AsEnum<Start>() ?? Start.Now;
        MovingPlatformNonStickFall platform = AddPath(thing, new MovingPlatformNonStickFall
        {
            ScriptActivated = start == Start.Link,
            StartMovingWhenPlayerIsColliding = start == Start.Touch,
            OnlyMovesWhenCharacterIsColliding = start == Start.Ridden,
        });
        // A strip 0.2 tiles high on top of the area, where a rider's feet are.
        thing.AddBox(new Rect(thing.Area.Min.X, thing.Area.Max.Y, thing.Area.Width, 0.2f));
        thing.Go += platform.AuthorizeMovement;
    }

    /// <summary>A wall that is solid only while it moves sideways.</summary>
    public static void Pusher(Thing thing)
    {
        AddPlatform(thing, new MovingPlatform());
        thing.Add(new PusherEx());
    }

    public static void Falling(Thing thing)
    {
        // Dividing by the length of the physics gravity cancels it out: the fall accelerates at 60
        // tiles per second squared whatever that gravity is. Picture stays null if no Visual has
        // been added yet.
        FallingPlatformEx platform = thing.Add(new FallingPlatformEx
        {
            TimeBeforeFall = 0,
            _gravityScale = FallGravityTiles * Feel.Tile / Physics.Gravity.Length(),
            FallSpeed = 8 * Feel.Tile,
            Picture = thing.Owner.GetInChildren<Visual>()?.Transform,
            _onFallBegin = Looks.Sound(thing.Owner, "Crumble").Play,
        });
        thing.Go += platform.StartShaking;
        thing.Alias(("shake", "timeBeforeFall"), ("speed", "fallSpeed"), ("then", "onFallBegin"));
    }

    public static void Turning(Thing thing)
    {
        thing.Go += thing.Add(new TrapRotateController()).TriggerTrap;
        thing.Go += Looks.Sound(thing.Owner, "Slide").Play;
        thing.Alias(("angle", "targetZAngle"), ("turnSpeed", "angularRotationSpeed"));
    }

    public static void Spinning(Thing thing) => StartByEnabling(thing, thing.Add(new Spinner { Speed = thing.Number("spin", 90) }));

    public static void Fleeing(Thing thing)
    {
        thing.Go += thing.Add(new ObjectRandomMovement()).TriggerMoveRandom;
        thing.Go += Looks.Sound(thing.Owner, "Whoosh").Play;
        thing.Alias(("to", "positions"), ("seconds", "moveDuration"));
    }

    /// <summary>With "start: link" the component is switched off until the thing is told to go.</summary>
    public static void StartByEnabling(Thing thing, Component component)
    {
        YamlNode? start = thing.Option("start");
        component.Enabled = start?.Text switch
        {
            null or "now" => true,
            "link" => false,
            _ => throw start.Unknown("start", start.Text, ["now", "link"]),
        };
        // Hooked up for "now" as well, where it finds the component already enabled.
        thing.Go += () => component.Enabled = true;
    }

    /// <summary>Reads "path": the points after the thing's own place, from that place, each perhaps with its own wait.</summary>
    public static T AddPath<T>(Thing thing, T follower) where T : PathFollower
    {
        float wait = thing.Number("wait", 0);
        // The first element has no position and stands for the thing's own place. With "wait" 0.5,
        // the path [[3, 0], [3, 2, 1]] gives stops at (0, 0), (3, 0) and (3, 2) with waits of 0.5,
        // 0.5 and 1. Points count from the start, not from the point before.
        follower.PathElements = [new PathElement { Delay = thing.Number("firstWait", wait) }];
        follower.PathElements.AddRange(thing.Needed("path").Items.Select(point => ReadPoint(point, wait)));
        (follower.MovementSpeed, follower.MinDistanceToGoal) = (4 * Feel.Tile, PathMover.ArrivalDistance);
        thing.Alias(("speed", "movementSpeed"), ("cycle", "cycleOption"));
        // Added last, so that the follower joins the thing with its path complete.
        return thing.Add(follower);
    }

    public static void AddPlatform(Thing thing, MovingPlatform platform)
    {
        Start start = thing.Option("start")?.AsEnum<Start>() ?? Start.Now;
        platform.ScriptActivated = start == Start.Link;
        platform.StartMovingWhenPlayerIsColliding = start == Start.Touch;
        platform.OnlyMovesWhenPlayerIsColliding = start == Start.Ridden;
        // Takes the move sound as it is now, so the kind that sets it has to run before this one.
        platform.StartFeedback = thing.Add(new EffectPlayer { Effects = [new SoundEffect { Clip = thing.Puppet._moveSound }] });
        // Solid and one-way ground change to their moving layers; other layers stay as they are.
        thing.Owner.Layer = thing.Owner.Layer == KitLayers.Platforms ? KitLayers.MovingPlatforms
            : thing.Owner.Layer == KitLayers.OneWay ? KitLayers.MovingOneWay
            : thing.Owner.Layer;
        thing.Go += AddPath(thing, platform).AuthorizeMovement;
    }

    /// <summary>
    /// Two numbers take the usual wait and a third replaces it; one number, or four, is an error.
    /// </summary>
    private static PathElement ReadPoint(YamlNode point, float usualWait) => point.Items is [var x, var y, ..] and { Count: <= 3 }
        ? new PathElement
        {
            Position = new Vector2(x.AsFloat(), y.AsFloat()) * Feel.Tile,
            Delay = point.Items is [_, _, var wait] ? wait.AsFloat() : usualWait,
        }
        : throw point.Error("Expected [x, y] or [x, y, seconds to wait].");
}
