/*
 * Feeds each frame's pointer events to the listeners on whichever hit area lies under them. Step
 * first drops a press whose area can no longer take input, then handles the events in order, then
 * refreshes the hover. A drag belongs to the pressed area or, once it has gone far enough, to the
 * scroll view above it, and Release ends both kinds. News reaches listeners through Tell, which
 * walks the area's components.
 */
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Widgets;

/// <summary>Turns what the mouse does into hovers, presses, clicks, drags and scrolling.</summary>
public sealed class PointerRouter(Run run)
{
    /// <summary>How far a press may wander, in window pixels, before a scroll view takes it over.</summary>
    const float DragThreshold = 10;
    const double DoubleClickSeconds = 0.35;

    /// <summary>Things also move under a resting pointer, but looking for that on every frame would be waste.</summary>
    const int FramesBetweenLooks = 8;

    (HitArea? Area, double Time) lastClick;
    ScrollView? scrolling;
    /// <summary>
    /// The window point where the press began, then the last one that the view has scrolled to.
    /// </summary>
    Vector2 grip;

    public HitAreas Areas { get; } = new(run.Screen);
    public HitArea? Hovered { get; private set; }
    public HitArea? Pressed { get; private set; }

    /// <summary>The input that gets what is typed.</summary>
    public TextInput? Focus { get; internal set; }

    internal void Step()
    {
        if (Pressed is { IsLive: false } or { View.InputEnabled: false })
            Release();

        foreach (var happening in run.Input.PointerEvents)
            Handle(happening);

        if (run.Input.PointerEvents.Length > 0 || run.Time.Frame % FramesBetweenLooks == 0)
            Hover(run.Input.PointerPosition);
    }

    void Handle(PointerEvent happening)
    {
        var point = happening.Position;
        switch (happening.Action)
        {
            case PointerAction.Down:
                Press(point);
                break;
            case PointerAction.Move:
                Drag(point);
                break;
            case PointerAction.Up:
                // Read before Release clears Pressed; listeners then hear OnPress(false) ahead of
                // OnClick.
                var clicked = Areas.At(point) == Pressed ? Pressed : null;
                Release();

                // After a hitch two clicks can share a frame, and the second must not pay for the same start again.
                if (clicked is not null && !run.Scene.IsLoadPending)
                    Click(clicked);
                break;
            case PointerAction.Wheel when Areas.At(point)?.Object.FindAbove<ScrollView>() is { IsLive: true } view:
                view.Wheel(happening.Notches);
                break;
        }
    }

    void Hover(Vector2 point)
    {
        var (left, reached) = (Hovered, scrolling is null ? Areas.At(point) : null);
        if (left == reached)
            return;
        Hovered = reached;
        Tell(left, static listener => listener.OnHover(false));
        Tell(reached, static listener => listener.OnHover(true));
    }

    void Press(Vector2 point)
    {
        Release();
        Hover(point);
        (Pressed, grip) = (Hovered, point);
        Tell(Pressed, static listener => listener.OnPress(true));
        // The distance from grip is 0 here, so no view takes over and the pressed area learns the
        // place at once: a Joystick jumps there without waiting for a move.
        Drag(point);
    }

    void Drag(Vector2 point)
    {
        if (
            Pressed?.Object.FindAbove<ScrollView>() is { } view
            && Vector2.Distance(grip, point) > DragThreshold
            && view.Follows(Within(view, point) - Within(view, grip))
        )
        {
            // Clears Pressed, so letting go after a scroll clicks nothing. The grip stays at the
            // press point, so the first scroll also covers the pixels spent on passing the
            // threshold.
            Release();
            scrolling = view;
        }

        if (scrolling is { IsLive: true })
        {
            scrolling.Drag(Within(scrolling, point) - Within(scrolling, grip));
            grip = point;
        }
        else if (Pressed is not null)
            Tell(Pressed, Within(Pressed, point), static (listener, place) => listener.OnDrag(place));
    }

    /// <summary>Ends a press without a click.</summary>
    internal void Release()
    {
        // The state is cleared before the news goes out, so a listener that calls Release again
        // finds nothing to end.
        var released = Pressed;
        scrolling?.LetGo();
        (Pressed, scrolling) = (null, null);
        Tell(released, static listener => listener.OnPress(false));
    }

    void Click(HitArea area)
    {
        var isSecond = lastClick.Area == area && run.Time.RealNow - lastClick.Time <= DoubleClickSeconds;
        // Clicks at 0, 0.2 and 0.4 seconds give a click, a click with a double click, and a click:
        // the second forgets the area, so the third starts a new pair.
        lastClick = (isSecond ? null : area, run.Time.RealNow);
        Tell(area, static listener => listener.OnClick());
        if (isSecond)
            Tell(area, static listener => listener.OnDoubleClick());
    }

    /// <summary>
    /// Results are in the part's own units, or zero when no InterfaceCamera is above it.
    /// </summary>
    static Vector2 Within(Component part, Vector2 windowPoint) =>
        part.Object.FindAbove<InterfaceCamera>() is { } view
            ? part.Object.ToLocal(view.Camera.ScreenToWorld(windowPoint)).AsVector2()
            : default;

    void Tell(HitArea? area, Action<IPointerListener> news) =>
        Tell(area, news, static (listener, call) => call(listener));

    void Tell<T>(HitArea? area, T detail, Action<IPointerListener, T> news)
    {
        // The count and IsLive are read anew each round, as a listener may add, remove or disable
        // components. A null area ends the loop at once.
        for (var i = 0; i < area?.Object.Components.Count; i++)
            if (area.Object.Components[i] is IPointerListener listener and Component { IsLive: true })
                run.Misses.Guard((listener, detail, news), static call => call.news(call.listener, call.detail));
    }
}
