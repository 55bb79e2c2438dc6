using Emberlorn.Game.Backdrops.Painting;

namespace Emberlorn.Game.Backdrops;

/// <summary>A place to fight in. Its name seeds the dice, so one declaration under two names gives two landscapes.</summary>
/// <param name="Layers">From far to near.</param>
sealed record Backdrop(Palette Palette, Sky Sky, Floor Floor, Weather Weather, params Layer[] Layers)
{
    /// <summary>The same land at another hour.</summary>
    public Backdrop Under(string palette, Sky sky) => this with { Palette = Palette.Of(palette), Sky = sky };

    /// <summary>The same land with more on one of its layers, behind what is already there.</summary>
    public Backdrop With(int layer, params Belt[] belts) =>
        this with
        {
            Layers = [.. Layers.Select((old, i) => i == layer ? old with { Belts = [.. belts, .. old.Belts] } : old)],
        };
}

/// <summary>The ground, and the black fringe that passes in front of it.</summary>
sealed record Floor(Layer Ground, Layer Fringe);
