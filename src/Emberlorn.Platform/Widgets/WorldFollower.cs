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

    /// <summary>After the cameras have moved.</summary>
    protected internal override int Order => int.MaxValue;

    protected internal override void OnLateFrame()
    {
        if (Target is not { } target)
            return;
        view ??= Object.FindAbove<InterfaceCamera>();
        if (view is not null)
            Object.Position = view.Camera.ScreenToWorld(worldCamera.WorldToScreen(target.Position + Offset));
    }
}
