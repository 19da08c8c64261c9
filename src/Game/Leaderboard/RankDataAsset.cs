namespace VarnockGames;

/// <summary>The bands that turn a stage number into a world rank and a medal.</summary>
internal sealed class RankDataAsset(List<RankDataAsset.RankIdentifyData> bands)
{
    public readonly List<RankIdentifyData> _rankIdentifyList = bands;
    public string _countryCode = "";

    public static RankDataAsset Read(YamlNode file)
    {
        file.AllowOnly("bands");
        return new RankDataAsset([.. file["bands"].Items.Select(ReadBand)]);
    }

    private static RankIdentifyData ReadBand(YamlNode band)
    {
        band.AllowOnly("from", "to", "rankAtStart", "rankAtEnd", "medal");
        YamlNode medal = band["medal"];
        return new RankIdentifyData(
            band["from"].AsInt(),
            band["to"].AsInt(),
            band["rankAtStart"].AsInt(),
            band["rankAtEnd"].AsInt(),
            Sprite.Find(medal.Text) ?? throw medal.Error($"There is no sprite '{medal.Text}'."));
    }

    /// <summary>A run of stages, both ends included, over which the rank goes from the floor to the roof.</summary>
    public sealed record RankIdentifyData(int MinLevel, int MaxLevel, int FloorRank, int RoofRank, Sprite? RankIconSprite)
    {
        public bool Contains(int level) => level >= MinLevel && level <= MaxLevel;
    }
}
