/*
 * Runs the command named on the command line and returns its exit code; expected failures print
 * just their message and return 1.
 */
using System.CommandLine;
using System.Globalization;
using Tombfoolery.Authoring;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
var root = new RootCommand("Checks, proves, pictures and measures Tombfoolery.")
{
    new CheckCommand(),
    new ProveCommand(),
    new ShotCommand(),
    new SheetCommand(),
    new MonkeyCommand(),
    new BenchCommand(),
    new BakeCommand(),
};
try
{
    // With its default handler on, the library would catch exceptions before the filter below.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception mistake) when (mistake is ContentException or ArgumentException || Files.IsFailure(mistake))
{
    Console.Error.WriteLine(mistake.Message);
    return 1;
}
