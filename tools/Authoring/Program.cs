using System.CommandLine;

var root = new RootCommand("Checks, proves, pictures and measures Tombfoolery.");
return root.Parse(args).Invoke();
