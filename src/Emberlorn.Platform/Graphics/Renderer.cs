using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Graphics;

/// <summary>A component that draws. It is asked only when a window shows the run, so drawing must not change the game.</summary>
public abstract class Renderer : Component
{
    /// <summary>The sort orders in one layer of a puppet or an effect.</summary>
    public const int Layer = 1000;

    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Higher draws later, among world objects at one z and among the parts of a <see cref="SortGroup"/>.</summary>
    public int SortOrder { get; set; }

    public bool Visible { get; set; } = true;

    public Blend Blend { get; set; }

    /// <summary>What the alpha of the object's descendants is multiplied by.</summary>
    public virtual float ChildAlpha => 1;

    public abstract void Draw(DrawList list);

    /// <summary>Draws what may show later, at its likely size, so that it is rasterised in advance. The object may be inactive.</summary>
    public virtual void Rehearse(DrawList list) => Draw(list);
}
