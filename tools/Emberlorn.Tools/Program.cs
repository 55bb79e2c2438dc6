using System.CommandLine;

var tools = new RootCommand("Tools for Emberlorn's developers.");

return tools.Parse(args).Invoke();
