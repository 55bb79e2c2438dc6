using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Widgets;

/// <summary>Lets the pointer reach the widgets that a camera shows, and keeps the anchored ones at its edges.</summary>
public sealed class InterfaceCamera(Camera camera) : Component
{
    Vector2 fitted;

    public Camera Camera => camera;

    /// <summary>Off, the pointer passes through all that this camera shows.</summary>
    public bool InputEnabled { get; set; } = true;

    /// <summary>The width and height that it sees, in interface pixels.</summary>
    public Vector2 Extent => Run.Screen.InterfaceSize * camera.Size;

    protected internal override void OnAnimate() => FitAnchors();

    /// <summary>Brings the anchored widgets to its edges now, instead of before the next frame is drawn.</summary>
    public void FitAnchors()
    {
        if (fitted == Extent)
            return;
        fitted = Extent;
        foreach (var anchor in Object.FindAll<ScreenAnchor>())
            anchor.Fit(fitted);
    }
}
