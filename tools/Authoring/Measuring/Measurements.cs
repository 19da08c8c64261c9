/*
 * Plays the stages in one headless host and reports on speed, allocation, loading, draw calls,
 * saving and memory. Most figures rest on a recording: a stage's solution is played once to
 * collect its keys, which are then fed back frame by frame, so that the work of the solver is not
 * measured. The figures share the host and the game's saved state, so their order matters:
 * progress is filled in just before the saves are timed, and the deaths that grow the heap come
 * last.
 */
using System.Diagnostics;
using VarnockGames;
using VarnockGames.Platformer;
using VarnockGames.UserSaveData;
using Zorvane.ScenesManager;

namespace Tombfoolery.Authoring;

/// <summary>The figures that need no window, taken in the whole game: booted, with its banner up and its services running.</summary>
internal sealed class Measurements(HeadlessHost host)
{
    private const int Deaths = 1000;

    public static List<(string What, string Found, string Target)> Headless() => FreshApp.Run(() =>
    {
        using var host = new HeadlessHost(new HeadlessOptions { ServicesJson = """{ "remoteConfig": { "is_using_shop_skin": false } }""" });
        Scenes.Load(GameSetup.FirstScene);
        host.Run(10);
        Preferences.SetInt(RatePopupController.PREF_HAS_REVIEWED, 1);
        // The rows are made lazily, so the list has to be filled here, before the host is
        // disposed.
        return new Measurements(host).Take().ToList();
    });

    /// <summary>The stage record of a player who has died five times in every stage and won them all.</summary>
    public static string FullProgressRecord() => FreshApp.Run(() =>
    {
        using var host = new HeadlessHost();
        FillProgress();
        return UserStageProgress.Instance.Data.ToJson();
    });

    private static void FillProgress()
    {
        for (int stage = 1; stage <= GameConst.MAX_STAGE; stage++)
        {
            UserStageProgress.Instance.CompleteStage(stage);
            // Assigned rather than added to, so that filling twice still leaves five places a
            // stage.
            UserStageProgress.Instance.GetStageSave(stage).deathLocations =
                [.. Enumerable.Range(0, 5).Select(_ => new Vector3Json(new Vector3(Rng.Value, Rng.Value, 0)))];
        }
    }

    private static double Milliseconds(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Measures anew for each run. The counts passed in are odd, so there is a true middle: of 9
    /// runs, index 4.
    /// </summary>
    private static double Median(int runs, Func<double> measure) => Enumerable.Range(0, runs).Select(_ => measure()).Order().ElementAt(runs / 2);

    private IEnumerable<(string, string, string)> Take()
    {
        int[] stages = [.. StageId.All().Where(id => !id.IsAlternative).Select(id => id.Number)];
        // Runs every stage at once, since the rows on allocation and on draw calls both read these
        // results.
        List<(int Stage, int DrawCalls, int Frames, int CleanFrames, long MedianBytes)> drawn = [.. stages.Select(Draw)];
        // The busiest stage is the one with the lowest speed. Three runs each are enough to choose
        // it, and nine more give the figure.
        int busiest = stages.MinBy(stage => Median(3, () => TimesRealTime(stage)));
        yield return ("simulating the busiest stage", $"{Median(9, () => TimesRealTime(busiest)):F0} times real time (stage {busiest})", "400 or more");

        // The share is taken over the frames of all stages together, while the bytes reported are
        // the median of the worst single stage.
        double cleanShare = (double)drawn.Sum(row => row.CleanFrames) / drawn.Sum(row => row.Frames);
        yield return ("allocation in a steady frame, drawn", $"{drawn.Max(row => row.MedianBytes)} bytes ({cleanShare:P1} of all frames allocate none)", "0");

        int slowest = stages.MaxBy(stage => Median(3, () => ReloadTime(stage)));
        yield return ("loading a stage again", $"{Median(21, () => ReloadTime(slowest)):F1} ms (stage {slowest}, the slowest)", "under 16");

        var heaviest = drawn.MaxBy(row => row.DrawCalls);
        yield return ("draw calls", $"{heaviest.DrawCalls} (stage {heaviest.Stage}, the most)", "20 or fewer");

        FillProgress();
        yield return ("longest game-thread save in a frame", $"{LongestDeathFrameSave():F2} ms (a death, 200 stages recorded)", "1 or less");

        // The second call goes on in the same process, so its reading comes after 10 + 990 = 1,000
        // deaths. A heap of 50,000 KiB that grows to 51,000 gives 1.02 - 1, printed as +2.0%.
        long early = MemoryAfterDeaths(10);
        long late = MemoryAfterDeaths(Deaths - 10);
        // Rounded first and rid of a negative zero, so that no change prints as 0.0% rather than with both signs.
        double change = Math.Round(((double)late / early) - 1, 3) + 0.0;
        yield return ("heap after 1,000 deaths, against 10", $"{change:+0.0%;-0.0%;0.0%} ({early >> 10} to {late >> 10} KiB)", "within 5%");
    }

    // The frame's own part: its records are made and the file's bytes handed to the writer thread, whose writing is not counted.
    private static double LongestDeathFrameSave()
    {
        // Hides the class's constant of the same name: 200 deaths are timed here, not 1,000.
        const int Deaths = 200;
        double[] times = new double[Deaths];
        for (int death = 0; death < Deaths; death++)
        {
            times[death] = Milliseconds(() =>
            {
                SaveAsADeathDoes();
                Preferences.EndFrame();
            });
            // Outside the timed part, so that the writing for one death cannot run into the
            // measurement of the next.
            Preferences.AwaitWrites();
        }

        // The first few include compiling the code.
        return times[10..].Max();
    }

    /// <summary>
    /// Makes a death's changes to the records directly, without playing a stage, so that only the
    /// saving is timed.
    /// </summary>
    private static void SaveAsADeathDoes()
    {
        AchievementSaveManager.Instance.GetProgress(AchievementConst.SpikeDeath).AddValue(1, true);
        UserInventory.Instance.AddItem(ItemsId.LifeItemId, -1, true, true);
        UserStageProgress.Instance.GetStageSave(1).defeatCountBeforeWin++;
        UserStageProgress.Instance.Save();
    }

    private void Open(int stage)
    {
        // The count lives in a shared manager and outlasts a session, so it is cleared for each
        // run to begin alike.
        TrapTriggerLoseManager.Instance.amountDie = 0;
        GamePlatformerController.LoadGameScene(new GamePlatformerController.GameSessionData(stage));
        host.Step();
    }

    /// <summary>The solution's keys, frame by frame, up to the touch of the goal: what follows is no longer play.</summary>
    private List<Key> Record(int stage)
    {
        Open(stage);
        List<Key> keys = [];
        var attempt = new Attempt(host, StageForm.Running.Solution);
        attempt.FramePlayed += () => keys.Add(host.Input.Held);
        attempt.Play(20);
        // Cuts the list just short of the attempt's end. If the two times add up to 5 seconds at
        // 60 frames a second, at most 299 keys stay; the minimum keeps the range within the list.
        return keys[..Math.Min(keys.Count, (int)((attempt.Seconds + Attempt.LookingSeconds) * Time.FramesPerSecond) - 1)];
    }

    private void Replay(Key held)
    {
        host.Input = new FrameInput(held);
        host.Step();
    }

    private double TimesRealTime(int stage)
    {
        List<Key> keys = Record(stage);
        Open(stage);
        // Time played over time taken: 600 keys at 60 frames a second are 10,000 ms of play, so a
        // replay in 20 ms gives 500. Opening the stage is not timed.
        return keys.Count * 1000.0 / Time.FramesPerSecond / Milliseconds(() => keys.ForEach(Replay));
    }

    private double ReloadTime(int stage)
    {
        Open(stage);
        // Leaves the stage by way of the retry scene, so that the timed opening is a load of a
        // stage that has been loaded before.
        Manager.Load(RetryController.RETRY_SCENE_NAME, null);
        host.Step();
        return Milliseconds(() => Open(stage));
    }

    // The second of two tries counts, since the first brings the stage's art into the atlas.
    private (int Stage, int DrawCalls, int Frames, int CleanFrames, long MedianBytes) Draw(int stage)
    {
        List<Key> keys = Record(stage);
        using var photographer = new Photographer(isStill: false);
        // Allocated before the passes, so that keeping the results adds nothing to what is
        // measured.
        long[] bytes = new long[keys.Count];
        int drawCalls = 0;
        host.Picture = new DrawList();
        for (int pass = 0; pass < 2; pass++)
        {
            Open(stage);
            for (int frame = 0; frame < keys.Count; frame++)
            {
                // Counts this thread's allocations only, over both the step and the composing of
                // the picture.
                long before = GC.GetAllocatedBytesForCurrentThread();
                Replay(keys[frame]);
                photographer.Compose(host.Picture, new Viewport(540, 960));
                // The second pass overwrites the bytes of the first, while the draw calls keep the
                // highest of both.
                bytes[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
                drawCalls = Math.Max(drawCalls, photographer.DrawCalls);
            }
        }

        host.Picture = null;
        return (stage, drawCalls, keys.Count, bytes.Count(count => count == 0), bytes.Order().ElementAt(keys.Count / 2));
    }

    private long MemoryAfterDeaths(int deaths)
    {
        Open(1);
        for (int death = 0; death < deaths; death++)
        {
            // Each death leads into the next session by the jump key, so the stage is opened only
            // once. Holding the old session shows when a new one has taken its place.
            GamePlatformerController session = GamePlatformerController.Instance!;
            new Attempt(host, StageForm.Running.Blunder).Play(20);
            host.Run(1.5);
            host.Tap(Key.Space);
            if (!session.Lost || !host.TryRunUntil(() => GamePlatformerController.Instance != session, 5))
            {
                throw new InvalidOperationException($"Death {death + 1} did not lead to a new try.");
            }
        }

        // Collects first, so that garbage not yet freed does not pass for growth.
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
