using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Widgets;

/// <summary>A box that takes the pointer from all that is drawn before it. Disabled, it lets the pointer through.</summary>
public class HitArea : Component, ISized
{
    const float FaintestAlpha = 0.004f;

    public Vector2 Size { get; set; }
    public Side Pivot { get; set; } = Side.Centre;

    /// <summary>The box in the object's own space.</summary>
    public Box Area => Box.Around(-Pivot.Of(Size), Size);

    public bool IsHovered => Run.Pointer.Hovered == this;
    public bool IsPressed => Run.Pointer.Pressed == this;

    internal InterfaceCamera? View => Object.FindAbove<InterfaceCamera>();

    /// <summary>Whether the pointer at a place in the window would reach this area if nothing covered it.</summary>
    internal bool Holds(Vector2 windowPoint)
    {
        if (View is not { IsLive: true, InputEnabled: true } view)
            return false;
        var point = view.Camera.ScreenToWorld(windowPoint);
        if (Object.World.GetDeterminant() == 0 || !Area.Contains(Object.ToLocal(point).AsVector2()))
            return false;

        var alpha = 1f;
        for (var above = Object; above is not null; above = above.Parent)
        {
            var group = above.Find<DrawGroup>();
            if (group?.Clip?.Contains(above.ToLocal(point).AsVector2()) == false)
                return false;
            alpha *= group?.Alpha ?? 1;
            if (above != Object)
                alpha *= above.Find<Renderer>()?.ChildAlpha ?? 1;
        }
        return alpha >= FaintestAlpha;
    }

    protected internal override void OnEnable() => Run.Pointer.Areas.Add(this);

    protected internal override void OnDisable() => Run.Pointer.Areas.Remove(this);
}
