using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace VarnockGames;

/// <summary>A value, list or map of a content file, which names its own file and line when it is not what the reader expects.</summary>
public sealed class YamlNode
{
    private readonly string? _text;
    private readonly List<YamlNode>? _items;
    private readonly List<(YamlNode Key, YamlNode Value)>? _entries;

    private YamlNode(string file, IParser parser)
    {
        (File, Line) = (file, parser.Current!.Start.Line);
        if (parser.TryConsume<SequenceStart>(out _))
        {
            for (_items = []; !parser.TryConsume<SequenceEnd>(out _);)
            {
                _items.Add(new YamlNode(file, parser));
            }
        }
        else if (parser.TryConsume<MappingStart>(out _))
        {
            for (_entries = []; !parser.TryConsume<MappingEnd>(out _);)
            {
                var key = new YamlNode(file, parser);
                _entries.Add((Find(key.Text) == null ? key : throw key.Error($"'{key.Text}' is given twice."), new YamlNode(file, parser)));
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
            var root = new YamlNode(file, parser);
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

    /// <summary>Reads [x, y], or one number for both.</summary>
    public Vector2 AsVector() => OneOrMany() switch
    {
        [var both] when !IsList => new Vector2(both.AsFloat()),
        [var x, var y] => new Vector2(x.AsFloat(), y.AsFloat()),
        _ => throw Error("Expected [x, y]."),
    };

    public Color AsColor() =>
        Color.TryParse(Text, out Color color) ? color : throw Error($"Expected a quoted colour such as \"#f4c27a\", not '{Text}'.");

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
}
