using System.CommandLine;
using System.Globalization;
using Tombfoolery.Authoring;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
var root = new RootCommand("Checks, proves, pictures and measures Tombfoolery.")
{
    new ShotCommand(),
    new BakeCommand(),
};
return root.Parse(args).Invoke();
