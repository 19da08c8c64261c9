using System.CommandLine;

namespace Tombfoolery.Authoring;

/// <summary>Measures the game against its targets. It only prints: the figures depend on the machine, so none of them fails a build.</summary>
internal sealed class BenchCommand : Command
{
    public BenchCommand()
        : base("bench", "Prints speed and memory beside their targets. The window's figures need Linux and ./publish.sh linux-x64.")
    {
        SetAction(_ =>
        {
            IEnumerable<(string What, string Found, string Target)> rows = Measurements.Headless().Concat(DeathLoop.Measure()).Concat(WindowRace.Run());
            foreach ((string what, string found, string target) in rows.Prepend(("what", "measured", "target")))
            {
                Console.WriteLine($"{what,-44}{found,-58}{target}");
            }
        });
    }
}
