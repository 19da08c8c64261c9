/*
 * Checks the ranks worked out for a stage and a number of lives, and the tombstone and popup that
 * show them. The first tests call RankWraper directly or feed it a table of bands; the others open
 * the real layout through ShowTombstone, or boot the game, and read the rows. The player's stage
 * and lives have to be set before the tombstone is built. Chance plays a part in the ranks, so
 * results are checked against ranges and orderings, or against the number the tombstone already
 * shows.
 */
using System.Globalization;

namespace Tombfoolery.Tests;

public class LeaderboardTests
{
    [Fact]
    public void EveryStageHasAMedalAndWinningNeverLowersTheRank() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        // Lives swing between 3 and -5000 from one stage to the next, so a rank that gets worse
        // with lost lives would break the order. A smaller number is the better rank.
        int[] ranks = [.. Enumerable.Range(1, 201).Select(stage => RankWraper.GetPlayerRankData(stage, stage % 2 == 0 ? -5000 : 3).Rank)];
        Assert.Equal(ranks.OrderDescending(), ranks);
        Assert.All(Enumerable.Range(1, 201), stage => Assert.NotNull(RankWraper.GetRankIconSprite(stage)));
    });

    // From a band's floor the rank moves a whole step per stage, and chance adds up to one more step as lives are lost.
    [Theory]
    [InlineData(6, 3, 400, 500)]
    [InlineData(6, 0, 500, 500)]
    [InlineData(50, -5000, 777, 777)]
    [InlineData(64, 0, 1, 1)]
    [InlineData(75, 3, 280, 300)]
    [InlineData(90, 3, 0, 0)]
    [InlineData(100, -40, 5, 5)]
    [InlineData(110, 3, 12_000_000, 12_000_000)]
    public void TheRankFollowsTheLastBandThatHoldsTheStage(int stage, int lives, int lowest, int highest) => FreshApp.Run(() =>
    {
        // The first band falls from 1000 to 100 over stages 1 to 10, which is 100 a stage, so
        // stage 6 stands at 500. With 3 lives chance may take off up to 100 more, with 0 lives
        // nothing. Stage 75 lies in two bands and uses the later one: 300, less up to 20. Stage 90
        // lies in none and gets 0, and stage 64 would reach 0 but is held at 1.
        Resources.Register(RankWraper.RANK_DATA_IDENTIFYER_PATH, static () => new RankDataAsset(
        [
            new(1, 10, 1000, 100, null),
            new(50, 50, 777, 1, null),
            new(61, 64, 100, 0, null),
            new(70, 80, 5000, 4000, null),
            new(75, 80, 300, 200, null),
            new(100, 100, 5, 5, null),
            new(110, 110, 12_000_000, 0, null),
        ]));
        using var app = TestApp.StartWithServices();
        UserStageProgress.Instance.Data.lastPlayedStageID = stage;
        UserInventory.Instance.SetItemOwnedAmount("life", lives);
        // Chance is involved, so one draw would prove little; forty must all stay in range.
        Assert.All(Enumerable.Range(0, 40), _ => Assert.InRange(RankWraper.GetPlayerRankData().Rank, lowest, highest));

        string tomb = ShowTombstone(app)._tombUI.TombRankText.Text;
        Assert.InRange(int.Parse(tomb.TrimStart('#'), CultureInfo.InvariantCulture), Clamp(lowest), Clamp(highest));

        // The tombstone never shows a rank better than 21, because the first twenty places belong
        // to the rivals, and it stops at seven digits.
        static int Clamp(int rank) => Math.Clamp(rank, 21, 9_999_999);
    });

    /// <summary>
    /// The last row takes both numbers to the ends of their range, where careless arithmetic would
    /// overflow.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(150, -40)]
    [InlineData(201, -20_000)]
    [InlineData(int.MaxValue, int.MinValue)]
    public void TheRivalsAreInOrderAndAheadOfThePlayer(int stage, int lives) => FreshApp.Run(() =>
    {
        using var app = TestApp.StartWithServices();
        UserStageProgress.Instance.Data.lastPlayedStageID = stage;
        UserInventory.Instance.SetItemOwnedAmount("life", lives);
        ShowTombstone(app).OpenRankPopUpUI();

        // The player's own row is ranked 21 or worse, so this filter leaves only the rivals.
        RankWraper.RankData[] rivals =
            [.. Scenes.FindAll<SingleRankUIController>().Select(row => row.RankData!).Where(row => row.Rank <= 20)];
        Assert.Equal(Enumerable.Range(1, 20), rivals.Select(rival => rival.Rank));
        Assert.Equal(rivals.OrderByDescending(rival => rival.LevelWon), rivals);
        // Stages beyond 200 count as 200, since no rival has won more than that.
        Assert.All(rivals, rival => Assert.InRange(rival.LevelWon, Math.Min(stage, 200), 200));
        Assert.All(rivals, rival => Assert.True(rival.NumberOfDeath <= lives + 1));
    });

    [Fact]
    public void ClosingDuringTheCountLeavesTheTrueNumbersForTheNextOpening() => FreshApp.Run(() =>
    {
        using var app = TestApp.StartWithServices();
        LeaderBoardManager board = ShowTombstone(app);
        SingleRankUIController player = board._rankPopUp._playerRankUIPosition.GetInChildren<SingleRankUIController>()!;
        app.Tap(Key.Enter);
        // Stops in the middle of the count, while the player's row still differs from the
        // tombstone.
        app.Run(0.55);
        Assert.NotEqual(board._tombUI.TombRankText.Text, player._rankText.Text);
        app.Tap(Key.Escape);
        Assert.False(board._rankPopUp.IsRunning);

        app.Tap(Key.Enter);
        // Down cuts the count short: the number is final after half a second, though the first
        // opening was still counting at 0.55.
        app.Tap(Key.Down);
        app.Run(0.5);
        Assert.Equal(board._tombUI.TombRankText.Text, player._rankText.Text);
        Assert.True(board._rankPopUp._playerRankUIPosition.Require<Image>().Enabled);
        Assert.True(board._rankPopUp._upScrollArrow.IsActive);
        // Twenty rivals and the player: the second opening has not added rows to those of the
        // first.
        Assert.Equal(21, Scenes.FindAll<SingleRankUIController>().Count);
        Assert.Equal(["Home_Leaderboard_Tap", "Home_Leaderboard_Tap"], Records.Names());
    });

    [Fact]
    public void AGamepadAloneOpensScrollsAndLeavesIt() => FreshApp.Run(() =>
    {
        using TestApp app = Stages.Boot();
        RankPopUpController popup = Scenes.Find<LeaderBoardManager>()!._rankPopUp;
        app.Tap(Key.PadUp);
        Assert.Equal("Tombstone", Menus.Focus);
        Press(Key.PadSouth, 0.1);
        // Holding the stick's direction for two seconds is enough to reach the end of the list,
        // where only the upward arrow remains.
        Press(Key.PadDown, 2);
        Assert.Equal(popup._scrollRect.MaxOffset, popup._scrollRect.Offset);
        Assert.True(popup._upScrollArrow.IsActive && !popup._downScrollArrow.IsActive);

        Press(Key.PadUp, 2);
        // Going up past the top of the list hands the focus to the close button, so the next
        // confirm leaves the popup.
        Assert.Equal(("Close", 0f), (Menus.Focus, popup._scrollRect.Offset));
        Press(Key.PadSouth, 0.1);
        Assert.Equal(("Tombstone", false), (Menus.Focus, popup.IsRunning));

        Press(Key.PadSouth, 0.1);
        Assert.Equal("Rivals", Menus.Focus);
        Press(Key.PadEast, 0.1);
        Assert.Equal(("Tombstone", 0), (Menus.Focus, app.CountLogged("Only added scene")));

        // Waits 0.6 seconds after the release, so the popup has settled before the test looks or
        // presses again.
        void Press(Key key, double seconds)
        {
            app.Hold(key);
            app.Run(seconds);
            app.Release(key);
            app.Run(0.6);
        }
    });

    /// <summary>
    /// Needs an app with services. The feature is switched on before the layout is built, and two
    /// steps let its components start before the manager is handed out.
    /// </summary>
    private static LeaderBoardManager ShowTombstone(TestApp app)
    {
        RemoteConfigValue.LeaderboardEnabled = true;
        new Template("Hall", static root => LeaderBoardLayout.Build(Canvas.Create(root).Owner, Vector2.Zero)).Instantiate();
        app.Step(2);
        return Scenes.Find<LeaderBoardManager>()!;
    }
}
