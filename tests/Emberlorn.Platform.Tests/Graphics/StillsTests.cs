/*
 * Checks the folder of finished paintings that spares large sprites from being painted again. Most
 * tests paint a sprite without the store to get the expected pixels, patches and bevels, then
 * paint it through LargePaintings and compare, while watching which files appear. Others paint
 * ahead on several threads, drive a whole window through Easel, or call Stills directly to test
 * its limits. The tests share a temporary folder field, made afresh for each test instance and
 * deleted on disposal.
 */
using System.Diagnostics;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Graphics.Rendering;
using SkiaSharp;

namespace Emberlorn.Platform.Tests.Graphics;

public sealed class StillsTests : IDisposable
{
    /// <summary>
    /// Centred on the origin, 800 by 600, which at scale 1 is large enough for the store to keep.
    /// </summary>
    static readonly SKRect Frame = SKRect.Create(-400, -300, 800, 600);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("stills-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>Gradients, a soft edge and a blur, whose pixels the bands' edges would move if they were painted otherwise.</summary>
    static Sprite Backdrop(SKColor sky) =>
        Sprite.Paint(
            $"Backdrop {sky}",
            Frame,
            canvas =>
            {
                // The gradient runs over the full height, so rows differ from top to bottom and a
                // band painted at the wrong offset would show.
                using var gradient = new SKPaint
                {
                    Shader = SKShader.CreateLinearGradient(
                        new(0, -300),
                        new(0, 300),
                        [sky, SKColors.Orange],
                        SKShaderTileMode.Clamp
                    ),
                };
                canvas.DrawRect(Frame, gradient);
                // The circle reaches from y -40 past the lower edge at 300, and its blur spreads
                // across neighbouring rows, so a band cut off without its surroundings would
                // differ.
                using var hill = new SKPaint
                {
                    Color = SKColors.DarkGreen,
                    IsAntialias = true,
                    MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6),
                };
                canvas.DrawCircle(-120, 260, 300, hill);
            }
        );

    static (uint[] Texels, Patch[] Patches, Bevel[] Bevels) Paint(Sprite sprite, float scale, LargePaintings? large)
    {
        // Passing null for large paints without the store, which is how the tests get their
        // expected result.
        var layer = Rasteriser.Paint(sprite.Body, sprite.Frame, new(scale), large: large)!;
        using var pixels = layer.Pixels;
        // The texels are copied to an array before the using declaration disposes of the pixels
        // they are read from.
        return (Rasteriser.Texels(pixels).ToArray(), layer.Patches, layer.Bevels);
    }

    static void AssertSame(
        (uint[] Texels, Patch[] Patches, Bevel[] Bevels) expected,
        Sprite sprite,
        float scale,
        LargePaintings large
    )
    {
        // Whether this paints and writes a file or reads one back depends on what the folder
        // holds, so callers run it twice to cover both ways.
        var (texels, patches, bevels) = Paint(sprite, scale, large);
        Assert.True(texels.AsSpan().SequenceEqual(expected.Texels));
        Assert.Equal(expected.Patches, patches);
        Assert.Equal(expected.Bevels, bevels);
    }

    [Fact]
    public void A_large_painting_is_kept_once_and_read_back_as_painted()
    {
        var large = new LargePaintings(new Stills(folder.FullName, keepsAll: true));
        (Sprite Art, float Scale)[] paintings = [(Backdrop(SKColors.SkyBlue), 1), (Backdrop(SKColors.Navy), 1)];
        // The third painting repeats the first art at another scale and must get a file of its
        // own, since its pixels differ.
        paintings = [.. paintings, (paintings[0].Art, 1.5f)];

        foreach (var (art, scale) in paintings)
        {
            var painted = Paint(art, scale, large: null);
            AssertSame(painted, art, scale, large);
            var files = folder.GetFiles().Length;
            // The second round must find the file of the first: same result, and no further file.
            AssertSame(painted, art, scale, large);
            Assert.Equal(files, folder.GetFiles().Length);
        }
        Assert.Equal(paintings.Length, folder.GetFiles("*.still").Length);

        // Small art is painted each time, as it paints faster than its file is read.
        _ = Paint(Sprite.Paint("Badge", SKRect.Create(0, 0, 100, 100), canvas => canvas.Clear(SKColors.Red)), 1, large);
        Assert.Equal(paintings.Length, folder.GetFiles().Length);
    }

    [Fact]
    public void What_lies_in_the_file_is_what_is_drawn()
    {
        var large = new LargePaintings(new Stills(folder.FullName, keepsAll: true));
        var (day, night) = (Backdrop(SKColors.SkyBlue), Backdrop(SKColors.Navy));
        _ = Paint(day, 1, large);
        var file = Assert.Single(folder.GetFiles());

        // A whole file of the right size is taken as the painting, without painting: the night's pixels under the day's name.
        var nightPainted = Paint(night, 1, large: null);
        // Kept as the expected result for the spoilt files below, and painted without the store so
        // that no file can influence it.
        var dayPainted = Paint(day, 1, large: null);
        _ = Paint(night, 1, large);
        var nightFile = folder.GetFiles().Single(other => other.Name != file.Name);
        nightFile.CopyTo(file.FullName, overwrite: true);
        // Getting the night's pixels for the day proves that the file was read; a repaint would
        // have given the day.
        Assert.Equal(nightPainted.Texels, Paint(day, 1, large).Texels);
        // The day's file now holds the night, so it is removed and painted again to give the
        // spoiling below a good file to start from.
        file.Delete();
        _ = Paint(day, 1, large);

        Action<string>[] spoilt =
        [
            path => File.WriteAllBytes(path, []),
            path => File.WriteAllBytes(path, File.ReadAllBytes(path)[..^4]),
            path => File.WriteAllBytes(path, [.. File.ReadAllBytes(path), 0]),
            path =>
            {
                var bytes = File.ReadAllBytes(path);
                // One flipped bit leaves the length as it was, so the damage has to be noticed
                // from the content.
                bytes[bytes.Length / 2] ^= 1;
                File.WriteAllBytes(path, bytes);
            },
            path =>
            {
                var bytes = File.ReadAllBytes(path);
                bytes[0] ^= 1;
                File.WriteAllBytes(path, bytes);
            },
        ];
        foreach (var spoil in spoilt)
        {
            spoil(file.FullName);
            // The first call must reject the spoilt file and paint, the second must work with what
            // that left behind. The rounds build on each other: cutting four bytes off the empty
            // file of the first round would throw, had the painting not been written anew.
            AssertSame(dayPainted, day, 1, large);
            AssertSame(dayPainted, day, 1, large);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public async Task A_painting_made_ahead_whole_or_joined_half_way_is_the_one_painted_in_place(int cores)
    {
        var large = new LargePaintings(new Stills(folder.FullName, keepsAll: true));
        var (day, night) = (Backdrop(SKColors.SkyBlue), Backdrop(SKColors.Navy));
        var (dayPainted, nightPainted) = (Paint(day, 1, large: null), Paint(night, 1, large: null));

        // Read, not painted and written again: no file is renamed into the folder, which would change its date.
        PaintAhead(day, () => { });
        _ = Assert.Single(folder.GetFiles());
        var written = Directory.GetLastWriteTimeUtc(folder.FullName);
        // Gives the clock time to move on, so that a file renamed into the folder would leave a
        // later date than the one noted.
        Thread.Sleep(20);
        AssertSame(dayPainted, day, 1, large);
        Assert.Equal(written, Directory.GetLastWriteTimeUtc(folder.FullName));

        // The painters ahead stop after their first bands; the scene that needs the painting paints the rest.
        using var stopped = new CountdownEvent(cores);
        using var goOn = new ManualResetEventSlim();
        var bands = 0;
        var ahead = Task.Run(() =>
            PaintAhead(
                night,
                () =>
                {
                    // Painters may call this at the same time, hence the interlocked count. With
                    // three cores, calls one to three pass, and calls four to six signal and then
                    // block until goOn is set.
                    if (Interlocked.Increment(ref bands) <= cores)
                        return;
                    stopped.Signal();
                    goOn.Wait();
                }
            )
        );
        Assert.True(stopped.Wait(TimeSpan.FromSeconds(20)));
        // Run as a task with a time limit, so that a scene waiting for the blocked painters fails
        // the test instead of hanging it.
        await Task.Run(() => AssertSame(nightPainted, night, 1, large)).WaitAsync(TimeSpan.FromSeconds(20));
        // The painters ahead are still blocked here, which shows that the scene finished the
        // painting without them.
        Assert.False(ahead.IsCompleted);
        goOn.Set();
        await ahead;
        // One file for the day and one for the night: the two parties that shared the night's
        // painting left a single file.
        Assert.Equal(2, folder.GetFiles().Length);
        AssertSame(nightPainted, night, 1, large);
        Assert.Equal(2, folder.GetFiles().Length);

        void PaintAhead(Sprite art, Action mayGoOn) =>
            Rasteriser.PaintAhead(art.Body, art.Frame, Vector2.One, large, () => art.BodyDigest, mayGoOn, cores);
    }

    [Fact]
    public void A_window_paints_ahead_what_an_unseen_frame_and_a_scene_foresee_and_shows_what_it_painted()
    {
        using var easel = new Easel(folder.FullName);
        var (day, night) = (Backdrop(SKColors.SkyBlue), Backdrop(SKColors.Navy));

        // A frame of this window's size in which the night shows, as an unseen run would draw it.
        var shown = easel.Show((list, world) => list.Draw(night, world, Colour.White));
        var frame = new DrawList();
        new ScenePainter().Paint(easel.Run.Scene, frame);
        // The night leaves the scene before anything is composed, so the file that appears next
        // comes from the foreseen frame and not from an object on show.
        shown.DestroyNow();
        easel.Composer.Foresee(frame);
        ComposeUntil(files: 1);
        var nightFile = Assert.Single(folder.GetFiles("*.still"));

        // A still of the same frame, foreseen by a scene, is painted as large as the night, and so is one of its width.
        easel.Run.Scene.ForeseeStill(day);
        ComposeUntil(files: 2);
        var dayFile = folder.GetFiles("*.still").Single(file => file.Name != nightFile.Name);
        // As wide as the backdrops but only 400 high, so equal pixel widths mean that both were
        // painted at the same scale.
        var strip = Sprite.Paint("Strip", SKRect.Create(-400, -200, 800, 400), canvas => canvas.Clear(SKColors.Teal));
        easel.Run.Scene.ForeseeStill(strip);
        ComposeUntil(files: 3);
        var stripFile = folder
            .GetFiles("*.still")
            .Single(file => file.Name != nightFile.Name && file.Name != dayFile.Name);
        Assert.Equal(WidthIn(nightFile), WidthIn(stripFile));

        // With the night's pixels under the day's name, the day shows a night sky: it is read, not painted.
        nightFile.CopyTo(dayFile.FullName, overwrite: true);
        easel.Show((list, world) => list.Draw(day, world, Colour.White));
        easel.Composer.ComposeFully();
        // Near the top the navy holds little orange, with red at about 4 of 255, while sky blue
        // there has about 137. The leading hex digit 0 therefore tells night from day.
        Assert.StartsWith("0", easel.ColourAt(0, 290), StringComparison.Ordinal);

        // Reads the four bytes at offset 4 of the file, so a change in the header's layout must be
        // followed here.
        static int WidthIn(FileInfo file) => BitConverter.ToInt32(File.ReadAllBytes(file.FullName), 4);

        void ComposeUntil(int files)
        {
            var waited = Stopwatch.StartNew();
            while (folder.GetFiles("*.still").Length < files && waited.Elapsed < TimeSpan.FromSeconds(20))
            {
                // Composing is repeated with pauses between, as the file need not be there after
                // the first call. After 20 seconds the loop gives up and the assertion below
                // reports the count.
                easel.Composer.Compose(TimeSpan.Zero);
                Thread.Sleep(10);
            }
            Assert.Equal(files, folder.GetFiles("*.still").Length);
        }
    }

    /// <summary>
    /// Six paintings written in turn, the first read back after the fourth, which dates it with the fourth, and the last
    /// four times as large as the others: 104 bytes each with the header, and 296.
    /// </summary>
    [Theory]
    [InlineData(4, long.MaxValue, new[] { 0, 3, 4, 5 })]
    [InlineData(128, 296 + 3 * 104, new[] { 0, 3, 4, 5 })]
    [InlineData(128, 4 * 104, new[] { 4, 5 })]
    public void The_folder_keeps_the_paintings_last_written_or_read_up_to_its_most_and_drops_foreign_files(
        int mostFiles,
        long mostBytes,
        int[] kept
    )
    {
        // The name is not the key of any painting written here, so the file counts as foreign even
        // though its extension fits.
        var foreign = Path.Combine(folder.FullName, "old-build.still");
        File.WriteAllText(foreign, "");
        // By date the order is 1, 2, then 3 with 0, then 4 and 5. A limit of 608 bytes holds the
        // large file and three small ones. A limit of 416 holds 296 + 104 = 400, and a third file
        // would exceed it; until then it fits four small files exactly, so the first is still
        // there to be read.
        var stills = new Stills(folder.FullName, mostFiles: mostFiles, mostBytes: mostBytes);
        using var small = new SKBitmap(4, 4, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var large = new SKBitmap(4, 16, SKColorType.Rgba8888, SKAlphaType.Premul);
        // The digests differ in their single byte, which gives six keys of otherwise equal
        // paintings.
        var keys = Enumerable.Range(0, 6).Select(i => Stills.KeyOf([(byte)i], SKMatrix.Identity, 4, 4)).ToArray();
        foreach (var (key, i) in keys.Select((key, i) => (key, i)))
        {
            // Apart by more than the file system's tick, so that the files' dates tell their order.
            Thread.Sleep(20);
            stills.Write(key, i == 5 ? large : small);
            if (i == 3)
                Assert.True(stills.TryRead(keys[0], small));
        }

        Assert.False(File.Exists(foreign));
        var left = folder.GetFiles().Select(file => Path.GetFileNameWithoutExtension(file.Name)).Order();
        Assert.Equal(kept.Select(i => keys[i]).Order(), left);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_paints_as_before()
    {
        // A plain file stands where the parent folder would be, so the folder for stills cannot be
        // created.
        var blocked = Path.Combine(folder.FullName, "file");
        File.WriteAllText(blocked, "");
        var large = new LargePaintings(new Stills(Path.Combine(blocked, "stills"), keepsAll: true));
        var art = Backdrop(SKColors.SkyBlue);
        var painted = Paint(art, 1, large: null);
        AssertSame(painted, art, 1, large);
        // With nothing stored by the first call, the second has to paint again and come out the
        // same.
        AssertSame(painted, art, 1, large);
    }
}
