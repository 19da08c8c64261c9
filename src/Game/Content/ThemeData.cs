namespace VarnockGames;

/// <summary>The colours of one chapter's stages.</summary>
public sealed class ThemeData
{
    private Color _tileMapColor;
    private Color _backgroundColor;
    private Color _sawColor;

    /// <summary>The chapter, counted from 0.</summary>
    public int IndexLevel { get; init; }

    /// <summary>The ground, and everything that must pass for it.</summary>
    public Color TileMapColor => _tileMapColor;

    public Color BackGroundColor
    {
        get => _backgroundColor;
        set => _backgroundColor = value;
    }

    public Color SawColor => _sawColor;

    internal static ThemeData Read(YamlNode file)
    {
        file.AllowOnly("index", "background", "ground", "saw");
        return new ThemeData
        {
            IndexLevel = file["index"].AsInt(),
            _backgroundColor = file["background"].AsColor(),
            _tileMapColor = file["ground"].AsColor(),
            _sawColor = file["saw"].AsColor(),
        };
    }
}
