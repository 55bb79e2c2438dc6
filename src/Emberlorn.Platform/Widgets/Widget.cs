using Emberlorn.Platform.Graphics;

namespace Emberlorn.Platform.Widgets;

/// <summary>Something drawn in a box of interface pixels. Its alpha also fades all below it.</summary>
public abstract class Widget : Renderer, ISized
{
    public Vector2 Size { get; set; }
    public Side Pivot { get; set; } = Side.Centre;

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint with { A = value };
    }

    /// <summary>The box in the object's own space.</summary>
    public Box Area => Box.Around(-Pivot.Of(Size), Size);

    public override float ChildAlpha => Alpha;

    public sealed override void Draw(DrawList list)
    {
        var button = Object.FindAbove<Button>();
        var look = button?.Look ?? ButtonLook.Resting;
        Paint(list, look == ButtonLook.Pressed ? Object.World * button!.Squeeze : Object.World, look);
    }

    /// <summary>Draws the widget as a part of a button that has this look.</summary>
    protected abstract void Paint(DrawList list, in Matrix3x2 world, ButtonLook look);
}
