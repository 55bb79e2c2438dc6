using System.Collections.Immutable;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Widgets;

/// <summary>The hit areas that are switched on, and what a click would reach. Places are window pixels with y down.</summary>
public sealed class HitAreas(Screen screen)
{
    /// <summary>Where in an area to try, as shares of its size from the middle.</summary>
    static readonly ImmutableArray<float> Probes = [0, -0.3f, 0.3f, -0.47f, 0.47f];

    readonly List<HitArea> live = [];

    /// <summary>Every area that is switched on, reachable or not.</summary>
    public IReadOnlyList<HitArea> Live => live;

    /// <summary>The areas that a click could reach now and on which something listens.</summary>
    public IEnumerable<HitArea> Clickable =>
        live.Where(area => area.Object.Find<IPointerListener>() is not null && FindPointOn(area) is not null);

    /// <summary>The box in the window that a hit area or a widget covers; none outside an interface.</summary>
    public static Box? PlaceOf(SceneObject widget)
    {
        var area = widget.Find<HitArea>()?.Area ?? widget.Find<Widget>()?.Area ?? default;
        if (widget.FindAbove<InterfaceCamera>()?.Camera is not { } camera)
            return null;
        var world = area.Transformed(widget.World);
        var (a, b) = (camera.WorldToScreen(new(world.Min, 0)), camera.WorldToScreen(new(world.Max, 0)));
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>What a click at a place would reach.</summary>
    public HitArea? At(Vector2 point)
    {
        if (!screen.Viewport.Contains(point))
            return null;
        HitArea? top = null;
        foreach (var area in live)
            if (area.Holds(point) && (top is null || DrawingOrder.BackToFront.Compare(area.Object, top.Object) > 0))
                top = area;
        return top;
    }

    /// <summary>A place where a click reaches an area, its middle if possible; none if it is off, hidden or covered.</summary>
    public Vector2? FindPointOn(HitArea area)
    {
        if (PlaceOf(area.Object)?.Intersect(screen.Viewport) is not { IsEmpty: false } place)
            return null;
        foreach (var y in Probes)
        foreach (var x in Probes)
            if (place.Centre + place.Size * new Vector2(x, y) is var point && area.Holds(point) && At(point) == area)
                return point;
        return null;
    }

    internal void Add(HitArea area) => live.Add(area);

    internal void Remove(HitArea area) => live.Remove(area);
}
