/*
 * Plays the chosen stages through StageProof, with the work spread by StageBench.InParallel. Each
 * call of Work opens its own bench and takes numbers from a queue, and the reports meet in one
 * concurrent dictionary, which Run prints once all work is done.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Tombfoolery.Authoring;

/// <summary>Plays stages by their scripts and reports on each.</summary>
internal sealed class ProveCommand : Command
{
    private readonly StagesArgument _stages = new();
    private readonly Option<bool> _trace = new("--trace") { Description = "Prints when and where each step of the scripts begins." };

    public ProveCommand()
        : base("prove", "Shows by playing that stages can be won, and lost.")
    {
        Arguments.Add(_stages);
        Options.Add(_trace);
        SetAction(given => Run(given.GetRequiredValue(_stages), given.GetValue(_trace)));
    }

    private static int Run(List<StageId> stages, bool withTrace)
    {
        ConcurrentDictionary<string, (bool IsProved, string Report)> results = [];
        StageBench.InParallel(stages, (alternatives, numbers) => Work(alternatives, numbers, withTrace, results));
        // Stages finish in any order, so the reports are printed in the order asked for. Each
        // stage must have a result by now, or the lookup throws.
        stages.ForEach(id => Console.WriteLine(results[id.ToString()].Report));
        int failed = results.Values.Count(result => !result.IsProved);
        Console.WriteLine($"{results.Count - failed} proved, {failed} failed");
        // No results at all also answers 1, since nothing was proved.
        return failed == 0 && !results.IsEmpty ? 0 : 1;
    }

    private static void Work(
        bool alternatives, ConcurrentQueue<int> numbers, bool withTrace, ConcurrentDictionary<string, (bool, string)> results) =>
        FreshApp.Run(() =>
        {
            using var bench = new StageBench(alternatives);
            // TryDequeue hands out each number once, even when several workers share the queue.
            while (numbers.TryDequeue(out int number))
            {
                var id = new StageId(number, alternatives);
                results[id.ToString()] = new StageProof(bench, id, withTrace ? [] : null).Run();
            }
        });
}
