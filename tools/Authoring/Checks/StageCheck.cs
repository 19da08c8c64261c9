using VarnockGames;
using VarnockGames.Platformer;

namespace Tombfoolery.Authoring;

/// <summary>What can be found wrong with stages without playing them.</summary>
internal static class StageCheck
{
    // Every way in which a stage depends on the death count shows within this many deaths.
    private const int DeathsLookedAt = 12;

    public static List<string> Run(StageBench bench, StageId id)
    {
        try
        {
            if (StageBench.Read(id) is { } file && bench.Open(id) is { } stage)
            {
                App.ValidateOpenScenes();
                CheckForms(file, StageForm.AllOf(file), [.. stage.Owner.GetAllInChildren<TrapTriggerbyLose>()]);
            }

            return bench.TakeErrors();
        }
        catch (ContentException mistake)
        {
            return [mistake.Message, .. bench.TakeErrors()];
        }
    }

    /// <summary>Stages that share their idea, or whose ground, start and goal are the same or mirrored.</summary>
    public static IEnumerable<string> FindTwins(IEnumerable<StageFile> files)
    {
        Dictionary<string, StageFile> seen = [];
        foreach (StageFile file in files)
        {
            string[] rows = [.. file.Map.Rows.Select(row => string.Concat(row.Select(Anonymous)))];
            string map = string.Join('\n', rows);
            string mirrored = string.Join('\n', rows.Select(row => string.Concat(row.Reverse())));
            if ((seen.GetValueOrDefault(map) ?? seen.GetValueOrDefault(mirrored)) is { } twin)
            {
                yield return file.Map.Node.Error($"The map is that of {twin.Root.File}, or its mirror image.").Message;
            }

            if (!seen.TryAdd(file.Idea, file))
            {
                yield return file.Root["idea"].Error($"The idea is that of {seen[file.Idea].Root.File}.").Message;
            }

            seen.TryAdd(map, file);
        }
    }

    /// <summary>A kind that fewer than two stages use is dead weight, or has never been seen to work twice.</summary>
    public static IEnumerable<string> FindUnusedKinds(IReadOnlyList<StageFile> files) =>
        from kind in Catalogue.Kinds.Keys
        let uses = files.Count(file => KindsIn(file).Contains(kind))
        where uses < 2
        select $"The kind '{kind}' is used in {uses} stages; every kind is to be used in at least two.";

    private static IEnumerable<string> KindsIn(StageFile file) =>
        from thing in file.Root.Find("things")?.Entries ?? []
        from kind in thing.Value.Find("kind")?.OneOrMany() ?? []
        select kind.Text;

    // Renaming a mark, or turning a spike or a slope round with the mirror, does not make another map.
    private static char Anonymous(char mark) => mark switch
    {
        '<' => '>',
        '\\' => '/',
        ':' => StageMap.Air,
        _ => StageMap.Fixtures.Contains(mark) ? mark : '?',
    };

    private static void CheckForms(StageFile file, List<StageForm> forms, TrapTriggerbyLose[] changes)
    {
        string FormAfter(int deaths) => string.Concat(changes.Select(change => change.conditionDieCount.GetResult(deaths)));

        HashSet<string> scripted = [.. forms.Select(form => FormAfter(form.Deaths))];
        for (int deaths = 1; deaths <= DeathsLookedAt; deaths++)
        {
            if (!scripted.Contains(FormAfter(deaths)))
            {
                throw file.Root.Error($"The stage is different after {deaths} deaths, and 'afterDeaths' has no scripts for that.");
            }
        }
    }
}
