using Emberlorn.Game.Backdrops.Painting;
using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;
using SkiaSharp;
using static Emberlorn.Game.Backdrops.Charts.Terrain;

namespace Emberlorn.Game.Backdrops.Charts;

/// <summary>Paints a <see cref="Chart"/> from back to front: sky, swells of land, waters, road, and what stands by it.</summary>
static class ChartPainter
{
    /// <summary>The sky is painted this many times as wide as high.</summary>
    public const float SkySquash = 2;

    public const float MiniatureScale = 0.25f;

    const float Unit = HalfWidth / Sky.HalfWidth;
    const float SkylineUnit = 24;
    const int Swells = 11;

    /// <summary>The picture of a map, numbered from 1.</summary>
    public static Sprite Picture(ContentLibrary content, int map) =>
        content.Borrow($"chart {map}", library => Draw(library, map, scale: 1, Miniature(library, map)));

    /// <summary>The same picture, only good for <see cref="MiniatureScale"/> of its size, and so a fraction of its memory.</summary>
    public static Sprite Miniature(ContentLibrary content, int map) =>
        content.Borrow($"miniature {map}", library => Draw(library, map, MiniatureScale, standIn: null));

    static Sprite Draw(ContentLibrary content, int map, float scale, Sprite? standIn)
    {
        var motifs = MotifSheet.Of(content);
        return Sprite.Paint(
            $"Chart{map}",
            new SKRect(-HalfWidth, -HalfHeight, HalfWidth, HalfHeight),
            canvas => Paint(canvas, new(Orrowen.Charts[map - 1], new RandomSource(map), motifs) { Detail = scale }),
            standIn: standIn
        );
    }

    static void Paint(SKCanvas canvas, Terrain land)
    {
        canvas.Scale(1, -1);
        PaintDistance(canvas, land);
        foreach (var step in Sketch.Steps(0, 1, Swells))
            PaintSwell(canvas, land, crest: Horizon - MathF.Pow(step, 1.55f) * (Horizon + HalfHeight - 90));
        Ways.PaintWaters(canvas, land);
        Ways.PaintRoad(canvas, land);
        Planting.Paint(canvas, land);
    }

    static void PaintDistance(SKCanvas canvas, Terrain land)
    {
        canvas.Save();
        canvas.Translate(0, Horizon - 10);
        canvas.Scale(Unit, Unit / SkySquash);
        canvas.ClipRect(new(-Sky.HalfWidth, -1, Sky.HalfWidth, 2 * Sky.Top));
        land.Chart.Sky.Paint(canvas, land.Palette, land.Blank());
        canvas.Restore();

        // It is spread over twice its own width, so it takes twice as much to fill.
        var skyline = land.Chart.Look.Layers[0];
        skyline = skyline with { Width = 2 * HalfWidth / SkylineUnit, Belts = [.. skyline.Belts, .. skyline.Belts] };
        canvas.Save();
        canvas.Translate(0, Horizon);
        canvas.Scale(SkylineUnit);
        canvas.ClipRect(new(-skyline.Width / 2, Belt.Foot, skyline.Width / 2, 2 * Belt.Ceiling));
        skyline.Paint(canvas, land.Palette, land.Blank());
        canvas.Restore();
    }

    // A swell is dark under its lit crest, and pales into the mist that lies before it.
    static void PaintSwell(SKCanvas canvas, Terrain land, float crest)
    {
        var (scale, sketch, ground) = (ScaleAt(crest), land.Blank(), land.Ground(crest));
        Belt.Bank(0, land.Chart.Roll * scale / Unit, bottom: -2.4f * scale).Draw(sketch, 2 * HalfWidth / Unit);
        var (rim, body) = (sketch.Shapes[0].Path, sketch.Shapes[1].Path);
        var mist = ground.Towards(land.Palette.Sky.Towards(land.Palette.Haze, 0.45f), 0.3f);

        canvas.Save();
        canvas.Translate(0, crest);
        canvas.Scale(Unit);
        canvas.Fill(rim, ground.Towards(land.Palette.Light, 0.3f));
        canvas.Fill(body, (-1.5f * scale, mist), (0.2f * scale, ground));
        canvas.Restore();
    }
}
