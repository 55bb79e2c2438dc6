using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Graphics;

/// <summary>Gives its object and the descendants to the camera on the object of this name, wherever that is in the tree.</summary>
public sealed class SeenBy(string cameraName) : Component
{
    public string CameraName { get; } = cameraName;
}
