using Zorvane.Firebase;
using Zorvane.LocalizationTool;

namespace VarnockGames;

/// <summary>Carves the player's rank on the home screen's tombstone, which opens the leaderboard.</summary>
internal sealed class LeaderBoardManager : Component
{
    // The player always sits below the twenty rivals.
    private const int BestRank = 21;
    private const int WorstRank = 9_999_999;

    /// <summary>Shows the tombstone even while the feature is switched off.</summary>
    internal bool isDebugOn = false;
    internal TombUI _tombUI = null!;
    internal RankPopUpController _rankPopUp = null!;
    internal int _debugWonLevel = 0;
    internal int _debugDeath = 0;

    private RankWraper.RankData _playerRankData = null!;

    public void OpenRankPopUpUI()
    {
        _rankPopUp.Owner.SetActive(true);
        _rankPopUp.ActivatePopUp(_playerRankData);
        FirebaseManager.LogEvent("Home_Leaderboard_Tap");
    }

    public void CloseRankPopUp() => _rankPopUp.DeactivatePopUp();

    protected override void OnCreated() => Owner.SetActive(RemoteConfigValue.LeaderboardEnabled || isDebugOn);

    protected override void OnFirstFrame()
    {
        _playerRankData = RankWraper.GetPlayerRankData(_debugWonLevel, _debugDeath);
        _playerRankData.PlayerName = "-" + LocalizationController.Localize("You");
        _playerRankData.Rank = Math.Clamp(_playerRankData.Rank, BestRank, WorstRank);
        LocalizationController.SetCustomFont(_tombUI.TombRankText).Text = "#" + _playerRankData.Rank;
        LocalizationController.SetCustomFont(_tombUI.PlayerCountryText).Text = _playerRankData.CountryCode;
    }

    /// <summary>What is carved on the tombstone.</summary>
    internal sealed record TombUI(Label TombRankText, Image RankIcon, Label PlayerCountryText);
}
