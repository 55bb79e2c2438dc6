using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Widgets;

/// <summary>
/// Keeps its object at a side of the screen, or as wide or high as it. It acts only when the screen's extent changes,
/// and then by the difference, so code is free to move the object.
/// </summary>
sealed class ScreenAnchor(Side side, Vector2 stretch) : Component
{
    Vector2 fitted;

    public void Fit(Vector2 extent)
    {
        var growth = extent - fitted;
        fitted = extent;
        Object.LocalPosition += new Vector3(side.Of(growth), 0);
        foreach (var sized in Object.Components.OfType<ISized>())
            sized.Size += growth * stretch;
    }
}
