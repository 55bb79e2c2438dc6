using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>The room that a control, or a row of them, takes: its middle, counted from a corner of the screen, and its size.</summary>
readonly record struct Spot(Side Side, float X, float Y, float Width, float Height);

/// <summary>Puts nodes on spots.</summary>
static class Spots
{
    public static Node On(this Node node, Spot spot, float shift = 0) => node.Anchor(spot.Side, spot.X + shift, spot.Y);
}
