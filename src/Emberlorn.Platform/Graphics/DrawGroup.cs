using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Graphics;

/// <summary>Lifts, fades and clips everything drawn on its object and below it.</summary>
public class DrawGroup : Component
{
    /// <summary>Higher draws later, before any other rule. It adds to the depths of the groups above.</summary>
    public int Depth { get; set; }

    public float Alpha { get; set; } = 1;

    /// <summary>The upright area, in the object's local units, outside which nothing shows.</summary>
    public Box? Clip { get; set; }
}
