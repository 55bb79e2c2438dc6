using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Graphics.Rendering;
using SkiaSharp;

namespace Emberlorn.Platform.Tests.Graphics;

public sealed class StillsTests : IDisposable
{
    static readonly SKRect Frame = SKRect.Create(-400, -300, 800, 600);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("stills-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>Gradients, a soft edge and a blur, whose pixels the bands' edges would move if they were painted otherwise.</summary>
    static Sprite Backdrop(SKColor sky) =>
        Sprite.Paint(
            "Backdrop",
            Frame,
            canvas =>
            {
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
                using var hill = new SKPaint
                {
                    Color = SKColors.DarkGreen,
                    IsAntialias = true,
                    MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6),
                };
                canvas.DrawCircle(-120, 260, 300, hill);
            }
        );

    static (uint[] Texels, Patch[] Patches, Bevel[] Bevels) Paint(Sprite sprite, float scale, Stills? stills)
    {
        var layer = Rasteriser.Paint(sprite.Body, sprite.Frame, new(scale), stills: stills)!;
        using var pixels = layer.Pixels;
        return (Rasteriser.Texels(pixels).ToArray(), layer.Patches, layer.Bevels);
    }

    static void AssertSame(
        (uint[] Texels, Patch[] Patches, Bevel[] Bevels) expected,
        Sprite sprite,
        float scale,
        Stills stills
    )
    {
        var (texels, patches, bevels) = Paint(sprite, scale, stills);
        Assert.True(texels.AsSpan().SequenceEqual(expected.Texels));
        Assert.Equal(expected.Patches, patches);
        Assert.Equal(expected.Bevels, bevels);
    }

    [Fact]
    public void A_large_painting_is_kept_once_and_read_back_as_painted()
    {
        var stills = new Stills(folder.FullName, keepsAll: true);
        (Sprite Art, float Scale)[] paintings = [(Backdrop(SKColors.SkyBlue), 1), (Backdrop(SKColors.Navy), 1)];
        paintings = [.. paintings, (paintings[0].Art, 1.5f)];

        foreach (var (art, scale) in paintings)
        {
            var painted = Paint(art, scale, stills: null);
            AssertSame(painted, art, scale, stills);
            var files = folder.GetFiles().Length;
            AssertSame(painted, art, scale, stills);
            Assert.Equal(files, folder.GetFiles().Length);
        }
        Assert.Equal(paintings.Length, folder.GetFiles("*.still").Length);

        // Small art is painted each time, as it paints faster than its file is read.
        _ = Paint(
            Sprite.Paint("Badge", SKRect.Create(0, 0, 100, 100), canvas => canvas.Clear(SKColors.Red)),
            1,
            stills
        );
        Assert.Equal(paintings.Length, folder.GetFiles().Length);
    }

    [Fact]
    public void What_lies_in_the_file_is_what_is_drawn()
    {
        var stills = new Stills(folder.FullName, keepsAll: true);
        var (day, night) = (Backdrop(SKColors.SkyBlue), Backdrop(SKColors.Navy));
        _ = Paint(day, 1, stills);
        var file = Assert.Single(folder.GetFiles());

        // A whole file of the right size is taken as the painting, without painting: the night's pixels under the day's name.
        var nightPainted = Paint(night, 1, stills: null);
        var dayPainted = Paint(day, 1, stills: null);
        _ = Paint(night, 1, stills);
        var nightFile = folder.GetFiles().Single(other => other.Name != file.Name);
        nightFile.CopyTo(file.FullName, overwrite: true);
        Assert.Equal(nightPainted.Texels, Paint(day, 1, stills).Texels);
        file.Delete();
        _ = Paint(day, 1, stills);

        Action<string>[] spoilt =
        [
            path => File.WriteAllBytes(path, []),
            path => File.WriteAllBytes(path, File.ReadAllBytes(path)[..^4]),
            path => File.WriteAllBytes(path, [.. File.ReadAllBytes(path), 0]),
            path =>
            {
                var bytes = File.ReadAllBytes(path);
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
            AssertSame(dayPainted, day, 1, stills);
            AssertSame(dayPainted, day, 1, stills);
        }
    }

    [Fact]
    public void A_folder_that_cannot_be_written_paints_as_before()
    {
        var blocked = Path.Combine(folder.FullName, "file");
        File.WriteAllText(blocked, "");
        var stills = new Stills(Path.Combine(blocked, "stills"), keepsAll: true);
        var art = Backdrop(SKColors.SkyBlue);
        var painted = Paint(art, 1, stills: null);
        AssertSame(painted, art, 1, stills);
        AssertSame(painted, art, 1, stills);
    }
}
