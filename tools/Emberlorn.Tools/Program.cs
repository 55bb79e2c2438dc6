using System.CommandLine;
using Emberlorn.Tools.Bench;
using Emberlorn.Tools.Gallery;
using Emberlorn.Tools.Playtest;
using Emberlorn.Tools.Tables;

var tools = new RootCommand("Tools for Emberlorn's developers.")
{
    BenchCommand.Create(),
    GalleryCommand.Create(),
    TablesCommand.Create(),
    PlaytestCommand.Create(),
};
return tools.Parse(args).Invoke();
