namespace VarnockGames;

/// <summary>The colours of one chapter's stages.</summary>
public sealed class ThemeData
{
    /// <summary>The chapter, counted from 0.</summary>
    public int IndexLevel { get; init; }

    /// <summary>The ground, and everything that must pass for it.</summary>
    public Color TileMapColor { get; init; }

    public Color BackGroundColor { get; set; }

    public Color SawColor { get; init; }

    internal static ThemeData Read(YamlNode file)
    {
        file.AllowOnly("index", "background", "ground", "saw");
        return new ThemeData
        {
            IndexLevel = file["index"].AsInt(),
            BackGroundColor = file["background"].AsColor(),
            TileMapColor = file["ground"].AsColor(),
            SawColor = file["saw"].AsColor(),
        };
    }
}
