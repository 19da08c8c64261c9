/*
 * Matches each remaining entry of a thing's YAML to an authored member of one of its components
 * and converts it to that member's type. SetFields picks the component and hands over to Set,
 * which has Read choose a conversion by type. Lists and records lead back through Read and Set, so
 * values can nest. A name that fits nothing ends the reading with an exception.
 */
using System.Collections;

namespace VarnockGames.Platformer;

/// <summary>Sets the authored fields of one thing from what its stage file says, turning names into objects and tiles into units.</summary>
internal sealed class ValueReader(Thing thing)
{
    /// <summary>
    /// Factories rather than instances, so that each entry gets an effect of its own to fill in.
    /// </summary>
    private static readonly Dictionary<string, Func<ReactionEffect>> EffectKinds = new()
    {
        ["sound"] = () => new SoundEffect(),
        ["punch"] = () => new ScalePunchEffect(),
        ["color"] = () => new SpriteColorFeedback(),
        ["sprite"] = () => new SpriteChangeFeedback(),
    };

    public static AudioClip ReadClip(YamlNode node, string name) => Resources.Load<AudioClip>("Sounds/Sfx/" + name)
        ?? throw node.Unknown("sound", name, Resources.LoadAll<AudioClip>("Sounds/Sfx").Select(clip => clip.Name));

    public static int ReadLayer(YamlNode node) => Layers.Names.Contains(node.Text)
        ? Layers.Named(node.Text)
        : throw node.Unknown("layer", node.Text, Layers.Names);

    /// <summary>The frames of "Sheet#name", or of a name in the given sheet.</summary>
    public static Sprite[] ReadFrames(YamlNode node, string name, string sheet = "Stage")
    {
        string path = name.Contains('#') ? $"Art/{name}" : $"Art/{sheet}#{name}";
        // A name also passes when only its numbered form exists: "spike-0" is enough for "spike".
        return (Sprite.Find(path) ?? Sprite.Find(path + "-0")) != null
            ? Sprite.LoadFrames(path)
            : throw node.Unknown("sprite", name, Resources.Require<SpriteSheet>($"Art/{sheet}").Sprites.Select(sprite => sprite.Name));
    }

    /// <summary>Sets every field that the thing's kinds have not taken as an option. "Component.field" picks among namesakes.</summary>
    public void SetFields()
    {
        // Fields leaves out only the options asked for so far, so the kinds must have made their
        // Option and Alias calls before this runs; an unclaimed option would be taken for a field.
        foreach ((YamlNode key, YamlNode value) in thing.Fields)
        {
            // The alias is replaced before the split, so it may itself stand for
            // "Component.field".
            string[] path = thing.Aliases.GetValueOrDefault(key.Text, key.Text).Split('.');
            bool HasField(Component part) => (path is [_] || part.GetType().Name == path[0]) && MembersOf(part).ContainsKey(path[^1]);
            // Without a component name, the first of the Parts that has the field wins.
            Component target = thing.Parts.Find(HasField)
                ?? throw key.Unknown("field", key.Text, thing.KnownOptions.Concat(thing.Parts.SelectMany(part => MembersOf(part).Keys)));
            Set(target, MembersOf(target)[path[^1]], value);
        }
    }

    private static IReadOnlyDictionary<string, AuthoredMember> MembersOf(object target) => AuthoredMember.Of(target.GetType());

    private void Set(object target, AuthoredMember member, YamlNode node)
    {
        // Nullable types are unwrapped because Read compares exact types, and float? would match
        // none of the simple ones. A length is written in tiles: 2 in the file is stored as 2 *
        // Feel.Tile.
        object value = Read(Nullable.GetUnderlyingType(member.Type) ?? member.Type, node, member.IsLength ? Feel.Tile : 1);

        // A kind may have wired an event already; the stage's links come on top.
        member.Set(target, value is Action links ? (Action?)member.Get(target) + links : value);
    }

    /// <summary>
    /// The first arm that fits wins, so order matters: arrays are IList too, but have no generic
    /// argument and must be caught before that arm. The unit reaches floats and vectors, also as
    /// list items; a record ignores it, since its members state their own.
    /// </summary>
    private object Read(Type type, YamlNode node, float unit) => type switch
    {
        _ when type == typeof(float) => node.AsFloat() * unit,
        _ when type == typeof(int) => node.AsInt(),
        _ when type == typeof(bool) => node.AsBool(),
        _ when type == typeof(string) => node.Text,
        _ when type == typeof(Vector2) => node.AsVector() * unit,
        _ when type == typeof(Color) => node.AsColor(),
        _ when type == typeof(Sprite) => ReadFrames(node, node.Text)[0],
        _ when type == typeof(AudioClip) => ReadClip(node, node.Text),
        _ when type == typeof(LayerMask) => LayerMask.Of([.. node.OneOrMany().Select(ReadLayer)]),
        _ when type == typeof(Action) => Links.Read(thing.Stage, node),
        _ when type == typeof(Template) => Projectiles.Named(node),
        _ when type == typeof(SceneObject) => thing.Stage.Find(node, node.Text).Owner,
        _ when type == typeof(Transform) => thing.Stage.PointAt(node),
        _ when type == typeof(EffectPlayer) => thing.Owner.Add(new EffectPlayer { Effects = [.. node.OneOrMany().Select(ReadEffect)] }),
        _ when type == typeof(ReactionEffect) => ReadEffect(node),
        _ when type.IsAssignableTo(typeof(Component)) => thing.Stage.Find(node, node.Text).Parts.Find(type.IsInstanceOfType)
            ?? throw node.Error($"'{node.Text}' has no {type.Name}."),
        { IsEnum: true } => node.AsEnum(type),
        { IsArray: true } => ReadItems(Array.CreateInstanceFromArrayType(type, node.Items.Count), type.GetElementType()!, node, unit),
        _ when type.IsAssignableTo(typeof(IList)) =>
            ReadItems((IList)Activator.CreateInstance(type)!, type.GenericTypeArguments[0], node, unit),
        _ => ReadRecord(Activator.CreateInstance(type, nonPublic: true)!, node.Entries),
    };

    private IList ReadItems(IList list, Type itemType, YamlNode node, float unit)
    {
        for (int i = 0; i < node.Items.Count; i++)
        {
            object item = Read(itemType, node.Items[i], unit);
            // An array already has its slots and is filled by index; a list grows by Add, whose
            // returned index then receives the same item again.
            list[list.IsFixedSize ? i : list.Add(item)] = item;
        }

        return list;
    }

    private ReactionEffect ReadEffect(YamlNode node)
    {
        YamlNode kind = node["effect"];
        Func<ReactionEffect> make = EffectKinds.GetValueOrDefault(kind.Text) ?? throw kind.Unknown("effect", kind.Text, EffectKinds.Keys);
        // The "effect" entry has already chosen the class; left in, it would be looked up as a
        // field of the effect.
        return (ReactionEffect)ReadRecord(make(), node.Entries.Where(entry => entry.Value != kind));
    }

    /// <summary>
    /// Members without an entry keep the value they got when the record was created.
    /// </summary>
    private object ReadRecord(object record, IEnumerable<(YamlNode Key, YamlNode Value)> entries)
    {
        foreach ((YamlNode key, YamlNode value) in entries)
        {
            AuthoredMember member = MembersOf(record).GetValueOrDefault(key.Text)
                ?? throw key.Unknown("field", key.Text, MembersOf(record).Keys);
            Set(record, member, value);
        }

        return record;
    }
}
