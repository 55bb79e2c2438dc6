using Emberlorn.Game.Backdrops.Painting;
using Emberlorn.Platform;
using SkiaSharp;

namespace Emberlorn.Game.Backdrops.Charts;

/// <summary>The lie of a chart's land: how far off a place is, what colour it has, and what already covers it.</summary>
sealed class Terrain
{
    // Enough for the widest screen and for the highest.
    public const float HalfWidth = 960;
    public const float HalfHeight = 552;

    public const float Horizon = 196;

    readonly RandomSource random;
    readonly MotifSheet motifs;

    public Terrain(Chart chart, RandomSource random, MotifSheet motifs)
    {
        (Chart, this.random, this.motifs) = (chart, random, motifs);
        Dice = Blank();
        Gate = chart.Stops[^1] + new Vector2(0, 44);
        Road = new([
            new(-HalfWidth - 60, chart.Stops[0].Y + 20),
            chart.Stops[0] - new Vector2(200, 36),
            .. chart.Stops,
            Gate,
        ]);
        River = new(chart.Waters.River);
    }

    public Chart Chart { get; }
    public Palette Palette => Chart.Look.Palette;
    public Sketch Dice { get; }

    /// <summary>The share of its full size at which the chart must still be sharp.</summary>
    public required float Detail { get; init; }

    /// <summary>Where the road ends, at the foot of the goal.</summary>
    public Vector2 Gate { get; }
    public Trail Road { get; }
    public Trail River { get; }
    public List<SKRect> Pools { get; } = [];

    /// <summary>0 at the horizon and 1 at the bottom of the screen.</summary>
    public static float Nearness(float y) =>
        Math.Clamp((Horizon - y) / (Horizon + Screen.InterfaceHeight / 2), 0, 1.2f);

    public static float ScaleAt(float y) => 0.4f + 1.15f * Nearness(y);

    /// <summary>How much of the haze's colour things take on.</summary>
    public static float Fog(float nearness) => 0.62f * MathF.Pow(Math.Max(0, 1 - nearness * 2), 2);

    public Sketch Blank() => new(random, motifs);

    public SKColor Ground(float y) =>
        Palette
            .Sky.Towards(Palette.Dark, Math.Clamp(Chart.Darkness + 0.85f * (Nearness(y) - 0.45f), 0, 0.95f))
            .Towards(Palette.Haze, Fog(Nearness(y)));

    /// <summary>Endless places on the land; more of them far off, where more of it is in view.</summary>
    public IEnumerable<Vector2> Spots()
    {
        while (true)
            yield return new(
                Dice.Spread(HalfWidth),
                Horizon - 10 - MathF.Pow(Dice.Roll(0, 1), 1.7f) * (Horizon + HalfHeight)
            );
    }

    public bool IsTaken(SKRect area) =>
        Road.Crosses(area)
        || River.Crosses(SKRect.Inflate(area, 30, 8))
        || Pools.Any(pool => pool.IntersectsWith(area));
}
