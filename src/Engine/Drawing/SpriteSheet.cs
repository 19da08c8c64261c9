/*
 * Indexes the symbols of an SVG file by id and cuts single ones out as documents. Read takes only
 * the tags' attributes from SymbolTags, and Add makes a Sprite of each; the shapes are not kept.
 * ToSvg therefore loads the file again, which must still be there.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Tombfoolery.Engine;

/// <summary>An SVG file whose top-level symbols are sprites. A symbol's origin is its pivot; the file's defs are shared.</summary>
public sealed class SpriteSheet
{
    private readonly Dictionary<string, Sprite> _sprites = [];

    private SpriteSheet(string file) => File = file;

    public string File { get; }

    public string Name => Path.GetFileNameWithoutExtension(File);

    public IReadOnlyCollection<Sprite> Sprites => _sprites.Values;

    public Sprite? Find(string name) => _sprites.GetValueOrDefault(name);

    /// <summary>One sprite as an SVG document of its own, for the host to rasterise.</summary>
    public string ToSvg(Sprite sprite)
    {
        XElement root = XElement.Load(File);
        XNamespace svg = root.Name.Namespace;
        XElement symbol = root.Elements(svg + "symbol").First(element => (string?)element.Attribute("id") == sprite.Name);
        // The symbol becomes a group because SVG does not draw a symbol by itself. Its viewBox
        // moves to the root, and its other attributes, such as a fill, stay on the group.
        root.ReplaceNodes(
            root.Elements(svg + "defs"),
            new XElement(svg + "g", symbol.Attributes().Where(a => a.Name.LocalName is not ("id" or "viewBox")), symbol.Elements()));
        root.SetAttributeValue("viewBox", symbol.Attribute("viewBox")!.Value);
        root.SetAttributeValue("width", sprite.Bounds.Width);
        root.SetAttributeValue("height", sprite.Bounds.Height);
        return root.ToString(SaveOptions.DisableFormatting);
    }

    internal static SpriteSheet Read(string file)
    {
        var sheet = new SpriteSheet(file);
        foreach ((int line, Dictionary<string, string> symbol) in SymbolTags.Read(file, System.IO.File.ReadAllText(file)))
        {
            sheet.Add(line, symbol);
        }

        return sheet;
    }

    private void Add(int line, Dictionary<string, string> symbol)
    {
        string name = symbol.GetValueOrDefault("id", "");
        Vector4 view = FourNumbers(line, symbol, "viewBox");
        // Without data-slice the border is zero, and SpriteRenderer then stretches the whole
        // picture.
        Vector4 border = symbol.ContainsKey("data-slice") ? FourNumbers(line, symbol, "data-slice") : default;
        // SVG counts y downwards, so the bottom edge is -(y + height). A viewBox of "-10 -30 20
        // 40" gives a rectangle from -10 to 30 in y.
        _sprites[name] = new Sprite(this, name, new Rect(view.X, -view.Y - view.W, view.Z, view.W), border);
    }

    private Vector4 FourNumbers(int line, Dictionary<string, string> symbol, string attribute)
    {
        string[] words = symbol.GetValueOrDefault(attribute, "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        Span<float> numbers = stackalloc float[4];
        for (int i = 0; i < numbers.Length; i++)
        {
            // A missing attribute yields no words and fails here too. The invariant culture keeps
            // the point as decimal sign on every system.
            if (words.Length != 4 || !float.TryParse(words[i], CultureInfo.InvariantCulture, out numbers[i]))
            {
                throw new ContentException(File, line, $"'{attribute}' needs four numbers.");
            }
        }

        return new Vector4(numbers);
    }
}
