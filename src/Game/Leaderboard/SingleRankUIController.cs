/*
 * Fills one row of the board from a rank record and, on request, lets its three numbers run to
 * their values over about 0.6 seconds. SetUpRankUI stores the record before anything else, because
 * ShowExactNumbers reads it back from there. Both the end of CountUp and the disabling of the row
 * go through ShowExactNumbers, so the true figures are what stays on screen.
 */
using Zorvane.LocalizationTool;

namespace VarnockGames;

/// <summary>One row of the leaderboard on screen.</summary>
internal sealed class SingleRankUIController : Component
{
    private const int CountSteps = 30;
    private const float CountStepSeconds = 0.02f;

    internal Image _rankIcon = null!;
    internal Label _rankText = null!;
    internal Label _playerName = null!;
    internal Label _dieNumberText = null!;
    internal Label _levelText = null!;
    internal Image _medalIcon = null!;

    /// <summary>Shown instead of the number for the first ranks.</summary>
    internal List<Sprite> _topRankIcons = [];

    /// <summary>
    /// Null until SetUpRankUI has run, which is why ShowExactNumbers checks it: the row can be
    /// disabled before that.
    /// </summary>
    public RankWraper.RankData? RankData { get; private set; }

    public void SetUpRankUI(RankWraper.RankData rankData, bool doAnimation)
    {
        RankData = rankData;
        // Rank 1 takes icon 0. A rank beyond the list, or 0, gives null, and the number is shown
        // instead.
        _rankIcon.Sprite = _topRankIcons.ElementAtOrDefault(rankData.Rank - 1);
        _rankIcon.Owner.SetActive(_rankIcon.Sprite != null);
        _rankText.Owner.SetActive(_rankIcon.Sprite == null);
        _medalIcon.Sprite = RankWraper.GetRankIconSprite(rankData.LevelWon);
        _medalIcon.Enabled = _medalIcon.Sprite != null;
        _playerName.Text = rankData.PlayerName;
        foreach (Label label in (Label[])[_rankText, _playerName, _dieNumberText, _levelText])
        {
            LocalizationController.SetCustomFont(label);
        }

        ShowExactNumbers();
        if (doAnimation)
        {
            StartRoutine(CountUp(rankData));
        }
    }

    // Closing ends the count wherever it is, and it is not started again.
    protected override void OnDisabled() => ShowExactNumbers();

    private IEnumerator<Wait> CountUp(RankWraper.RankData final)
    {
        int rank = Math.Clamp(2 * final.Rank, 1, 1_000_000);
        float deaths = Math.Clamp(MathF.Round(final.NumberOfDeath * 0.5f), -99_999, 3);
        float level = Math.Clamp(MathF.Round(final.LevelWon * 0.5f), 1, GameConst.MAX_STAGE);
        // Rank 3000 starts at 6000 and moves by -100, so the last counted value is 3100. The step
        // is a rounded whole number, so the count can miss the target by more than one step; the
        // closing ShowExactNumbers settles it.
        int rankStep = (int)MathF.Round((final.Rank - rank) / (float)CountSteps);
        (float deathStep, float levelStep) = ((final.NumberOfDeath - deaths) / CountSteps, (final.LevelWon - level) / CountSteps);
        for (int i = 0; i < CountSteps; i++)
        {
            ShowNumbers(rank + i * rankStep, (int)MathF.Round(deaths + i * deathStep), (int)MathF.Round(level + i * levelStep));
            yield return Wait.RealSeconds(CountStepSeconds);
        }

        ShowExactNumbers();
    }

    private void ShowExactNumbers()
    {
        if (RankData != null)
        {
            ShowNumbers(RankData.Rank, RankData.NumberOfDeath, RankData.LevelWon);
        }
    }

    private void ShowNumbers(int rank, int deaths, int level)
    {
        _rankText.Text = "#" + rank.ToString(CultureInfo.InvariantCulture);
        _dieNumberText.Text = deaths.ToString(CultureInfo.InvariantCulture);
        _levelText.Text = level.ToString(CultureInfo.InvariantCulture);
    }
}
