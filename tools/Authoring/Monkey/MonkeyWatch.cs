using VarnockGames;
using VarnockGames.UserSaveData;
using Zorvane.ScenesManager;
using Zorvane.Utils;

namespace Tombfoolery.Authoring;

/// <summary>Keeps an eye on the game for what must never happen: an exception, a stuck screen, or progress that is lost.</summary>
internal sealed class MonkeyWatch
{
    // Longer than every time-out of the slowest service put together.
    private const double StuckSeconds = 60;

    // What testers type or reset in the debug menu is rightly refused with an error.
    private static readonly string[] DebugMenuRefusals = ["could not be loaded", "Load skin ", "no consent form"];

    private readonly SortedSet<string> _screens;
    private readonly Action<string> _report;
    private (string? What, double Since, Controller? Top) _obstacle;
    private int _wins;
    private int _skins;

    /// <summary>
    /// Services that fail are reported with error lines, so those are faults only when <paramref name="allowsErrors"/> is
    /// false.
    /// </summary>
    public MonkeyWatch(SortedSet<string> screens, Action<string> report, bool allowsErrors)
    {
        (_screens, _report) = (screens, report);
        Log.MessageLogged += (message, stackTrace, type) =>
        {
            // An exception without a stack trace was never thrown: it is a report for the crash service.
            bool isThrown = type == LogType.Exception && stackTrace.Length > 0;
            bool isExcused = allowsErrors || (App.IsDevelopmentBuild && DebugMenuRefusals.Any(message.Contains));
            if (isThrown || (type is LogType.Error or LogType.Exception && !isExcused))
            {
                report($"{message}\n{stackTrace}");
            }
        };
    }

    /// <summary>What a restart has to keep.</summary>
    public static string Progress =>
        $"stage {UserStageProgress.Instance.Data.lastPlayedStageID}, {UserStageProgress.Instance.Data.winCount} wins, "
        + $"{UserInventory.Instance.GetItemOwnedAmount(ItemsId.LifeItemId)} lives, {Skins} skins";

    private static int Skins =>
        UserInventory.Instance.Data.itemsOwned.Count(item => item is { Key: ['s', ..] and not "skin_Mummy", Value: > 0 });

    public void Look()
    {
        Controller? top = Manager.TopController();
        _screens.Add(top?.SceneName() ?? GameSetup.FirstScene);
        string? obstacle = ObstacleOver(top);
        if ((obstacle, top) != (_obstacle.What, _obstacle.Top))
        {
            _obstacle = (obstacle, Time.RealNow, top);
        }
        else if (obstacle != null && Time.RealNow - _obstacle.Since > StuckSeconds)
        {
            _report($"Stuck on {top?.SceneName()} with {obstacle}.");
        }

        int wins = UserStageProgress.Instance.Data.winCount;
        if (wins < _wins || Skins < _skins || (wins > _wins && !IsOnDisk($"winCount\\\":{wins},")))
        {
            _report($"Progress was lost or not saved: {_wins} wins and {_skins} skins became {Progress}.");
        }

        (_wins, _skins) = (wins, Skins);
    }

    // What a frame saves is written on another thread, soon after the frame.
    private static bool IsOnDisk(string text)
    {
        Preferences.AwaitWrites();
        return File.ReadAllText(Path.Combine(App.DataFolder, "prefs.json")).Contains(text);
    }

    /// <summary>What stands between the player and the top screen, unless it is waiting for an answer of the player's.</summary>
    private static string? ObstacleOver(Controller? top) => top switch
    {
        _ when Scenes.FindAll<Canvas>().Exists(canvas => canvas.SortOrder >= SortOrders.FullScreenAd) => null,
        null or { IsAlive: false } => "no screen",
        _ when Manager.Object.ShieldActive => "the input shield",
        _ when Scenes.Find<LoadingScreen>() != null => "the loading overlay",
        _ when Scenes.Find<ILoadingScreen>() != null && Manager.MainController is not RetryController => "the wipe",
        _ when Time.Scale == 0 && top == Manager.MainController => "a pause",
        MainController => "the boot",
        RetryController => "a retry screen that no press leaves",
        GamePlatformerController session when session.HasGameEnded() => "a stage that has ended",
        _ => null,
    };
}
