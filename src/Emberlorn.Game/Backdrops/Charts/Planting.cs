/*
 * Gathers a site for the goal and for each growth that finds room, then stamps them all in one
 * pass ordered by depth. It must run after Ways.PaintWaters, because Terrain.IsTaken only knows
 * the pools dug there. Each growth gets a few cutouts that its sites share, so these are disposed
 * of only when all is painted.
 */
using Emberlorn.Game.Backdrops.Painting;
using SkiaSharp;
using static Emberlorn.Game.Backdrops.Charts.Terrain;

namespace Emberlorn.Game.Backdrops.Charts;

/// <summary>Finds places for all that stands on a chart, and paints it from far to near.</summary>
static class Planting
{
    const int Specimens = 5;
    const int Attempts = 14;
    const float Clearing = 130;

    /// <summary>The goal is painted as if it were this near, so that it stands out of the haze.</summary>
    const float GoalNearness = 0.62f;

    public static void Paint(SKCanvas canvas, Terrain land)
    {
        var (goal, darkness) = (land.Chart.Goal, Math.Min(1, land.Chart.Darkness + 0.62f));
        List<Site> sites = [new(new(land, goal, darkness), land.Gate, goal.Height, Lean: 0, GoalNearness)];
        foreach (var growth in land.Chart.Growths)
            sites.AddRange(
                Sites(land, growth, [.. Enumerable.Range(0, Specimens).Select(_ => new Cutout(land, growth, darkness))])
            );

        canvas.Bloom(new(land.Gate.X, land.Gate.Y + 70), 300, 200, land.Palette.Light.Faded(0.5f));
        // Y grows upward, so the highest foot is the farthest and must be painted first for nearer
        // things to cover it.
        foreach (var site in sites.OrderByDescending(site => site.Foot.Y))
            Stand(canvas, land, site);
        sites.ForEach(site => site.Cutout.Dispose());
    }

    /// <summary>Dry places for a growth, from which it hides neither the road nor the goal.</summary>
    static IEnumerable<Site> Sites(Terrain land, Growth growth, Cutout[] specimens)
    {
        // The first Take bounds the search and the second ends it early: a count of 12 tries at
        // most 168 places, and a crowded chart simply gets fewer.
        return land.Spots().Take(growth.Count * Attempts).Select(At).Where(IsFree).Take(growth.Count);

        Site At(Vector2 foot, int attempt) =>
            new(
                specimens[attempt % specimens.Length],
                foot,
                growth.Height * ScaleAt(foot.Y) * land.Dice.Roll(0.66f, 1),
                land.Dice.Spread(growth.Lean),
                Nearness(foot.Y)
            );

        bool IsFree(Site site)
        {
            var (foot, reach) = (site.Foot, site.Reach + 24);
            var plot = new SKRect(foot.X - reach, foot.Y - 16, foot.X + reach, foot.Y + 14);
            // Bottom is the upper edge here, so the plot is stretched up over the area the plant
            // would hide, to keep the road behind it in view.
            return !land.IsTaken(plot)
                && !land.Road.Crosses(plot with { Bottom = foot.Y + site.Height * 0.9f })
                && Vector2.Distance(foot, land.Gate) > Clearing;
        }
    }

    static void Stand(SKCanvas canvas, Terrain land, Site site)
    {
        var (palette, shade) = (land.Palette, site.Reach * 1.8f + 8);
        var air = palette.Sky.Towards(palette.Haze, Fog(site.Nearness));

        canvas.Save();
        canvas.Translate(site.Foot.X, site.Foot.Y);
        // The shadow is laid before the canvas is turned, so it stays flat under a leaning plant.
        canvas.Bloom(SKPoint.Empty, shade, 3 + shade * 0.1f, palette.Dark.Faded(0.1f + 0.5f * Nearness(site.Foot.Y)));
        canvas.RotateDegrees(site.Lean);
        canvas.Scale(site.Height);
        // The veil is 0.72 opaque at the horizon and about 0.19 for the goal. Nearness can reach
        // 1.2, and without Max the power of a negative number would be NaN.
        site.Cutout.Stamp(
            canvas,
            air.Faded(0.72f * MathF.Pow(Math.Max(0, 1 - site.Nearness), 1.4f)),
            palette.Glow.Faded(0.45f)
        );
        canvas.Restore();
    }

    readonly record struct Site(Cutout Cutout, Vector2 Foot, float Height, float Lean, float Nearness)
    {
        public float Reach => Height * Cutout.Girth;
    }
}
