/*
 * Runs one of two stress tests, MonkeyRun or Killer, prints the faults it returns and answers 1 if
 * there are any.
 */
using System.CommandLine;

namespace Tombfoolery.Authoring;

/// <summary>Mistreats the whole game, and reports what breaks.</summary>
internal sealed class MonkeyCommand : Command
{
    private readonly Option<int> _seed = new("--seed") { Description = "The same seed gives the same run.", DefaultValueFactory = _ => 1 };
    private readonly Option<int> _frames = new("--frames") { Description = "How long to go on.", DefaultValueFactory = _ => 100_000 };
    private readonly Option<int> _kills =
        new("--kills") { Description = "Instead, kills the real program so often while it saves (Linux)." };

    public MonkeyCommand()
        : base("monkey", "Presses random keys and buttons through the whole game, over restarts and with failing services.")
    {
        Options.Add(_seed);
        Options.Add(_frames);
        Options.Add(_kills);
        SetAction(given =>
        {
            (int seed, int kills) = (given.GetValue(_seed), given.GetValue(_kills));
            // An absent --kills reads as 0 and chooses MonkeyRun. With --kills 3, Killer runs
            // instead and --frames has no effect, while the seed goes to whichever runs.
            List<string> faults = kills > 0
                ? Killer.Run(kills, seed, Console.Out)
                : MonkeyRun.Play(seed, given.GetValue(_frames), Console.Out);
            faults.ForEach(Console.WriteLine);
            return faults.Count == 0 ? 0 : 1;
        });
    }
}
