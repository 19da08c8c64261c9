/*
 * Boots the game without a window, goes from the home screen into stage 1 by keys, and dies there
 * five times in a row. Each try counts the frames from a death to three later moments, and the
 * medians over the tries become the rows reported. The tries share one host, so each has to end in
 * a live session from which the next can begin. A wait that runs out throws, so a broken path
 * gives no figures at all.
 */
using VarnockGames;
using VarnockGames.Utils;
using Zorvane.ScenesManager;
using Zorvane.Utils;

namespace Tombfoolery.Authoring;

/// <summary>
/// How long a death keeps the player from play in stage 1, by keys, in frames: the same on every machine, since the headless
/// host runs the real game frame by frame.
/// </summary>
internal static class DeathLoop
{
    private const int Deaths = 5;
    private const int GiveUpFrames = 600;

    public static List<(string What, string Found, string Target)> Measure() => FreshApp.Run(() =>
    {
        using var host = new HeadlessHost(new HeadlessOptions { ServicesJson = """{ "remoteConfig": { "is_using_shop_skin": false } }""" });
        Scenes.Load(GameSetup.FirstScene);
        // The Enter below is tapped once and not repeated, so this waits for the shield and the
        // loading screen to be gone too.
        StepUntil(host, () => Manager.TopController()?.SceneName() == HomeController.HOME_SCENE_NAME
            && !Manager.Object.ShieldActive && Scenes.Find<ILoadingScreen>() == null);
        host.Run(0.5);
        host.Tap(Key.Enter);
        var tries = Enumerable.Range(0, Deaths).Select(_ => Try(host)).ToList();
        (int start, int moving, int open) = (Median(tries, t => t.Start), Median(tries, t => t.Moving), Median(tries, t => t.Open));
        return new List<(string, string, string)>
        {
            ("death to the next start, mashing jump", $"{start} frames, {Seconds(start)} (median of {Deaths})", "0.8 s or less"),
            ("death to moving, run key held", $"{moving} frames, {Seconds(moving)} (the wipe open at {Seconds(open)})", "1.0 s or less"),
        };
    });

    private static string Seconds(int frames) => $"{frames / (double)Time.FramesPerSecond:F2} s";

    /// <summary>
    /// Each figure is sorted on its own, so the three medians may come from different tries. With 5
    /// tries, index 5 / 2 = 2 is the third smallest.
    /// </summary>
    private static int Median(List<(int Start, int Moving, int Open)> tries, Func<(int Start, int Moving, int Open), int> figure) =>
        tries.Select(figure).Order().ElementAt(tries.Count / 2);

    /// <summary>Runs into the spikes, then mashes jump with the run key held, counting frames from the death.</summary>
    private static (int Start, int Moving, int Open) Try(HeadlessHost host)
    {
        StepUntil(host, () => GamePlatformerController.Instance is { IsAlive: true } session && session.Stage != null);
        // Kept so that the session that follows the death can be told from this one.
        GamePlatformerController lost = GamePlatformerController.Instance!;
        host.Run(1);
        host.Input = new FrameInput(Key.Right);
        StepUntil(host, () => lost.Lost);

        (int start, int moving, int open) = (0, 0, 0);
        Vector2 from = default;
        for (int frame = 1; open == 0 || moving == 0; frame++)
        {
            // Jump is down on odd frames and up on even ones, which makes a new press every second
            // frame while the run key stays held.
            host.Input = new FrameInput(frame % 2 == 1 ? Key.Right | Key.Space : Key.Right);
            host.Step();
            if (frame > GiveUpFrames)
            {
                throw new InvalidOperationException("A death did not lead back into play.");
            }

            if (GamePlatformerController.Instance is not { } session || session == lost || session.Stage == null)
            {
                continue;
            }

            Vector2 at = session.Stage.PlayerCharacter.Owner.Transform.Position;
            if (start == 0)
            {
                (start, from) = (frame, at);
            }

            // In the frame that sets the start, both positions are the same, so moving is at the
            // earliest one frame later.
            moving = moving == 0 && at.X > from.X ? frame : moving;
            open = open == 0 && !LoadingAnywhere.Loading && !LoadingScreenCircleWipe.Cached.Owner.IsActive ? frame : open;
        }

        // Lets go of the keys, or the next try would begin with them held.
        host.Input = default;
        return (start, moving, open);
    }

    private static void StepUntil(HeadlessHost host, Func<bool> condition)
    {
        if (!host.TryRunUntil(condition, 30))
        {
            throw new InvalidOperationException("The game did not go from home into stage 1 and through its deaths by keys.");
        }
    }
}
