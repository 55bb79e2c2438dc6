using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Widgets;

/// <summary>Keeps its widget over an object of the world, as a camera shows that.</summary>
public sealed class WorldFollower(Camera worldCamera) : Component
{
    InterfaceCamera? view;

    /// <summary>What it follows; a destroyed target reads as none.</summary>
    public SceneObject? Target
    {
        get => field.OrNone();
        set;
    }

    /// <summary>From the target to the point that is followed, in world units.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>A share of the screen's height, at its top, that it stays below.</summary>
    public float? KeepsBelow { get; set; }

    /// <summary>After the cameras have moved.</summary>
    protected internal override int Order => int.MaxValue;

    protected internal override void OnLateFrame()
    {
        if (Target is not { } target)
            return;
        view ??= Object.FindAbove<InterfaceCamera>();
        if (view is null)
            return;
        var (pixel, viewport) = (worldCamera.WorldToScreen(target.Position + Offset), Run.Screen.Viewport);
        if (KeepsBelow is { } share)
            pixel.Y = Math.Max(pixel.Y, viewport.Min.Y + share * viewport.Height);
        Object.Position = view.Camera.ScreenToWorld(pixel);
    }
}
