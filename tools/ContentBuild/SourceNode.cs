/*
 * Wraps a YAML node together with its file name, so that any reader can raise an error that points
 * at the line. Load parses a file and wraps its root; Items, Entries and the indexer wrap the
 * children with the same file name. The accessors check the kind of node when they are used and
 * throw a SourceException if it does not fit.
 */
using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Tombfoolery.ContentBuild;

/// <summary>A piece of a YAML source that reports its own file and line when it is not what the reader expects.</summary>
internal sealed class SourceNode(string file, YamlNode node)
{
    public SourceLocation Location => new(file, node.Start.Line);

    public bool IsMap => node is YamlMappingNode;

    /// <summary>
    /// A list or a map fails the cast and ends in the same error as a scalar without a value.
    /// </summary>
    public string Text => (node as YamlScalarNode)?.Value ?? throw Error("Expected a single value.");

    public IEnumerable<SourceNode> Items => node is YamlSequenceNode list
        ? list.Select(item => new SourceNode(file, item))
        : throw Error("Expected a list.");

    public IEnumerable<(SourceNode Key, SourceNode Value)> Entries => node is YamlMappingNode map
        ? map.Select(entry => (new SourceNode(file, entry.Key), new SourceNode(file, entry.Value)))
        : throw Error("Expected keys with values.");

    public SourceNode this[string key] => Find(key) ?? throw Error($"'{key}' is missing.");

    public static SourceNode Load(string file)
    {
        var stream = new YamlStream();
        using var reader = new StreamReader(file);
        // Held in its own variable so that the handler below can still ask how far the reading
        // got.
        var scanner = new Scanner(reader);
        try
        {
            stream.Load(new Parser(scanner));
        }
        catch (YamlException error)
        {
            throw new SourceException(new SourceLocation(file, error.Start.Line), error.Message);
        }
        catch (InvalidOperationException)
        {
            // YamlDotNet reports some unclosed brackets this way, with no position.
            throw new SourceException(new SourceLocation(file, scanner.CurrentPosition.Line), "A bracket is left open.");
        }

        // An empty file holds no documents and so fails here too, as does one with several.
        return stream.Documents is [YamlDocument document]
            ? new SourceNode(file, document.RootNode)
            : throw new SourceException(new SourceLocation(file, 1), "Expected one YAML document.");
    }

    /// <summary>
    /// With no match the default pair has a null Value, which is how a missing key becomes null. A
    /// node that is not a map still throws.
    /// </summary>
    public SourceNode? Find(string key) => Entries.FirstOrDefault(entry => entry.Key.Text == key).Value;

    public double Number(double least, double most)
    {
        // Both bounds are allowed, and NaN fails the comparisons. The invariant culture reads 0.5
        // alike on every machine.
        return double.TryParse(Text, CultureInfo.InvariantCulture, out double value) && value >= least && value <= most
            ? value
            : throw Error($"Expected a number from {least} to {most}, not '{Text}'.");
    }

    public T Choose<T>(IReadOnlyDictionary<string, T> choices)
    {
        return choices.TryGetValue(Text, out T? choice) ? choice : throw Unknown(choices.Keys);
    }

    /// <summary>
    /// Throws at the first key that is not listed, pointing at the key's own line. It does not
    /// require the listed keys to be present; the indexer does that.
    /// </summary>
    public void AllowOnly(params string[] keys)
    {
        foreach ((SourceNode key, _) in Entries)
        {
            if (!keys.Contains(key.Text))
            {
                throw key.Unknown(keys);
            }
        }
    }

    public SourceException Error(string message) => new(Location, message);

    private SourceException Unknown(IEnumerable<string> known) => Error($"'{Text}' is not one of: {string.Join(", ", known)}.");
}
