using Emberlorn.Game.Backdrops.Painting;

namespace Emberlorn.Game.Backdrops.Charts;

/// <summary>A map of the campaign, seen from a height. Lengths are interface pixels from its middle, with y up.</summary>
/// <param name="Look">The backdrop that lends it its palette, its skyline and its weather.</param>
/// <param name="Stops">Where the stages lie along the road.</param>
/// <param name="Goal">What stands at the road's end.</param>
sealed record Chart(Backdrop Look, Sky Sky, Vector2[] Stops, Growth Goal, Waters Waters, params Growth[] Growths)
{
    /// <summary>From the colour of the sky (0) to that of the night (1), half-way to the horizon.</summary>
    public float Darkness { get; init; } = 0.42f;

    /// <summary>How high the land swells.</summary>
    public float Roll { get; init; } = 22;
}

/// <summary>Things of one kind on a chart, and their height at mid-distance.</summary>
sealed record Growth(Motif Motif, float Height, int Count = 1, float Lean = 0);

/// <summary>A chart's river, if it has a course from the horizon down, and its pools.</summary>
/// <param name="Colour">In hexadecimal.</param>
/// <param name="Glows">Whether they light their banks.</param>
sealed record Waters(string Colour, Vector2[] River, int Pools, bool Glows = false);
