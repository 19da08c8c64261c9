using System.Collections.Concurrent;
using VarnockGames;
using VarnockGames.Common;
using VarnockGames.Platformer;
using Zorvane.Firebase;
using Zorvane.ScenesManager;
using Zorvane.Utils;

namespace Tombfoolery.Authoring;

/// <summary>The real game on the headless host, opened straight on the stage screen, for try after try.</summary>
internal sealed class StageBench : IDisposable
{
    private readonly List<string> _errors = [];

    /// <summary>A bench serves the main stages or their alternatives, since a remote value chooses between them for a whole run.</summary>
    public StageBench(bool playsAlternatives, HeadlessOptions? options = null)
    {
        Log.MessageLogged += Collect;
        Host = new HeadlessHost((options ?? new HeadlessOptions()) with
        {
            IsAuthoringTool = true,
            ServicesJson = $$"""{ "remoteConfig": { "is_using_new_levels": {{(playsAlternatives ? "true" : "false")}} } }""",
        });
        // As the boot screen leaves things.
        Manager.SceneFadeDuration = 0;
        LoadingAnywhere.Init(GameConst.LOADING_WIPE_TEMPLATE);
        RemoteConfigValue.ChangeColorEnabled = true;
        AnalyticsSetup.PlaceInFirstScene();
        Host.Run(1);
    }

    public HeadlessHost Host { get; }

    public static string DieReason => GamePlatformerController.Instance?.SessionData.DieReason ?? "death";

    /// <summary>
    /// Shares the stages out among fresh apps on all cores; <paramref name="work"/> is run as <see cref="FreshApp"/> runs it.
    /// </summary>
    public static void InParallel(List<StageId> stages, Action<bool, ConcurrentQueue<int>> work)
    {
        const int StagesWorthAnApp = 3;
        Thread[] workers =
        [
            .. from folder in stages.GroupBy(id => id.IsAlternative)
               let queue = new ConcurrentQueue<int>(folder.Select(id => id.Number))
               from worker in Enumerable.Range(0, Math.Clamp(queue.Count / StagesWorthAnApp, 1, Environment.ProcessorCount))
               select new Thread(() => work(folder.Key, queue)),
        ];
        Array.ForEach(workers, worker => worker.Start());
        Array.ForEach(workers, worker => worker.Join());
    }

    /// <summary>The stage's file as the game reads it; null, with the reason among the errors, when it cannot be read.</summary>
    public static StageFile? Read(StageId id)
    {
        StageFile? file = Resources.Load<StageFile>(id.ResourcePath);
        if (file == null && !File.Exists(id.File))
        {
            Log.Error($"{id.File}: There is no such stage.");
        }

        return file;
    }

    /// <summary>Opens the stage as it is after some deaths; null, with the reason among the errors, when it does not load.</summary>
    public StageObjectManager? Open(StageId id, int deaths = 0, int seed = 0)
    {
        Rng.Seed(seed);
        Host.Input = default;
        TrapTriggerLoseManager.Instance.CountFor(Path.GetFileName(id.ResourcePath));
        TrapTriggerLoseManager.Instance.amountDie = deaths;
        GameUiManager.die_count = deaths;
        GamePlatformerController.LoadGameScene(new GamePlatformerController.GameSessionData(id.Number) { DebugLoad = true });
        Host.Step();
        StageObjectManager? stage = GamePlatformerController.Instance!.Stage;
        Host.Run(stage == null ? 1 : 0);
        return stage;
    }

    /// <summary>The errors logged since the last call, each once.</summary>
    public List<string> TakeErrors()
    {
        List<string> errors = [.. _errors.Distinct()];
        _errors.Clear();
        return errors;
    }

    public void Dispose()
    {
        Host.Dispose();
        Log.MessageLogged -= Collect;
    }

    private void Collect(string message, string stackTrace, LogType type)
    {
        if (type is LogType.Error or LogType.Exception)
        {
            _errors.Add(type == LogType.Exception ? $"{message}\n{stackTrace}" : message);
        }
    }
}
