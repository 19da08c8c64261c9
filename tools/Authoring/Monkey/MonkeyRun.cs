/*
 * Plays the game with random input to find faults, all drawn from one seed. Play splits its frame
 * budget into starts and gives each a seed of its own; RunOnce plays one start in a fresh app,
 * under services and a culture drawn from that seed. The starts share one data folder, and the
 * progress text that one returns is what the next must find there. The first fault ends the
 * sitting.
 */
using System.Text.Json.Nodes;
using VarnockGames;
using VarnockGames.UserSaveData;

namespace Tombfoolery.Authoring;

/// <summary>A monkey's whole sitting: start after start of the game on one data folder, each under other conditions.</summary>
internal static class MonkeyRun
{
    private const int MaxFramesPerStart = 40_000;

    private static readonly string[] Cultures = ["en-US", "de-DE", "tr-TR", "th-TH", "ar-SA", "ja-JP", "zh-Hant"];
    private static readonly string[] ServiceMoods = ["working", "working", "slow", "failing", "silent"];
    private static readonly string[] AdMoods = ["fill", "fill", "no-fill", "fail-to-show", "slow"];

    /// <summary>Answers the faults found.</summary>
    public static List<string> Play(int seed, int frames, TextWriter output)
    {
        var dice = new Random(seed);
        string data = Directory.CreateTempSubdirectory("tombfoolery-monkey-").FullName;
        List<string> faults = [];
        SortedSet<string> screens = [];
        (int starts, int wins) = (0, 0);
        string? progress = null;
        for (int left = frames; left > 0 && faults.Count == 0; starts++)
        {
            // From 5,000 to 39,999 frames, cut to what is left: a budget of 100 gives a single
            // start of 100.
            int length = Math.Min(left, dice.Next(MaxFramesPerStart / 8, MaxFramesPerStart));
            left -= length;
            (progress, wins) = RunOnce(data, dice.Next(), length, progress, faults, screens);
        }

        Directory.Delete(data, recursive: true);
        output.WriteLine(
            $"Seed {seed}: {frames} frames, {starts} starts, {wins} stages won, {faults.Count} faults. Seen: {string.Join(' ', screens)}");
        return faults;
    }

    private static (string Progress, int Wins) RunOnce(
        string data, int seed, int frames, string? lastProgress, List<string> faults, SortedSet<string> screens) => FreshApp.Run(() =>
    {
        // Services, culture, stage and monkey share this sequence, so an added or moved draw
        // changes the later ones for the same seed.
        var dice = new Random(seed);
        // One start in three has its services in their first mood and no network cuts; logged
        // errors are then faults.
        bool isKindDay = dice.Next(3) == 0;
        string services = Services(dice, isKindDay).ToJsonString();
        var watch = new MonkeyWatch(screens, fault => faults.Add($"Frame {Time.Frame} with {services}: {fault}"), allowsErrors: !isKindDay);
        using var host = new HeadlessHost(
            new HeadlessOptions { DataFolder = data, ServicesJson = services, Seed = seed, IsDevelopmentBuild = dice.Next(4) == 0 });
        host.Device.Culture = System.Globalization.CultureInfo.GetCultureInfo(Pick(dice, Cultures));
        if (lastProgress == null)
        {
            // Only the first start gets here. One in four begins at stage 1, the others anywhere
            // from 1 to the last main stage, as the upper bound of Next is exclusive.
            int lastStage = StageId.All().Count(id => !id.IsAlternative);
            UserStageProgress.Instance.Data.lastPlayedStageID = dice.Next(4) == 0 ? 1 : dice.Next(1, lastStage + 1);
            UserStageProgress.Instance.Save();
        }
        else if (MonkeyWatch.Progress != lastProgress)
        {
            // Compared before the first scene loads, so play cannot have changed it; the fault
            // also keeps the loop below from running.
            faults.Add($"A restart turned {lastProgress} into {MonkeyWatch.Progress}.");
        }

        Scenes.Load(GameSetup.FirstScene);
        var monkey = new Monkey(host, dice, cutsTheNetwork: !isKindDay);
        while (Time.Frame < frames && faults.Count == 0)
        {
            monkey.Act();
            watch.Look();
        }

        App.Quit();
        // Read after quitting, so the next start is held to the state this one ended with.
        return (MonkeyWatch.Progress, UserStageProgress.Instance.Data.winCount);
    });

    private static JsonObject Services(Random dice, bool isKindDay)
    {
        // Repeats in a list are weights: "working" is two of five, so with the toss below a
        // service works in 0.5 + 0.5 × 0.4 = 70% of the other starts.
        string Mood(string[] moods) => isKindDay ? moods[0] : Pick(dice, moods);

        bool Toss() => dice.Next(2) == 0;

        var remote = new JsonObject
        {
            ["require_internet"] = Toss(),
            ["show_policy_on_start"] = Toss(),
            ["show_inter_on_lose"] = Toss(),
            ["is_using_new_levels"] = Toss(),
            ["is_using_new_controller_UI"] = Toss(),
            ["is_using_map"] = Toss() || Toss(),
            ["show_ad_stage_played"] = dice.Next(3),
            ["time_between_inter_sec"] = dice.Next(40),
            ["time_between_lose_inter_sec"] = dice.Next(40),
        };
        if (Toss())
        {
            int[] placements = [101, 202, 301, 302, 303, 304, 401, 402, 1001, 1002, 1003, 1005];
            // JsonArray(3) holds the single number 3, not room for three. The query is lazy: its
            // tosses fall when it is spread below.
            IEnumerable<JsonNode> rules = placements.Select(id =>
                new JsonObject { ["placementID"] = id, ["show"] = Toss() || Toss(), ["priority"] = new JsonArray(3) });
            remote["ads_placement_config_2"] = new JsonObject { ["rules"] = new JsonArray([.. rules]) };
        }

        var services = new JsonObject { ["ads"] = Mood(AdMoods), ["consentRegion"] = Toss() ? "eea" : "other", ["remoteConfig"] = remote };
        foreach (string service in (string[])["analytics", "remoteFetch", "remoteActivation", "consent", "storeReview"])
        {
            services[service] = Toss() ? Mood(ServiceMoods) : ServiceMoods[0];
        }

        return services;
    }

    private static string Pick(Random dice, string[] choices) => choices[dice.Next(choices.Length)];
}
