/*
 * Makes one gallery entry for each file in the Illustrations content, named after the file without
 * its extension. The picture is looked up and drawn only when the entry is run, by a camera placed
 * over the centre of its bounds.
 */
using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;

namespace Emberlorn.Tools.Gallery.Pages;

/// <summary>The story slides, the title picture and the other whole pictures, each uncropped.</summary>
sealed class Illustrations : IGalleryPage
{
    public IEnumerable<GalleryEntry> Entries(Studio studio) =>
        studio
            .Content.List(nameof(Illustrations))
            .Select(file => Path.ChangeExtension(file, null))
            .Select(name => new GalleryEntry(name, () => Show(studio, name)));

    static Run Show(Studio studio, string name)
    {
        var run = studio.NewRun(1880, 800);
        var picture = run.Get<Sprites>().Get(name)!;
        var camera = run.Scene.Create("Main Camera").Add(new Camera { Size = 400 });
        // The camera moves to the picture rather than the reverse, so a sprite whose bounds are
        // not centred on its origin still sits in the middle.
        camera.Object.LocalPosition = new(picture.Bounds.Centre, -10);
        run.Scene.Create("Picture").Add(new SpriteRenderer(picture));
        return run;
    }
}
