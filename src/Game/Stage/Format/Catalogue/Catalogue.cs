/*
 * Links the kind names written in stage files to the methods that build them. Each method receives
 * the Thing and adds to it what the kind needs, so a new kind takes one method and one entry here.
 * Find is the way from a file's node to its builder.
 */
namespace VarnockGames.Platformer;

/// <summary>Every kind that a stage file can name. A thing may be of several kinds, which are built in the order given.</summary>
internal static class Catalogue
{
    /// <summary>
    /// The falling-platform entry joins two builders into one delegate, which runs Block and then
    /// Falling on the same Thing; the cast is there because bare method names cannot be added
    /// together. Names are matched with exact case. Since the entries are set through the indexer,
    /// a name written twice would not throw: the later entry would replace the earlier one.
    /// </summary>
    public static IReadOnlyDictionary<string, Action<Thing>> Kinds { get; } = new Dictionary<string, Action<Thing>>
    {
        ["block"] = SolidKinds.Block,
        ["illusion"] = SolidKinds.Illusion,
        ["ledge"] = SolidKinds.Ledge,
        ["stairs"] = SolidKinds.Stairs,
        ["ice"] = SolidKinds.Ice,
        ["hidden-block"] = SolidKinds.HiddenBlock,
        ["bump-block"] = SolidKinds.BumpBlock,
        ["falling-platform"] = (Action<Thing>)SolidKinds.Block + MotionKinds.Falling,

        ["spikes"] = HazardKinds.Spikes,
        ["saw"] = HazardKinds.Saw,
        ["ball"] = HazardKinds.Ball,
        ["dart"] = HazardKinds.Dart,
        ["pendulum"] = HazardKinds.Pendulum,
        ["spawner"] = HazardKinds.Spawner,
        ["deadly"] = HazardKinds.Deadly,

        ["moving"] = MotionKinds.Moving,
        ["slippery"] = MotionKinds.Slippery,
        ["arriving"] = MotionKinds.Arriving,
        ["pusher"] = MotionKinds.Pusher,
        ["falling"] = MotionKinds.Falling,
        ["turning"] = MotionKinds.Turning,
        ["spinning"] = MotionKinds.Spinning,
        ["fleeing"] = MotionKinds.Fleeing,

        ["trigger"] = TriggerKinds.Trigger,
        ["switch"] = TriggerKinds.Switch,
        ["teleporter"] = TriggerKinds.Teleporter,
        ["flight"] = TriggerKinds.Flight,
        ["resize"] = TriggerKinds.Resize,
        ["speed"] = TriggerKinds.Speed,
        ["paint"] = TriggerKinds.Paint,
        ["gravity"] = TriggerKinds.Gravity,
        ["volume"] = TriggerKinds.Volume,

        ["goal"] = ItemKinds.Goal,
        ["decoy"] = ItemKinds.Decoy,
        ["coin"] = ItemKinds.Coin,
        ["pad"] = ItemKinds.Pad,
        ["spring"] = ItemKinds.Spring,
        ["sprite"] = ItemKinds.Picture,
        ["sign"] = ItemKinds.Sign,
        ["light"] = ItemKinds.Light,

        ["bouncing"] = CharacterKinds.Bouncing,
        ["beetle"] = CharacterKinds.Beetle,
        ["chaser"] = CharacterKinds.Chaser,
        ["boulder"] = CharacterKinds.Boulder,
        ["shooter"] = CharacterKinds.Shooter,
        ["duplicator"] = CharacterKinds.Duplicator,

        ["counter"] = EventKinds.Counter,
        ["delay"] = EventKinds.Delay,
        ["deaths"] = EventKinds.Deaths,
        ["shake"] = EventKinds.Shake,
        ["invert"] = EventKinds.Invert,
        ["darkness"] = EventKinds.Darkness,
        ["darken"] = EventKinds.Darken,
        ["effects"] = EventKinds.Effects,

        ["imposter"] = HudKinds.Imposter,
        ["hud-hider"] = HudKinds.Hider,
        ["hud-picture"] = HudKinds.Picture,
        ["pinned"] = HudKinds.Pinned,
    };

    /// <summary>
    /// A name that is not in the table throws an error raised from the node itself, which is given
    /// the known names as well.
    /// </summary>
    public static Action<Thing> Find(YamlNode kind) =>
        Kinds.GetValueOrDefault(kind.Text) ?? throw kind.Unknown("kind", kind.Text, Kinds.Keys);
}
