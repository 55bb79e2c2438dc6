/*
 * Holds the shared colours that Styles, Frames and TabLook draw on, so changing one value
 * recolours text, veils and tabs together. They are static readonly fields, not constants, because
 * each comes from a call to Colour.Hex that runs when the type is initialised.
 */
using Emberlorn.Platform;

namespace Emberlorn.Game.Skin;

/// <summary>The interface's colours.</summary>
static class Palette
{
    public static readonly Colour Parchment = Colour.Hex("f4ead6");
    /// <summary>
    /// Serves small text and the labels of unselected tabs, so it has to stay readable on both.
    /// </summary>
    public static readonly Colour Quiet = Colour.Hex("cdbf9f");
    public static readonly Colour Brass = Colour.Hex("f3d596");
    public static readonly Colour Ember = Colour.Hex("ff9a3c");
    public static readonly Colour Gold = Colour.Hex("ffd24a");
    public static readonly Colour Good = Colour.Hex("8fe07a");
    public static readonly Colour Bad = Colour.Hex("ff6a58");

    /// <summary>For writing on ember and on paper.</summary>
    public static readonly Colour Ink = Colour.Hex("2a1206");

    /// <summary>The darkest slate: outlines, veils and covers.</summary>
    public static readonly Colour Night = Colour.Hex("07080e");

    public static readonly Colour Health = Colour.Hex("ff5a44");
    public static readonly Colour Rage = Colour.Hex("c46cff");
    public static readonly Colour Experience = Colour.Hex("5cc8ff");
}
