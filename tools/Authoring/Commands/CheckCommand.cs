/*
 * Checks the stages one by one, then against each other, and with no stage named also loads every
 * scene and checks the texts. Each group of stages and the scene check get a FreshApp.Run of their
 * own, and their problems gather in one list that decides the printed lines and the exit code.
 */
using System.CommandLine;
using VarnockGames.Platformer;

namespace Tombfoolery.Authoring;

/// <summary>Looks for mistakes in the stages, and when no stage is named also in the screens and the texts.</summary>
internal sealed class CheckCommand : Command
{
    private readonly StagesArgument _stages = new();

    public CheckCommand()
        : base("check", "Loads the content and reports every mistake with its file and line.")
    {
        Arguments.Add(_stages);
        // Counting tokens tells a default list of all stages from one typed out in full.
        SetAction(given => Run(given.GetRequiredValue(_stages), checksAll: given.GetResult(_stages)!.Tokens.Count == 0));
    }

    private static int Run(List<StageId> stages, bool checksAll)
    {
        List<string> problems = [];
        // A bench is opened for either alternative or ordinary stages, so the two are checked
        // apart.
        foreach (IGrouping<bool, StageId> folder in stages.GroupBy(id => id.IsAlternative))
        {
            problems.AddRange(CheckStages(folder.Key, [.. folder.Select(id => id.Number)]));
        }

        // Stages are compared only once each of them can be read.
        StageFile[] files = problems.Count == 0 ? [.. stages.Select(id => StageFile.Read(id.File))] : [];
        problems.AddRange(StageCheck.FindTwins(files));
        if (checksAll)
        {
            // With no files, every kind would be reported as used in 0 stages.
            problems.AddRange(files is [] ? [] : StageCheck.FindUnusedKinds(files));
            problems.AddRange(FreshApp.Run(CheckScreensAndTexts));
        }

        problems.Distinct().ToList().ForEach(Console.WriteLine);
        Console.WriteLine($"{stages.Count} stages checked, {problems.Distinct().Count()} mistakes");
        return problems.Count == 0 ? 0 : 1;
    }

    private static List<string> CheckStages(bool alternatives, int[] numbers) => FreshApp.Run(() =>
    {
        using var bench = new StageBench(alternatives);
        // ToList plays the query out before the bench is disposed.
        return numbers.SelectMany(number => StageCheck.Run(bench, new StageId(number, alternatives))).ToList();
    });

    private static List<string> CheckScreensAndTexts()
    {
        using var bench = new StageBench(playsAlternatives: false, new HeadlessOptions { IsDevelopmentBuild = true });
        foreach (string scene in Scenes.Names.ToArray())
        {
            Scenes.Load(scene);
            bench.Host.Step();
            App.ValidateOpenScenes();
        }

        return [.. TextCheck.Run(), .. bench.TakeErrors()];
    }
}
