using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Widgets;

/// <summary>A clipped window onto its object's children, which a drag or the wheel moves. Disabled, it stands still.</summary>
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

    /// <summary>Whether it scrolls sideways instead of up and down.</summary>
    public bool Horizontal { get; init; }

    /// <summary>How far the start of the content has left the window.</summary>
    float Scrolled => Horizontal ? Area.Min.X - content.Min.X : content.Max.Y - Area.Max.Y;

    /// <summary>How much of the content does not fit.</summary>
    float Range => Math.Max(0, Horizontal ? content.Width - Width : content.Height - Height);

    /// <summary>The way the content moves as the view scrolls on.</summary>
    Vector2 Onwards => Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    /// <summary>Shows the start of the content.</summary>
    public void ResetPosition()
    {
        glide = 0;
        ScrollBy(float.NegativeInfinity);
    }

    /// <summary>Scrolls no farther than it takes to show a part of the content.</summary>
    public void Reveal(SceneObject part)
    {
        if (Extent(part, Object) is not { } box)
            return;
        box = box.Grown(Margin);
        var (before, behind) = Horizontal
            ? (Area.Min.X - box.Min.X, box.Max.X - Area.Max.X)
            : (box.Max.Y - Area.Max.Y, Area.Min.Y - box.Min.Y);
        glide = 0;
        ScrollBy(before > 0 ? -before : Math.Max(0, behind));
    }

    /// <summary>Whether a drag of that way means to scroll.</summary>
    internal bool Follows(Vector2 way) => IsLive && Range > 0 && Math.Abs(Vector2.Dot(way, Onwards)) > way.Length() / 2;

    internal void Drag(Vector2 way)
    {
        held = true;
        glide = Vector2.Dot(way, Onwards);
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
        var window = Horizontal ? Width : Height;
        var share = window / (window + Range);
        var (start, length) = (Scrolled * share, window * share);
        var thumb = Horizontal
            ? Box.From(Area.Min.X + start, Area.Min.Y, length, ThumbWidth)
            : Box.From(Area.Max.X - ThumbWidth, Area.Max.Y - start - length, ThumbWidth, length);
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
        var move = Onwards * (Math.Clamp(Scrolled + distance, 0, Range) - Scrolled);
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
