/*
 * Plays short made-up stages in the booted app and checks what deaths, wins, skips, failed loads
 * and HUD presses do to the saved progress, the records and the screen that follows. Boot starts
 * the app, Replace puts a Corridor in place of a numbered stage, with the test's own lines added,
 * and Enter opens it, so Replace has to come before anything loads that number. In a plain
 * corridor, holding Right leads to the goal and holding Left to a death.
 */
using static Tombfoolery.Tests.Stages;

namespace Tombfoolery.Tests;

public class SessionTests
{
    /// <summary>
    /// Each row puts one trap on the way to the goal. The two trigger rows use the floor itself:
    /// hidden, it lets the player fall, and slid, it crushes. The cause must reach the achievement
    /// counter and the picture on the retry screen alike.
    /// </summary>
    [Theory]
    [InlineData("trap: { kind: spikes, cells: t }", "SpikeDeath", "die-thorn")]
    [InlineData("trap: { kind: saw, cells: t }", "SawDeath", "die-saw")]
    [InlineData("trap: { kind: trigger, at: [7, 2], onEnter: floor.Hide }", "FallToDeath", "die-falling")]
    [InlineData("trap: { kind: trigger, cells: t, onEnter: floor.Slide 0 3 0.1 }", "CrushDeath", "die-stone")]
    public void ADeathIsCountedPicturedAndLeavesAGrave(string trap, string cause, string icon) => FreshApp.Run(() =>
    {
        using TestApp app = Boot();
        Replace(1, Corridor(trap));
        app.Enter(1);
        app.HoldToTheEnd(Key.Right);
        app.RunUntil(() => Menus.Top == "Retry");

        Assert.Equal(icon, Scenes.Find<PlayerDieIconRenderer>()!._icon.Sprite!.Name);
        Assert.True(Menus.Shows("2"));
        Assert.Equal(1, AchievementSaveManager.Instance.GetProgress(cause).Value);
        Assert.Contains("\"deathLocations\":[{", Preferences.GetString("USER_STAGE_PROGRESS"));
        // The order counts here: the loss is recorded for the stage first and then in general.
        // Records of other kinds are filtered out.
        Assert.Equal(
            ["Gameplay_Start", "Gameplay_Lose_Stage_1", "Gameplay_Lose"],
            Records.Names().Where(name => name.StartsWith("Gameplay")));
        app.TryAgain();
        Assert.Single(Scenes.Active.Roots, root => root.Name == "Gravestone");
    });

    /// <summary>
    /// Three deaths exceed both limits, so a limit of 2 must drop one grave and a limit of 0 must
    /// keep none.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(0, 0)]
    public void OnlyTheLatestGravesAreKept(int maxGraves, int kept) => FreshApp.Run(() =>
    {
        using TestApp app = Boot();
        Replace(1, Corridor($"graves: {{ maxGraves: {maxGraves} }}"));
        app.Enter(1);
        app.Die(Key.Left, times: 3);
        Assert.Equal(kept, UserStageProgress.Instance.GetStageSave(1).GetDeathLocations().Count);
    });

    /// <summary>
    /// Three deaths and then a win make four tries, hence a first win rate of 1 / 4 = 0.25. The
    /// replay reports its play time alone and leaves both the win count and the stage to go on from
    /// as they were.
    /// </summary>
    [Fact]
    public void AFirstWinReportsTheStruggleAndAReplayChangesNothing() => FreshApp.Run(() =>
    {
        using TestApp app = Boot();
        Replace(1, Corridor());
        Replace(2, Corridor());
        app.Enter(1);
        app.Die(Key.Left, times: 3);
        app.HoldToTheEnd(Key.Right);
        // The win leads on to stage 2 by itself. Only then is stage 1 entered again, now as a
        // replay.
        app.RunUntil(() => Session.SessionData.StageId == 2);
        app.Enter(1);
        app.HoldToTheEnd(Key.Right);

        Assert.Equal((2, 1), (UserStageProgress.Instance.Data.lastPlayedStageID, UserStageProgress.Instance.Data.winCount));
        Assert.Collection(
            Records.Parameters("Gameplay_Win_Stage_1"),
            first => Assert.Matches("\"first_win_rate\":0.25,\"total_play_time_sec\":[0-9.]+,\"die_time\":0}", first),
            replay => Assert.Matches("^{\"play_time_sec\":[0-9.]+}$", replay));
    });

    /// <summary>
    /// The rows cover both sides of each rule: 5 goes straight on, 6 and 11 ask for a rating, 11 no
    /// longer asks a player who has reviewed, and 10 goes by way of the map.
    /// </summary>
    [Theory]
    [InlineData(5, false, StageScreen)]
    [InlineData(6, false, "RatePopup")]
    [InlineData(11, false, "RatePopup")]
    [InlineData(11, true, StageScreen)]
    [InlineData(10, false, "MapLevel")]
    public void AWinIsSavedAndLeadsOnByWayOfRatingsAndMilestones(int stage, bool hasReviewed, string scene) => FreshApp.Run(() =>
    {
        using TestApp app = Boot();
        Preferences.SetInt("HasReviewed", hasReviewed ? 1 : 0);
        Replace(stage, Corridor());
        app.Enter(stage);
        Scene played = Scenes.Active;
        app.HoldToTheEnd(Key.Right);
        // An ad card may come up before the next scene does, so either one ends this wait. If it
        // was an ad, it is watched and the wait for the scene follows.
        app.RunUntil(() => Scenes.Open[^1] != played || AdsApp.Card != null);
        if (AdsApp.Card != null)
        {
            app.Watch(6);
            app.RunUntil(() => Scenes.Open[^1] != played);
        }

        Assert.Equal(scene, Scenes.Open[^1].Name);
        Assert.Contains($"\"lastPlayedStageID\":{stage + 1}", Preferences.GetString("USER_STAGE_PROGRESS"));
        // On the way to the map the general win has not been recorded by this point; on the other
        // ways it has.
        Assert.Equal(scene != "MapLevel", Records.Names().Contains("Gameplay_Win"));
    });

    /// <summary>
    /// Six seconds of the ad are enough to be paid, so stage 2 is both played and saved. One second
    /// is not, and the player stays on stage 1. In both rows the pause that came with the ad must
    /// be lifted again.
    /// </summary>
    [Theory]
    [InlineData(6, 2)]
    [InlineData(1, 1)]
    public void TheSkipComesAfterTwoDeathsAndPaysOnlyForAWatchedAd(double secondsWatched, int stageAfter) => FreshApp.Run(() =>
    {
        using TestApp app = Boot();
        Replace(1, Corridor());
        Replace(2, Corridor());
        app.Enter(1);
        app.Die(Key.Left);
        // One death is too few: the skip button may run only from the second on.
        Assert.False(Session.UiManager.SkipButton.IsRunning);
        app.Die(Key.Left);
        app.AwaitScreen(StageScreen);

        app.Click("Skip");
        Assert.True(GamePause.IsPaused);
        app.Watch(secondsWatched);
        app.Run(3);

        Assert.Equal(
            (stageAfter, stageAfter, false),
            (Session.SessionData.StageId, UserStageProgress.Instance.Data.lastPlayedStageID, GamePause.IsPaused));
    });

    [Theory]
    [InlineData(Key.Left, "Home")]
    [InlineData(Key.Left, "Retry")]
    [InlineData(Key.Left, "Skip")]
    [InlineData(Key.Right, "Home")]
    [InlineData(Key.Right, "Retry")]
    [InlineData(Key.Right, "Skip")]
    public void AButtonPressedWhileTheStageEndsLeavesOneWorkingScreen(Key way, string button) => FreshApp.Run(() =>
    {
        using TestApp app = Boot();
        Replace(1, Corridor());
        Replace(2, Corridor());
        // The frame counts spread the press over the time between the end of the stage and the
        // next screen, since the button and the ending both want to load something and may meet at
        // different moments.
        foreach (int frames in (int[])[0, 25, 35, 58, 62, 85])
        {
            // Two deaths are set beforehand so that the skip is on offer in every round.
            GameUiManager.die_count = 2;
            app.Enter(1);
            GamePlatformerController session = Session;
            app.Hold(way);
            app.RunUntil(() => session.Lost || Scenes.Find<Goal>()!.IsTriggered);
            app.Release(way);
            app.Step(frames);
            // In the later rounds the button or its session may already be gone. Then nothing is
            // clicked, and the ending alone has to lead to a working screen.
            Scenes.FindAll<Button>().Find(control => control.Name == button && session.IsAlive)?.Click();
            // An ad comes up only on some of these ways, so its absence within three seconds is no
            // failure.
            if (app.TryRunUntil(() => AdsApp.Card != null, 3))
            {
                app.Watch(6);
            }

            app.Run(3);
            Assert.False(session.IsAlive);
            Assert.False(GamePause.IsPaused);
            // A second controller would mean that the button and the ending had each loaded a
            // screen.
            Assert.Single(Scenes.FindAll<Zorvane.ScenesManager.Controller>());
            if (Menus.Top == "Retry")
            {
                app.TryAgain();
            }

            app.AwaitScreen(Menus.Top!);
        }
    });

    /// <summary>
    /// Loading fails in three ways: a stage file with a misspelt kind, a loader that throws
    /// something unexpected, and a number that has no stage. All must end in the same message and
    /// lead home, with the cause in the log.
    /// </summary>
    [Theory]
    [InlineData(1, "Unknown kind 'spiks'")]
    [InlineData(2, "Nobody foresaw this")]
    [InlineData(-5, "Stage -5 could not be loaded")]
    public void AStageThatDoesNotLoadLeadsHomeWithAMessage(int number, string logged) => FreshApp.Run(() =>
    {
        using TestApp app = Boot();
        Replace(1, Corridor("trap: { kind: spiks, cells: t }"));
        Resources.Register("Stages/Stage 2", () => throw new InvalidOperationException("Nobody foresaw this."));
        GamePlatformerController.LoadGameScene(new GamePlatformerController.GameSessionData(number));
        app.AwaitScreen("Popup");
        Assert.True(Menus.Shows("This level could not be loaded."));
        app.Tap(Key.Enter);
        app.AwaitScreen("Home");
        app.ExpectLogged(logged);
        app.ExpectLogged("could not be loaded");
    });

    [Fact]
    public void TheRetryScreenWantsAFreshPressAndWorksWithoutAContext() => FreshApp.Run(() =>
    {
        using TestApp app = Boot();
        Replace(3, Corridor());
        UserStageProgress.Instance.Data.lastPlayedStageID = 3;
        // W goes down before the retry screen loads, so it is an old press there and must not
        // start a new try. Escape must not leave the screen either.
        app.Hold(Key.W);
        app.Step();
        Zorvane.ScenesManager.Manager.Load("Retry", null);
        app.Run(1);
        app.Tap(Key.Escape);
        Assert.Equal("Retry", Menus.Top);
        // Without a context there is no cause of death to picture, so the Mummy skin stands in.
        // The stage to retry comes from the saved progress, which is why 3 is set above.
        Assert.Equal(
            DataChallages.CacheManager.Instance.DictionaryDataSkins["Mummy"].SpriteSkin, Scenes.Find<PlayerDieIconRenderer>()!._icon.Sprite);

        app.Click(new Vector2(100, 700));
        app.AwaitScreen(StageScreen);
        Assert.Equal(3, Session.SessionData.StageId);
    });

    [Fact]
    public void NothingAStageShowsCoversTheHud() => FreshApp.Run(() =>
    {
        using TestApp app = Boot();
        // The blob lies far off at x = -30 in both stages. Only the second stage shows a copy of
        // it through the hud-picture, so a difference between the two photographs of the Home
        // button could come only from that copy lying over it.
        const string Blob = "blob: { kind: sprite, look: Skins/Mummy#goal-idle, at: [-30, 3], scale: [4, 4] }";
        Replace(1, Corridor(Blob));
        Replace(2, Corridor($"{Blob}\n  badge: {{ kind: hud-picture, of: blob, at: [0.6, 13.7], size: [3, 3] }}"));
        using var photographer = new Photographer();
        List<SkiaSharp.SKColor[]> homes = [];
        foreach (int stage in (int[])[1, 2])
        {
            app.Enter(stage);
            SceneObject home = Menus.Control("Home");
            // Inside its rounded corners, where the stage may show.
            Rect area = home.Box.Rect.Transformed(home.Transform.ToWorld * home.GetInParents<Canvas>()!.ToScreen).Grown(-10);
            using SkiaSharp.SKBitmap picture = photographer.Take();
            // Screen coordinates count y from the bottom and bitmap rows count from the top, so y
            // = 0 is read from row Height - 1.
            homes.Add([.. from y in Enumerable.Range((int)area.Min.Y, (int)area.Height)
                          from x in Enumerable.Range((int)area.Min.X, (int)area.Width)
                          select picture.GetPixel(x, picture.Height - 1 - y)]);
        }

        Assert.Equal(homes[0], homes[1]);
    });

    [Fact]
    public void TheGoalSwallowsThePlayerWithAGulpOfItsOwnBeforeTheWinAndItsWipe() => FreshApp.Run(() =>
    {
        using TestApp app = Boot();
        Replace(1, Corridor());
        app.Enter(1);
        app.Sounds.Clear();
        app.Hold(Key.Right);
        app.RunUntil(() => app.Sounds.Exists(sound => sound.Name == "Star"));
        // The sound of the star comes first: at that moment the session is not yet won and the
        // wipe has not begun.
        Assert.False(Session.Won || VarnockGames.Utils.LoadingScreenCircleWipe.Cached.Owner.IsActive);
        app.RunUntil(() => Session.Won);

        // A Death in this list would mean that being swallowed was played as an ordinary death.
        Assert.Equal(["Goal", "Star"], app.Sounds.Select(sound => sound.Name).Where(name => name is "Goal" or "Star" or "Death"));
    });

    /// <summary>
    /// Two deaths bring the skip button, which takes its place between the other two. One Tab past
    /// the last button clears the focus, and the arrow keys move the player again.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { "Home", "Retry" })]
    [InlineData(2, new[] { "Home", "Skip", "Retry" })]
    public void TabStepsThroughTheHudAndBackToTheGame(int deaths, string[] buttons) => FreshApp.Run(() =>
    {
        using TestApp app = Boot();
        Replace(1, Corridor());
        GameUiManager.die_count = deaths;
        app.Enter(1);
        foreach (string button in buttons)
        {
            app.Tap(Key.Tab);
            Assert.Equal((button, true), (Menus.Focus, EventSystem.IsFocusVisible));
        }

        app.Tap(Key.Tab);
        Assert.Null(Menus.Focus);
        float x = Session.Stage!.PlayerCharacter.Owner.Transform.Position.X;
        app.Tap(Key.Right);
        Assert.True(Session.Stage!.PlayerCharacter.Owner.Transform.Position.X > x);

        // As many tabs as there are buttons end on Retry in both rows, so Enter must count as one
        // use of it.
        app.TapInTurn([.. buttons.Select(_ => Key.Tab)]);
        app.Tap(Key.Enter);
        Assert.Equal(1, UserStageProgress.Instance.GetStageSave(1).retryUseCount);
    });

    [Fact]
    public void AnImposterAndAHiddenButtonStillDoTheirJobs() => FreshApp.Run(() =>
    {
        using TestApp app = Boot();
        Replace(1, Corridor("fake: { kind: imposter, of: Retry, at: [9, 3] }\n  hider: { kind: hud-hider, of: Home }"));
        app.Enter(1);
        GamePlatformerController first = Session;
        // The imposter takes the place of the real Retry button, which is out of action meanwhile.
        // A click on the imposter must still sound once and count as one retry.
        Assert.False(first.UiManager.RetryButton.IsRunning);

        Scenes.Find<UiImposter>()!.Activate();
        app.Sounds.Clear();
        app.Click("Retry");
        Assert.Single(app.Sounds);
        Assert.Equal(1, UserStageProgress.Instance.GetStageSave(1).retryUseCount);
        app.RunUntil(() => Session != first);
        app.AwaitScreen(StageScreen);
        // This session is a new one of the same stage, so the hider has been at work again, and
        // Home must still answer.
        app.Click("Home");
        app.AwaitScreen("Home");
    });

    /// <summary>
    /// The two runs differ only in whether the stage read ahead is thrown away. The first assertion
    /// proves that they really took different ways, without which equal frames would show nothing.
    /// </summary>
    [Fact]
    public void AStageReadAheadOnHomeStartsAsIfItWereBuiltBehindTheWipe()
    {
        (bool isReadAhead, List<string> played) = FreshApp.Run(() => PlayFromHome(dropsReadAhead: false));
        (bool isBuiltThen, List<string> playedBuiltThen) = FreshApp.Run(() => PlayFromHome(dropsReadAhead: true));

        Assert.Equal((true, false), (isReadAhead, isBuiltThen));
        Assert.Equal(playedBuiltThen, played);
    }

    [Fact]
    public void ATwinThatRunsOnIntoSpikesCannotSpoilAWin() => FreshApp.Run(() =>
    {
        using TestApp app = Boot();
        Replace(1, Corridor("mirror: { kind: duplicator, cells: t, mirrored: true, to: [12, 2] }"));
        app.Enter(1);
        app.HoldToTheEnd(Key.Right);
        // Whatever becomes of the twin, the stage must end by the player's win and not by a loss.
        Assert.True(Session.Won);
    });

    /// <summary>
    /// Presses Play and runs on into the stage: whether it was the one read ahead, and what each of its frames held. The stage is
    /// one of the third chapter, whose colours are not those of the screens around it.
    /// </summary>
    private static (bool IsReadAhead, List<string> Frames) PlayFromHome(bool dropsReadAhead)
    {
        const int Stage = 25;
        using TestApp app = Boot();
        // With changing colours on, a stage started with the colours of another screen would show
        // up in the tile map colours noted for each frame.
        RemoteConfigValue.ChangeColorEnabled = true;
        UserStageProgress.Instance.Data.lastPlayedStageID = Stage;

        // Its start is hushed, but not what it does half a second later.
        Replace(Stage, Corridor(rest: "onStart: [floor.Hide, floor.Slide 0 1 0.1, floor.Show after 0.5]"));
        app.Tap(Key.Enter);
        // The stage is there as soon as Play is pressed, though perhaps inactive, hence the search
        // through inactive objects too.
        StageObjectManager readAhead = Assert.Single(Scenes.FindAll<StageObjectManager>(includeInactive: true));
        if (dropsReadAhead)
        {
            // Releasing the file discards the stage built from it, so another has to be built
            // later and the comparison at the end gives false.
            Resources.Release(Resources.Load<StageFile>($"Stages/Stage {Stage}")!);
        }

        app.Hold(Key.Right);
        List<string> frames = [];
        for (int frame = 0; frame < 3 * Time.FramesPerSecond; frame++)
        {
            app.Step();
            // Frames without a stage are left out. As both runs last three seconds, equal lists
            // also mean that the stage appeared equally early in both.
            if (GamePlatformerController.Instance?.Stage is { } stage)
            {
                IEnumerable<string> things = stage.Owner.Descendants()
                    .Select(thing => $"{thing.Name} {thing.Transform.Position} {thing.IsActive} {thing.Get<TileMap>()?.Color}");
                frames.Add(string.Join(", ", things.Concat(app.Sounds.Select(sound => sound.Name))));
            }
        }

        Assert.NotEmpty(frames);
        return (GamePlatformerController.Instance?.Stage == readAhead, frames);
    }
}
