/*
 * Builds one subset font for each pairing of the four languages in Cuts with the Regular and Bold
 * weights, eight in all. For each pairing, Write gathers the characters that the built-in font of
 * that weight lacks, and Cut hands them to the external program pyftsubset, then opens the result
 * to check that they all arrived. A failed cut is counted and the loop goes on, so the exit code
 * is 1 when at least one failed. An exception, such as for a missing program, ends the run.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text;
using Emberlorn.Game.Data;
using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;
using SkiaSharp;

namespace Emberlorn.Tools.Faces;

/// <summary>
/// Cuts the East Asian faces that come with the game out of Noto Serif CJK, each down to the characters that the
/// built-in face lacks of one shipped text table, its language's own name, and the texts that the code writes out
/// itself, which any language may show. Run it again whenever those texts change.
/// </summary>
static class FacesCommand
{
    /// <summary>The languages whose texts have a face of their own, with its place in the font collection.</summary>
    public static readonly (string Language, int Index)[] Cuts = [("JPN", 0), ("KOR", 1), ("CH", 2), ("TW", 3)];

    public static Command Create()
    {
        var source = new Option<DirectoryInfo>("--source")
        {
            Description = "The folder of NotoSerifCJK-Regular.ttc and NotoSerifCJK-Bold.ttc.",
            DefaultValueFactory = _ => new("/usr/share/fonts/opentype/noto"),
        };
        var command = new Command("faces", "Cut the East Asian faces that come with the game from the shipped texts.")
        {
            source,
        };
        command.SetAction(result => Write(result.GetRequiredValue(source)));
        return command;
    }

    static int Write(DirectoryInfo source)
    {
        var content = ContentLibrary.FindFolder();
        var library = new ContentLibrary(content);
        // The faces go into the same content folder that the texts are read from.
        var folder = Directory.CreateDirectory(Path.Combine(content, Font.ShippedFolder));
        var failures = 0;
        foreach (var (language, index) in Cuts)
        foreach (var (weight, font) in (ReadOnlySpan<(string, Font)>)[("Regular", Font.Regular), ("Bold", Font.Bold)])
        {
            var file = LocalizeMgr.FileOf(language);
            // Removing duplicates and sorting gives the same list for the same texts, whatever
            // order the table holds them in. Single throws if a code in Cuts matches no language
            // or more than one.
            var wanted = TextTable
                .Parse(library.ReadText(file), file)
                .Texts.Values.Append(Language.All.Single(known => known.Code == language).OwnName)
                .SelectMany(text => text.EnumerateRunes())
                .Where(character => !Rune.IsControl(character) && !font.IsBuiltIn(character))
                .Concat(CodeTexts.Characters(font))
                .Distinct()
                .Order()
                .ToList();
            var output = Path.Combine(folder.FullName, Font.ShippedFileOf(language, weight));
            var collection = Path.Combine(source.FullName, $"NotoSerifCJK-{weight}.ttc");
            failures += Cut(collection, index, wanted, output) ? 0 : 1;
        }
        return failures == 0 ? 0 : 1;
    }

    static bool Cut(string collection, int index, List<Rune> wanted, string output)
    {
        // The characters go through a file, as the list could outgrow a command line. The finally
        // block deletes it even when the program cannot be started.
        var list = Path.GetTempFileName();
        try
        {
            File.WriteAllText(list, string.Concat(wanted));
            var subsetter = new ProcessStartInfo("pyftsubset")
            {
                ArgumentList =
                {
                    collection,
                    $"--font-number={index}",
                    $"--text-file={list}",
                    "--layout-features=",
                    "--drop-tables+=GSUB,GPOS,VORG,vhea,vmtx",
                    "--name-IDs=0,1,2,3,4,5,6,13,14",
                    "--no-hinting",
                    "--notdef-outline",
                    $"--output-file={output}",
                },
            };
            using (var process = Process.Start(subsetter) ?? throw new InvalidOperationException("pyftsubset"))
            {
                // A failing exit code leaves before the check below, which could otherwise judge a
                // face that an earlier run left at the same path.
                process.WaitForExit();
                if (process.ExitCode != 0)
                    return false;
            }
        }
        finally
        {
            File.Delete(list);
        }

        using var face = SKTypeface.FromFile(output);
        using var font = new SKFont(face);
        // By default pyftsubset passes over characters that the source has no glyph for, so its
        // exit code alone does not show that the face is complete.
        var lacking = wanted.Where(character => !font.ContainsGlyph(character.Value)).ToList();
        Console.WriteLine($"{output}: {wanted.Count} characters, {new FileInfo(output).Length / 1024} KiB");
        if (lacking.Count > 0)
            Console.Error.WriteLine($"  the source face lacks {string.Concat(lacking)}");
        return lacking.Count == 0;
    }
}
