namespace VarnockGames;

/// <summary>The leaderboard: rivals made up so as to be always ahead, and the player's own row below them.</summary>
internal sealed class RankPopUpController : Component
{
    private const int LeadersHeadStart = 80;
    private const int FewestRivalLives = -9900;
    private const float FlashSeconds = 0.5f;

    internal SceneObject _upScrollArrow = null!;
    internal SceneObject _downScrollArrow = null!;
    internal ScrollView _scrollRect = null!;
    internal Template _rankUITemplate = null!;
    internal SceneObject _playerRankUIPosition = null!;
    internal Sprite _darkRankBG = null!;
    internal int _maxRankOnBoard = 20;
    internal float _rowHeight;

    private readonly List<SingleRankUIController> _rankOnBoards = [];
    private RankWraper.RankData _playerRankData = null!;
    private bool _isInitialized;

    private Image Highlight => _playerRankUIPosition.Require<Image>();

    /// <summary>The rows are made at the first opening, and stay the same for as long as the screen does.</summary>
    public void ActivatePopUp(RankWraper.RankData playerRankData)
    {
        if (!_isInitialized)
        {
            (_isInitialized, _playerRankData) = (true, playerRankData);
            StartRoutine(FlashPlayerRow());
            BuildRivalRows();
            if (playerRankData.Rank > _maxRankOnBoard)
            {
                _playerRankUIPosition.GetInChildren<SingleRankUIController>()!.SetUpRankUI(playerRankData, doAnimation: true);
            }
        }

        // Back at the top, the list has its up arrow hidden and its down arrow shown.
        _scrollRect.Offset = 0;
    }

    public void DeactivatePopUp() => Owner.SetActive(false);

    public void UpdateScroll(float position)
    {
        _upScrollArrow.SetActive(position < 0.9f);
        _downScrollArrow.SetActive(position > 0.1f);
    }

    // Closing ends the flash wherever it is.
    protected override void OnDisabled() => Highlight.Enabled = true;

    private void BuildRivalRows()
    {
        for (int index = 0; index < _maxRankOnBoard; index++)
        {
            RankWraper.RankData rival = index == 0 ? MakeLeader() : MakeFollower(_rankOnBoards[^1].RankData!);
            rival.Rank = index + 1;
            rival.RankIcon = RankWraper.GetRankIconSprite(rival.LevelWon);
            rival.PlayerName = RankWraper.GetRandomName();

            SingleRankUIController row = _rankUITemplate.Instantiate<SingleRankUIController>(_scrollRect.AddRow(_rowHeight).Transform);
            row.SetUpRankUI(rival, doAnimation: false);
            Image stripe = row.Require<Image>();
            (stripe.Sprite, stripe.Enabled) = (_darkRankBG, index % 2 == 0);
            _rankOnBoards.Add(row);
        }
    }

    private RankWraper.RankData MakeLeader() => new()
    {
        LevelWon = Math.Clamp(UserStageProgress.Instance.Data.lastPlayedStageID.Plus(LeadersHeadStart), 0, GameConst.MAX_STAGE),
        NumberOfDeath = _playerRankData.NumberOfDeath.Plus(Rng.Range(-1800, -1500)),
    };

    // The bounds can cross, for a player past the last stage or deeper in debt than any rival; the upper one then holds.
    private RankWraper.RankData MakeFollower(RankWraper.RankData above) => new()
    {
        LevelWon = Math.Min(Math.Max(above.LevelWon - Rng.Range(0, 2), _playerRankData.LevelWon), GameConst.MAX_STAGE),
        NumberOfDeath = Math.Min(
            Math.Max(above.NumberOfDeath.Plus(Rng.Range(20, 50)), FewestRivalLives), _playerRankData.NumberOfDeath.Plus(1)),
    };

    private IEnumerator<Wait> FlashPlayerRow()
    {
        for (int change = 0; change < 4; change++)
        {
            yield return Wait.Seconds(FlashSeconds);
            Highlight.Enabled = !Highlight.Enabled;
        }
    }
}
