using Zorvane.LocalizationTool;

namespace VarnockGames;

/// <summary>Makes up the player's world rank. There is no server: it follows from the stage reached, the lives lost and chance.</summary>
internal static class RankWraper
{
    public const string RANK_DATA_IDENTIFYER_PATH = "LeaderBoard/RankData";

    private const float LivesPerExponent = 100;
    private const float HighestExponent = 10;

    private static readonly RankData _playerRank = new();

    private static readonly string[] _nameList =
    [
        "Ankhel", "Bastien Dune", "Cleo Patter", "Dusty Rhea", "Effie Scarab", "Farouk Tumble", "Gizella", "Hattie Shep", "Imo Tepid",
        "Juno Sandoval", "Kai Rowe", "Lux Orr", "Memphis Mo", "Nefra Teeny", "Ozzie Riss", "Pippa Rus", "Quentin Crypt", "Ram Seize",
        "Sandy Toomb", "Tut Tuttle", "Ulla Urn", "Vera Mirage", "Wanda Wraps", "Xeno Fell", "Yuki Dunes", "Zed Cobra", "Amara Oops",
        "Bruno Plummet", "Ines Pitfall", "Mina Rett", "Niles Delta", "Obi Lisk", "Rosa Etta",
    ];

    private static RankDataAsset? _rankData;

    private static RankDataAsset Bands => _rankData ??= Resources.Require<RankDataAsset>(RANK_DATA_IDENTIFYER_PATH);

    /// <summary>Works the one shared row out afresh. An argument that is not 0 stands in for the saved value.</summary>
    public static RankData GetPlayerRankData(int debugLevel = 0, int debugDeath = 0)
    {
        int level = debugLevel != 0 ? debugLevel : UserStageProgress.Instance.Data.lastPlayedStageID;
        int lives = debugDeath != 0 ? debugDeath : UserInventory.Instance.GetItemOwnedAmount(ItemsId.LifeItemId);
        (_playerRank.LevelWon, _playerRank.NumberOfDeath) = (level, lives);
        _playerRank.CountryCode = Bands._countryCode = LocalizationController.Localize("World");
        if (Bands._rankIdentifyList.FindLast(candidate => candidate.Contains(level)) is { } band)
        {
            int step = band.MaxLevel == band.MinLevel ? 0 : (band.RoofRank - band.FloorRank) / (band.MaxLevel - band.MinLevel);

            // The more lives are lost, the further chance may carry the rank towards the next stage's.
            float exponent = MathF.Min(MathF.Abs(lives) / LivesPerExponent, HighestExponent);
            int spread = (int)MathF.Round((1 - MathF.Pow(Rng.Value, exponent)) * step);
            _playerRank.Rank = band.FloorRank + (level - band.MinLevel) * step + spread;
            _playerRank.RankIcon = band.RankIconSprite;
        }

        return _playerRank;
    }

    public static Sprite? GetRankIconSprite(int levelWon) => Bands._rankIdentifyList.Find(band => band.Contains(levelWon))?.RankIconSprite;

    public static string GetRandomName() => Rng.Pick(_nameList);

    /// <summary>Always empty: the board shows the leaders, not the player's neighbours.</summary>
    public static List<RankData> GetSurroundPlayerRankDataList()
    {
        _ = Bands;
        return [];
    }

    /// <summary>One row of the leaderboard.</summary>
    public sealed class RankData
    {
        public string PlayerName { get; set; } = "";

        public int LevelWon { get; set; }

        /// <summary>The lives counter, so it falls with every death.</summary>
        public int NumberOfDeath { get; set; }

        public int Rank { get; set; }

        public Sprite? RankIcon { get; set; }

        public string CountryCode { get; set; } = "";
    }
}
