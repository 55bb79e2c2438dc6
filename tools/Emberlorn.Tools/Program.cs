using System.CommandLine;
using System.Globalization;
using Emberlorn.Tools.Bench;
using Emberlorn.Tools.Cipher;
using Emberlorn.Tools.Faces;
using Emberlorn.Tools.Gallery;
using Emberlorn.Tools.Playtest;
using Emberlorn.Tools.Sound;
using Emberlorn.Tools.Tables;
using Emberlorn.Window;

// The bench measures the game's own process, whose allocator shares its arenas as the game's does.
if (args is ["bench", ..])
    NativeHeap.ShareArenas();

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var tools = new RootCommand("Tools for Emberlorn's developers.")
{
    BenchCommand.Create(),
    FacesCommand.Create(),
    GalleryCommand.Create(),
    TablesCommand.Create(),
    PlaytestCommand.Create(),
    LoudnessCommand.Create(),
    CipherCommand.Create(),
};
return tools.Parse(args).Invoke();
