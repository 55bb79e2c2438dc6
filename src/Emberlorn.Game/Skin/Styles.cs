using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Skin;

/// <summary>The interface's ways of writing.</summary>
static class Styles
{
    /// <summary>A word that fills the screen for a moment.</summary>
    public static readonly TextStyle Display = new(64, Palette.Brass, Bold: true, Palette.Night);

    public static readonly TextStyle Title = new(30, Palette.Parchment, Bold: true, Palette.Night) { Wraps = false };
    public static readonly TextStyle Heading = new(25, Palette.Brass, Bold: true);
    public static readonly TextStyle Body = new(22, Palette.Parchment);
    public static readonly TextStyle Small = new(18, Palette.Quiet);

    /// <summary>Numbers and captions, on one line.</summary>
    public static readonly TextStyle Value = new(22, Palette.Parchment, Bold: true) { Wraps = false };

    /// <summary>For text that stands on a picture instead of a plate.</summary>
    public static readonly TextStyle Outlined = new(20, Palette.Parchment, Bold: true, Palette.Night);
}
