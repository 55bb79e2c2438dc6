using System.CommandLine;
using Emberlorn.Drawing;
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
        var command = new Command("gallery", "Write PNGs of the screens, puppets, backdrops and icons.")
        {
            folder,
            filter,
        };
        command.SetAction(result =>
            VirtualScreen.Ensure(() => Write(result.GetRequiredValue(folder), result.GetRequiredValue(filter)))
        );
        return command;
    }

    static int Write(DirectoryInfo folder, string filter)
    {
        var studio = new Studio(new ContentLibrary(ContentLibrary.FindFolder()));
        var entries = typeof(IGalleryPage)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IGalleryPage)))
            .SelectMany(type => ((IGalleryPage)Activator.CreateInstance(type)!).Entries(studio))
            .Where(entry => entry.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (entries.Count == 0)
        {
            Console.Error.WriteLine($"No picture's name contains \"{filter}\".");
            return 1;
        }

        using var window = NativeWindow.Open();
        var failures = 0;
        foreach (var entry in entries)
        {
            var file = new FileInfo(Path.Combine(folder.FullName, entry.Name + ".png"));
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

    static List<string> Photograph(GalleryEntry entry, NativeWindow window, FileInfo file)
    {
        try
        {
            using var run = entry.Prepare();
            while (run.Scene.Age == 0)
                run.Step();
            using var renderer = new SceneRenderer(window.GraphicsDevice, run);
            using var picture = renderer.Photograph();
            file.Directory!.Create();
            using var stream = file.Create();
            using var pixels = picture.PeekPixels();
            pixels.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
            return [.. run.Misses.All.Select(miss => miss.ToString())];
        }
        catch (Exception failure)
        {
            return [failure.ToString()];
        }
    }
}
