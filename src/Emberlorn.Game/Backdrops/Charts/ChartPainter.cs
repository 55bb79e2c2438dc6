using Emberlorn.Game.Backdrops.Painting;
using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;
using SkiaSharp;

namespace Emberlorn.Game.Backdrops.Charts;

/// <summary>Paints a <see cref="Chart"/>: the sky, swells of land, waters, the road, and all that stands beside it.</summary>
sealed class ChartPainter
{
    /// <summary>The sky is painted this many times as wide as high.</summary>
    public const float SkySquash = 2;

    // Enough for the widest screen and for the highest.
    const float HalfWidth = 960;
    const float HalfHeight = 552;

    const float Horizon = 196;
    const float SkyUnit = HalfWidth / Sky.HalfWidth;
    const float SkylineUnit = 22;
    const int Swells = 11;
    const int Attempts = 14;

    readonly SKCanvas canvas;
    readonly Chart chart;
    readonly Palette palette;
    readonly Func<Sketch> blank;
    readonly Sketch dice;
    readonly Trail road;
    readonly Trail river;
    readonly List<SKRect> pools = [];

    ChartPainter(SKCanvas canvas, Chart chart, Func<Sketch> blank)
    {
        (this.canvas, this.chart, this.blank) = (canvas, chart, blank);
        (palette, dice) = (chart.Look.Palette, blank());
        var (first, last) = (chart.Stops[0], chart.Stops[^1]);
        road = new([
            new(-HalfWidth - 60, first.Y + 20),
            first - new Vector2(200, 36),
            .. chart.Stops,
            last + new Vector2(0, 44),
        ]);
        river = new(chart.Waters.River);
    }

    /// <summary>The picture of a map, numbered from 1.</summary>
    public static Sprite Picture(ContentLibrary content, int map) =>
        content.Derive(
            $"chart {map}",
            library =>
            {
                var (motifs, random) = (MotifSheet.Of(library), new RandomSource(map));
                return Sprite.Paint(
                    $"Chart{map}",
                    new SKRect(-HalfWidth, -HalfHeight, HalfWidth, HalfHeight),
                    canvas => new ChartPainter(canvas, Orrowen.Charts[map - 1], () => new(random, motifs)).Paint()
                );
            }
        );

    /// <summary>0 at the horizon and 1 at the bottom of the screen.</summary>
    static float Nearness(float y) => Math.Clamp((Horizon - y) / (Horizon + Screen.InterfaceHeight / 2), 0, 1.2f);

    static float ScaleAt(float y) => 0.4f + 1.15f * Nearness(y);

    void Paint()
    {
        canvas.Scale(1, -1);
        PaintDistance();
        foreach (var step in Sketch.Steps(0, 1, Swells))
            PaintSwell(Horizon - MathF.Pow(step, 1.55f) * (Horizon + HalfHeight - 90));
        PaintWaters();
        PaintRoad();

        var goal = chart.Stops[^1] + new Vector2(0, 40);
        var sites = chart
            .Growths.SelectMany(growth => Sites(growth, goal))
            .Append((Growth: chart.Goal, Foot: goal, chart.Goal.Height));
        canvas.Bloom(new(goal.X, goal.Y + 70), 300, 200, palette.Light.Faded(0.5f));
        foreach (var (growth, foot, height) in sites.OrderByDescending(site => site.Foot.Y).ToList())
            Stand(growth, foot, height);
    }

    void PaintDistance()
    {
        canvas.Save();
        canvas.Translate(0, Horizon - 10);
        canvas.Scale(SkyUnit, SkyUnit / SkySquash);
        chart.Sky.Paint(canvas, palette, blank());
        canvas.Restore();

        var skyline = chart.Look.Layers[0];
        canvas.Save();
        canvas.Translate(0, Horizon);
        canvas.Scale(SkylineUnit);
        (skyline with { Width = 2 * HalfWidth / SkylineUnit, Belts = [.. skyline.Belts, .. skyline.Belts] }).Paint(
            canvas,
            palette,
            blank()
        );
        canvas.Restore();
    }

    // Each swell is dark along its lit crest, and pales into the mist that lies before it.
    void PaintSwell(float crest)
    {
        var scale = ScaleAt(crest);
        var sketch = blank();
        Belt.Bank(0, chart.Roll * scale / SkyUnit, -2 * HalfHeight / SkyUnit).Draw(sketch, 2 * HalfWidth / SkyUnit);

        canvas.Save();
        canvas.Translate(0, crest);
        canvas.Scale(SkyUnit);
        var ground = Ground(crest);
        canvas.Fill(sketch.Shapes[0].Path, ground.Towards(palette.Light, 0.3f));
        canvas.ClipPath(sketch.Shapes[1].Path, antialias: true);
        canvas.Grade(
            SKBlendMode.SrcOver,
            (-1.5f * scale, ground.Towards(palette.Sky.Towards(palette.Haze, 0.45f), 0.3f)),
            (0.2f * scale, ground)
        );
        canvas.Restore();
    }

    void PaintWaters()
    {
        using var bed = river.Bed(point =>
            new Vector2(52, 17) * (ScaleAt(point.Y) - 0.3f) * (1 + 0.14f * MathF.Sin(point.Y / 13))
        );
        using var all = new SKPathBuilder();
        all.AddPath(bed);
        for (var i = 0; i < chart.Waters.Pools * Attempts && pools.Count < chart.Waters.Pools; i++)
        {
            var middle = Spot();
            var half = new Vector2(dice.Roll(60, 120), dice.Roll(13, 20)) * ScaleAt(middle.Y);
            var pool = new SKRect(middle.X - half.X, middle.Y - half.Y, middle.X + half.X, middle.Y + half.Y);
            if (IsTaken(SKRect.Inflate(pool, 24, 24)))
                continue;
            pools.Add(pool);
            foreach (var rise in Sketch.Steps(-0.55f, 0.55f, 3))
            {
                var lobe = SKRect.Inflate(pool, -half.X * dice.Roll(0.1f, 0.5f), -half.Y * 0.52f);
                lobe.Offset(dice.Spread(half.X * 0.3f), rise * half.Y);
                all.AddOval(lobe);
            }
        }

        using var water = all.Detach();
        var shine = chart.Waters.Glows ? palette.Glow : palette.Haze;
        if (chart.Waters.Glows)
            Blur(water, shine.Faded(0.7f), 18);
        Shifted(water, 3, palette.Dark.Faded(0.55f));
        canvas.Save();
        canvas.ClipPath(water, antialias: true);
        canvas.Grade(
            SKBlendMode.SrcOver,
            (-HalfHeight, shine.Towards(palette.Sky, chart.Waters.Glows ? 0.45f : 1)),
            (Horizon, shine)
        );
        for (var i = 0; i < 900; i++)
        {
            var ripple = Spot();
            canvas.Bloom(new(ripple.X, ripple.Y), 50 * ScaleAt(ripple.Y), 2.4f, palette.Light.Faded(0.8f));
        }
        canvas.Restore();
    }

    void PaintRoad()
    {
        using var verge = road.Bed(point => new Vector2(25, 16) * ScaleAt(point.Y));
        using var way = road.Bed(point => new Vector2(20, 12.5f) * ScaleAt(point.Y));
        Blur(verge, palette.Light.Faded(0.3f), 26);
        Shifted(verge, -2, palette.Dark.Faded(0.6f));
        canvas.Save();
        canvas.ClipPath(way, antialias: true);
        var dust = palette.Haze.Towards(SKColor.Parse("f3d596"), 0.45f);
        canvas.Grade(SKBlendMode.SrcOver, (-300, dust.Towards(palette.Dark, 0.36f)), (Horizon, dust));
        foreach (var point in road.Points.Concat(road.Points))
        {
            var scale = ScaleAt(point.Y);
            var cobble = blank();
            cobble.Oval(
                Ink.Body,
                point + new Vector2(dice.Spread(16), dice.Spread(10)) * scale,
                dice.Roll(3, 7) * scale,
                2.2f * scale
            );
            canvas.Fill(cobble.Shapes[0].Path, (dice.Chance(0.6f) ? palette.Dark : palette.Light).Faded(0.2f));
        }
        canvas.Restore();
    }

    /// <summary>Dry places for a growth, from which it hides neither the road nor the goal.</summary>
    IEnumerable<(Growth Growth, Vector2 Foot, float Height)> Sites(Growth growth, Vector2 goal) =>
        Enumerable
            .Range(0, growth.Count * Attempts)
            .Select(_ => Spot())
            .Select(foot => (Growth: growth, Foot: foot, Height: growth.Height * ScaleAt(foot.Y) * dice.Roll(0.66f, 1)))
            .Where(site =>
            {
                var (foot, reach) = (site.Foot, 24 + site.Height * Girth(growth));
                var body = new SKRect(foot.X - reach, foot.Y - 26, foot.X + reach, foot.Y + site.Height * 0.9f);
                return !road.Crosses(body)
                    && !IsTaken(body with { Top = foot.Y - 14, Bottom = foot.Y + 14 })
                    && Vector2.Distance(foot, goal) > 130;
            })
            .Take(growth.Count);

    /// <summary>Half a motif's width, as a share of its height.</summary>
    float Girth(Growth growth)
    {
        if (!girths.TryGetValue(growth, out var girth))
        {
            var sample = blank();
            sample.Place(growth.Motif, Vector2.Zero, 1);
            girths[growth] = girth = 0.8f * sample.Shapes.Max(shape => shape.Path.TightBounds.Right);
        }
        return girth;
    }

    readonly Dictionary<Growth, float> girths = [];

    void Stand(Growth growth, Vector2 foot, float height)
    {
        var sketch = blank();
        sketch.Place(growth.Motif, foot, height, dice.Spread(growth.Lean), rim: new(1.2f, 0.9f));
        var isGoal = growth == chart.Goal;
        var near = isGoal ? 0.55f : Nearness(foot.Y);
        var inks = new Layer(0, 0, Darkness: Math.Min(1, chart.Darkness + 0.08f + 0.6f * near), 0, []);
        var (ground, reach) = (Ground(foot.Y), height * Girth(growth) * 1.5f + 8);

        canvas.Bloom(new(foot.X, foot.Y), reach, 4 + reach * 0.13f, palette.Dark.Faded(0.6f));
        foreach (var (path, ink) in sketch.Shapes)
        {
            var colour = inks.ColourOf(ink, palette).Towards(palette.Haze, Fog(near));
            using var shader = SKShader.CreateLinearGradient(
                new(0, foot.Y),
                new(0, foot.Y + height * 0.4f),
                [colour.Towards(ground, 0.55f), colour],
                SKShaderTileMode.Clamp
            );
            using var paint = new SKPaint { Shader = shader, IsAntialias = true };
            canvas.DrawPath(path, paint);
        }
        foreach (var (centre, radius) in sketch.Halos)
            canvas.Bloom(centre, radius, radius, palette.Glow.Faded(0.45f));
    }

    static float Fog(float nearness) => 0.62f * MathF.Pow(Math.Max(0, 1 - nearness * 2), 2);

    SKColor Ground(float y) =>
        palette
            .Sky.Towards(palette.Dark, Math.Clamp(chart.Darkness + 0.85f * (Nearness(y) - 0.45f), 0, 0.95f))
            .Towards(palette.Haze, Fog(Nearness(y)));

    /// <summary>Anywhere on the land; more often far, where more of it is in view.</summary>
    Vector2 Spot() =>
        new(dice.Spread(HalfWidth), Horizon - 12 - MathF.Pow(dice.Roll(0, 1), 1.5f) * (Horizon + HalfHeight));

    bool IsTaken(SKRect area) =>
        road.Crosses(area)
        || river.Crosses(SKRect.Inflate(area, 30, 8))
        || pools.Any(pool => pool.IntersectsWith(area));

    void Shifted(SKPath path, float rise, SKColor colour)
    {
        canvas.Translate(0, rise);
        canvas.Fill(path, colour);
        canvas.Translate(0, -rise);
    }

    void Blur(SKPath path, SKColor colour, float radius)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, radius);
        using var paint = new SKPaint { Color = colour, MaskFilter = blur };
        canvas.DrawPath(path, paint);
    }
}
