/*
 * Collects picture entries from the IGalleryPage classes in the assembly, then either lays them
 * out or paints them to PNG files. Create reads the command line, stores the languages in the
 * static Windows.Languages and picks the path. LayOut runs Settle on the entries in parallel
 * without a window, while Write takes them one by one through Photograph, since they share one
 * window and graphics device. An exception raised by an entry becomes a fault of that entry, so
 * one broken picture does not stop the rest.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Emberlorn.Drawing;
using Emberlorn.Game.Data;
using Emberlorn.Platform;
using Emberlorn.Window;
using SkiaSharp;

namespace Emberlorn.Tools.Gallery;

/// <summary>Writes a PNG of everything there is to look at, through the game's own renderer.</summary>
static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("dir") { Description = "Where the pictures go." };
        var filter = new Argument<string>("filter")
        {
            Description = "Only the pictures whose names contain this.",
            DefaultValueFactory = _ => "",
        };
        var language = new Option<string>("--language")
        {
            Description =
                "Show every screen in this language instead, by its name such as Chinese_TW, or in all twelve.",
            DefaultValueFactory = _ => "",
        };
        var layOut = new Option<bool>("--lay-out")
        {
            Description = "Only lay the screens out and tell their misses, without a window or pictures.",
        };
        var command = new Command("gallery", "Write PNGs of the screens, puppets, backdrops and icons.")
        {
            folder,
            filter,
            language,
            layOut,
        };
        command.SetAction(result =>
        {
            if (Languages(result.GetRequiredValue(language)) is not { } languages)
            {
                Console.Error.WriteLine(
                    $"Languages are {string.Join(", ", Language.All.Select(known => known.Name))} or all."
                );
                return 1;
            }
            // This is set before the entries are listed and stays for the whole run; the parallel
            // Settle calls only read it.
            Windows.Languages = languages;
            var (into, only) = (result.GetRequiredValue(folder), result.GetRequiredValue(filter));
            var entries = Entries(only);
            if (result.GetValue(layOut))
                return LayOut(entries);
            // In the languages asked for, only the pictures made for them are painted.
            List<GalleryEntry> painted = languages.Length > 0 ? [.. entries.Where(Windows.IsInALanguage)] : entries;
            return VirtualScreen.Ensure(() => Write(into, painted));
        });
        return command;
    }

    /// <summary>
    /// Null stands for an unknown name and an empty array for no language asked for, so the caller
    /// must tell the two apart. Names match by exact case: "Chinese_TW" is found, "chinese_tw" is
    /// not.
    /// </summary>
    static string[]? Languages(string asked) =>
        asked switch
        {
            "" => [],
            "all" => [.. Language.All.Select(known => known.Name)],
            _ when Language.All.Any(known => known.Name == asked) => [asked],
            _ => null,
        };

    static List<GalleryEntry> Entries(string filter)
    {
        var studio = new Studio(new ContentLibrary(ContentLibrary.FindFolder()));
        // Pages are found by reflection, so a new one needs no registration, but without a public
        // parameterless constructor CreateInstance throws. The filter comes after the pages have
        // listed their entries, so it does not spare the work done while listing, such as the
        // sparring grounds that Attacks opens.
        var entries = typeof(IGalleryPage)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IGalleryPage)))
            .SelectMany(type => ((IGalleryPage)Activator.CreateInstance(type)!).Entries(studio))
            .Where(entry => entry.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (entries.Count == 0)
            Console.Error.WriteLine($"No picture's name contains \"{filter}\".");
        return entries;
    }

    /// <summary>
    /// Brings every entry's run to its moment, in parallel, and tells what went missing or did not fit. When languages
    /// are asked for, a picture made in each of them must need no font of the machine, and one that is not must show
    /// no words.
    /// </summary>
    static int LayOut(List<GalleryEntry> entries)
    {
        // Several threads write here at once. Only entries with faults get a key, which the count
        // of failures below relies on.
        ConcurrentDictionary<string, List<string>> faults = [];
        Parallel.ForEach(
            entries,
            entry =>
            {
                if (Settle(entry) is { Count: > 0 } found)
                    faults[entry.Name] = found;
            }
        );
        foreach (var (name, found) in faults.OrderBy(fault => fault.Key, StringComparer.Ordinal))
        {
            Console.Error.WriteLine(name);
            found.ForEach(fault => Console.Error.WriteLine($"  MISS {fault}"));
        }
        Console.WriteLine($"gallery: {entries.Count - faults.Count} laid out, {faults.Count} failed");
        // An empty list fails too, so a filter that matches nothing does not pass for success.
        return entries.Count > 0 && faults.IsEmpty ? 0 : 1;
    }

    static List<string> Settle(GalleryEntry entry)
    {
        try
        {
            using var run = entry.Prepare();
            // A run that has not stepped yet is stepped until its scene has an age; one that
            // Prepare has already played on stays at its moment.
            while (run.Scene.Age == 0)
                run.Step();
            List<string> found = [.. run.Misses.All.Select(miss => miss.ToString())];
            if (Windows.Languages.Count == 0)
                return found;
            // With Chinese_TW asked for, a picture made in it is checked for boxes, and one made
            // in no language is checked for words, unless OwnWords excuses it.
            if (Windows.IsInALanguage(entry))
                found.AddRange(Windows.Boxes(run).Select(box => $"Drawn by no face of the game: {box}"));
            else if (!entry.OwnWords)
                found.AddRange(Windows.Words(run).Select(words => $"Shown in one language only: {words}"));
            return found;
        }
        catch (Exception failure)
        {
            return [failure.ToString()];
        }
    }

    static int Write(DirectoryInfo folder, List<GalleryEntry> entries)
    {
        if (entries.Count == 0)
            return 1;
        using var window = NativeWindow.Open();
        var failures = 0;
        foreach (var entry in entries)
        {
            var file = new FileInfo(Path.Combine(folder.FullName, entry.Name + ".png"));
            // A picture with three misses prints three lines but counts as one failure. Its path
            // is printed even when nothing could be saved.
            var faults = Photograph(entry, window, file);
            // The device gives disposed textures back only when it presents.
            window.GraphicsDevice.Present();
            Console.WriteLine(file.FullName);
            faults.ForEach(fault => Console.Error.WriteLine($"  MISS {fault}"));
            failures += faults.Count > 0 ? 1 : 0;
        }
        Console.WriteLine($"gallery: {entries.Count - failures} passed, {failures} failed");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// Misses are gathered after the PNG is written, so a picture that has them can still be looked
    /// at.
    /// </summary>
    static List<string> Photograph(GalleryEntry entry, NativeWindow window, FileInfo file)
    {
        try
        {
            using var run = entry.Prepare();
            while (run.Scene.Age == 0)
                run.Step();
            using var renderer = new SceneRenderer(window.GraphicsDevice, run);
            using var picture = renderer.Photograph();
            // Entry names may hold slashes: "Backdrops/View_leap" needs a Backdrops folder inside
            // the chosen one.
            file.Directory!.Create();
            using var stream = file.Create();
            using var pixels = picture.PeekPixels();
            // A low zlib level accepts larger files for quicker encoding.
            pixels.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
            return [.. run.Misses.All.Select(miss => miss.ToString())];
        }
        catch (Exception failure)
        {
            return [failure.ToString()];
        }
    }
}
