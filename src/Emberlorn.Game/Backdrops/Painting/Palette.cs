using SkiaSharp;

namespace Emberlorn.Game.Backdrops.Painting;

/// <summary>The six colours that a backdrop is mixed from.</summary>
/// <param name="Zenith">The top of the sky.</param>
/// <param name="Sky">The middle of the sky, and the hue of distant things.</param>
/// <param name="Haze">The horizon and the mist. Fighters are seen against it, so it is always pale.</param>
/// <param name="Dark">The nearest things and the ground.</param>
/// <param name="Light">The sun or moon, and the edges that it catches.</param>
/// <param name="Glow">Windows, embers, crystals and motes.</param>
sealed record Palette(SKColor Zenith, SKColor Sky, SKColor Haze, SKColor Dark, SKColor Light, SKColor Glow)
{
    /// <summary>Takes the six colours in order, as hexadecimal words.</summary>
    public static Palette Of(string colours)
    {
        var parsed = Array.ConvertAll(colours.Split(' '), SKColor.Parse);
        return new Palette(parsed[0], parsed[1], parsed[2], parsed[3], parsed[4], parsed[5]);
    }
}
