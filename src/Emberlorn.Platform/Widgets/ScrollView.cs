using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Widgets;

/// <summary>A clipped window onto its object's children, which a drag or the wheel moves up and down. Disabled, it stands still.</summary>
public sealed class ScrollView : Widget
{
    const float Margin = 4;
    const float Friction = 0.88f;
    const float PixelsPerNotch = 110;
    const float SlowestGlide = 0.2f;
    const float ThumbWidth = 4;
    static readonly Colour ThumbColour = Colour.Hex("d9b470b0");

    Box content;
    float glide;
    bool held;

    /// <summary>How far the start of the content has left the window.</summary>
    float Scrolled => content.Max.Y - Area.Max.Y;

    /// <summary>How much of the content does not fit.</summary>
    float Range => Math.Max(0, content.Height - Height);

    /// <summary>Shows the start of the content.</summary>
    public void ResetPosition()
    {
        glide = 0;
        ScrollBy(float.NegativeInfinity);
    }

    /// <summary>Whether a drag of that way means to scroll.</summary>
    internal bool Follows(Vector2 way) => IsLive && Range > 0 && Math.Abs(way.Y) > way.Length() / 2;

    internal void Drag(Vector2 way)
    {
        held = true;
        glide = way.Y;
        ScrollBy(glide);
    }

    internal void LetGo() => held = false;

    internal void Wheel(float notches) => glide -= notches * PixelsPerNotch * (1 - Friction);

    protected internal override void OnDisable() => glide = 0;

    protected internal override void OnAnimate()
    {
        ScrollBy(held ? 0 : glide);
        glide = Math.Abs(glide) < SlowestGlide ? 0 : glide * Friction;
    }

    /// <summary>Draws the thumb that tells where in the content the window is.</summary>
    protected override void Paint(DrawList list, in Matrix3x2 world, ButtonLook look)
    {
        if (Range < 1)
            return;
        var share = Height / (Height + Range);
        var (start, length) = (Scrolled * share, Height * share);
        var thumb = Box.From(Area.Max.X - ThumbWidth, Area.Max.Y - start - length, ThumbWidth, length);
        list.Rectangle(world, thumb, ThumbColour * Tint);
    }

    void ScrollBy(float distance)
    {
        if (ExtentBelow(Object, Object) is not { } extent)
        {
            content = Area;
            return;
        }
        content = extent.Grown(Margin);
        var move = Vector2.UnitY * (Math.Clamp(Scrolled + distance, 0, Range) - Scrolled);
        if (move.LengthSquared() < 1e-4f)
            return;
        content = new(content.Min + move, content.Max + move);
        foreach (var child in Object.ChildSpan)
            child.LocalPosition += new Vector3(move, 0);
    }

    static Box? Extent(SceneObject part, SceneObject space)
    {
        if (!part.Active)
            return null;
        var below = ExtentBelow(part, space);
        if (part.Find<Widget>() is not { } widget || !Matrix3x2.Invert(space.World, out var inverse))
            return below;
        var own = widget.Area.Transformed(part.World * inverse);
        return below?.Union(own) ?? own;
    }

    static Box? ExtentBelow(SceneObject parent, SceneObject space)
    {
        Box? all = null;
        foreach (var child in parent.ChildSpan)
            if (Extent(child, space) is { } extent)
                all = all?.Union(extent) ?? extent;
        return all;
    }
}
