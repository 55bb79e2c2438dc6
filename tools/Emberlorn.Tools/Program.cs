using System.CommandLine;
using Emberlorn.Tools.Tables;

var tools = new RootCommand("Tools for Emberlorn's developers.") { TablesCommand.Create() };

return tools.Parse(args).Invoke();
