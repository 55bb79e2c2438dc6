/*
 * Regenerates the tables on request; the content folder is looked up when the command runs, not
 * when Create builds it.
 */
using System.CommandLine;
using Emberlorn.Platform;

namespace Emberlorn.Tools.Tables;

/// <summary>The "tables" command: writes the generated balance tables into the content folder.</summary>
static class TablesCommand
{
    public static Command Create()
    {
        var command = new Command("tables", "Write the regular balance tables from their curves.");
        command.SetAction(_ => Write(ContentLibrary.FindFolder()));
        return command;
    }

    static void Write(string contentFolder)
    {
        foreach (var (path, text) in GeneratedTables.All())
        {
            var file = Path.Combine(contentFolder, path);
            // Files that already match stay untouched, so a second run writes and prints nothing.
            if (File.Exists(file) && File.ReadAllText(file) == text)
                continue;
            File.WriteAllText(file, text);
            Console.WriteLine($"wrote {file}");
        }
    }
}
