using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace VarnockGames;

/// <summary>A value, list or map of a content file, which names its own file and line when it is not what the reader expects.</summary>
/// <remarks>The content build compiles this file too, so what needs the engine is in <c>YamlValues</c>.</remarks>
public sealed class YamlNode
{
    private readonly string? _text;
    private readonly List<YamlNode>? _items;
    private readonly List<(YamlNode Key, YamlNode Value)>? _entries;

    private YamlNode(string file, IParser parser, Dictionary<AnchorName, YamlNode> anchors)
    {
        (File, Line) = (file, parser.Current!.Start.Line);
        if (parser.TryConsume<SequenceStart>(out _))
        {
            for (_items = []; !parser.TryConsume<SequenceEnd>(out _);)
            {
                _items.Add(Read(file, parser, anchors));
            }
        }
        else if (parser.TryConsume<MappingStart>(out _))
        {
            for (_entries = []; !parser.TryConsume<MappingEnd>(out _);)
            {
                YamlNode key = Read(file, parser, anchors);
                if (Find(key.Text) != null)
                {
                    throw key.Error($"'{key.Text}' is given twice.");
                }

                _entries.Add((key, Read(file, parser, anchors)));
            }
        }
        else
        {
            _text = parser.Consume<Scalar>().Value;
        }
    }

    public string File { get; }

    public long Line { get; }

    public bool IsList => _items != null;

    public bool IsMap => _entries != null;

    public string Text => _text ?? throw Error("Expected a single value.");

    public IReadOnlyList<YamlNode> Items => _items ?? throw Error("Expected a list.");

    public IReadOnlyList<(YamlNode Key, YamlNode Value)> Entries => _entries ?? throw Error("Expected keys with values.");

    public YamlNode this[string key] => Find(key) ?? throw Error($"'{key}' is missing.");

    public static YamlNode Load(string file) => Parse(System.IO.File.ReadAllText(file), file);

    public static YamlNode Parse(string text, string file)
    {
        var scanner = new Scanner(new StringReader(text));
        try
        {
            var parser = new Parser(scanner);
            parser.Consume<StreamStart>();
            parser.Consume<DocumentStart>();
            YamlNode root = Read(file, parser, []);
            parser.Consume<DocumentEnd>();
            return root;
        }
        catch (YamlException error)
        {
            throw new ContentException(file, error.Start.Line, error.Message);
        }
        catch (InvalidOperationException)
        {
            // YamlDotNet reports some unclosed brackets this way, with no position.
            throw new ContentException(file, scanner.CurrentPosition.Line, "A bracket is left open.");
        }
    }

    public YamlNode? Find(string key)
    {
        foreach ((YamlNode name, YamlNode value) in _entries ?? throw Error("Expected keys with values."))
        {
            if (name._text == key)
            {
                return value;
            }
        }

        return null;
    }

    /// <summary>The items of a list; any other node counts as a list of one.</summary>
    public IReadOnlyList<YamlNode> OneOrMany() => _items ?? [this];

    public float AsFloat() => ToFloat(Text);

    public int AsInt() =>
        int.TryParse(Text, CultureInfo.InvariantCulture, out int value) ? value : throw Error($"Expected a whole number, not '{Text}'.");

    public bool AsBool() => bool.TryParse(Text, out bool value) ? value : throw Error($"Expected true or false, not '{Text}'.");

    public T AsEnum<T>() where T : struct, Enum => (T)AsEnum(typeof(T));

    public object AsEnum(Type type) => Text is [var first, ..] && char.IsLetter(first) && Enum.TryParse(type, Text, true, out object? value)
        ? value
        : throw Unknown("value", Text, Enum.GetNames(type));

    /// <summary>Reads a number out of a word of this node's text.</summary>
    public float ToFloat(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw Error($"Expected a number, not '{word}'.");

    public void AllowOnly(params string[] keys)
    {
        foreach ((YamlNode key, _) in Entries)
        {
            if (!keys.Contains(key.Text))
            {
                throw key.Unknown("field", key.Text, keys);
            }
        }
    }

    public ContentException Error(string problem) => new(File, Line, problem);

    /// <summary>The error for a name that is not among the known ones, suggesting the nearest.</summary>
    public ContentException Unknown(string what, string name, IEnumerable<string> known) =>
        Error($"Unknown {what} '{name}'." + (Spelling.Nearest(name, known) is { } nearest ? $" Did you mean '{nearest}'?" : ""));

    /// <summary>Reads the next node; "*name" stands for the one that was marked "&amp;name" earlier.</summary>
    private static YamlNode Read(string file, IParser parser, Dictionary<AnchorName, YamlNode> anchors)
    {
        if (parser.TryConsume<AnchorAlias>(out AnchorAlias? alias))
        {
            return anchors.GetValueOrDefault(alias.Value)
                ?? throw new ContentException(file, alias.Start.Line, $"Nothing above is marked '&{alias.Value}'.");
        }

        AnchorName anchor = parser.Current is NodeEvent start ? start.Anchor : AnchorName.Empty;
        var node = new YamlNode(file, parser, anchors);
        if (!anchor.IsEmpty)
        {
            anchors[anchor] = node;
        }

        return node;
    }
}
