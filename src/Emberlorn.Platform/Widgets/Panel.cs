using Emberlorn.Platform.Graphics;

namespace Emberlorn.Platform.Widgets;

/// <summary>A group of widgets with a depth, an alpha and an optional clip. At alpha 0 nothing in it takes clicks.</summary>
public sealed class Panel : DrawGroup;
