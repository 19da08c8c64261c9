using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tombfoolery.Authoring;

/// <summary>Kills the real program in the middle of its saves, and sees whether what had been saved is still there.</summary>
internal static class Killer
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Answers the faults found.</summary>
    public static List<string> Run(int kills, int seed, TextWriter output)
    {
        var dice = new Random(seed);
        using var display = new VirtualDisplay(600, 1000);
        string record = Measurements.FullProgressRecord();
        string path = display.DataFile("prefs.json");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, new JsonObject { ["USER_STAGE_PROGRESS"] = record, ["OPEN_COUNT"] = 0 }.ToJsonString());
        List<string> faults = [];
        (int starts, int halfDone) = (0, 0);
        for (int kill = 1; kill <= kills && faults.Count == 0; kill++)
        {
            File.Delete(path + ".tmp");
            DateTime lastSave = File.GetLastWriteTimeUtc(path);
            Process game = display.StartGame();

            // Every start saves. The kill follows the first trace of that by anything from no time to longer than a save takes. A
            // start saves only a few times, each over in well under a millisecond, so a save that ended unseen counts as a trace too.
            if (!SpinWait.SpinUntil(() => Spin(() => File.Exists(path + ".tmp") || File.GetLastWriteTimeUtc(path) != lastSave), Patience))
            {
                faults.Add($"Start {kill} never saved.");
            }

            Thread.SpinWait(dice.Next(1 << dice.Next(10, 20)));
            game.Kill();
            game.WaitForExit();
            halfDone += File.Exists(path + ".tmp") ? 1 : 0;
            try
            {
                JsonNode saved = JsonNode.Parse(File.ReadAllText(path))!;
                if ((string?)saved["USER_STAGE_PROGRESS"] != record || (int?)saved["OPEN_COUNT"] < starts)
                {
                    faults.Add($"Kill {kill} lost what had been saved.");
                }

                starts = (int)saved["OPEN_COUNT"]!;
            }
            catch (Exception exception) when (exception is JsonException or IOException)
            {
                faults.Add($"Kill {kill} damaged '{path}': {exception.Message}");
            }
        }

        output.WriteLine($"{kills} kills, {halfDone} of them with a save half done, {faults.Count} faults");
        return faults;
    }

    // Looks many times in a row, since a save is over sooner than a waiting thread is woken.
    private static bool Spin(Func<bool> condition) => Enumerable.Range(0, 10_000).Any(_ => condition());
}
