using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Graphics;

public enum Projection
{
    Orthographic,
    Perspective,

    /// <summary>One unit to an interface pixel at size 1. It ignores z and sort orders, and draws in tree order.</summary>
    Interface,
}

/// <summary>
/// Looks along z from its object's position; shake it by moving that. It sees its object's descendants and what is
/// <see cref="SeenBy"/> it. All the rest goes to the main camera: the first orthographic one in the tree.
/// </summary>
public sealed class Camera(Projection projection = Projection.Orthographic) : Component
{
    const float WorldHalfHeight = 6;

    /// <summary>Nothing is clipped by z: what is nearer to a perspective camera than this shows as if it were here.</summary>
    const float NearestDistance = 0.1f;

    public Projection Projection { get; } = projection;

    /// <summary>Half the height seen, when orthographic; how many interface heights are seen, for the interface.</summary>
    public float Size { get; set; } = projection == Projection.Interface ? 1 : WorldHalfHeight;

    /// <summary>The angle from top to bottom of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 30;

    /// <summary>How far below the middle of the view the camera's own position shows, as a share of the view's height.</summary>
    public float Horizon { get; set; }

    /// <summary>Higher draws later, over all that lower cameras show.</summary>
    public int Depth { get; set; }

    /// <summary>From the world's plane at a z to the view: interface pixels from its centre, y up.</summary>
    public Matrix3x2 ViewAt(float z)
    {
        var eye = Object.Position;
        var heightSeen = Projection switch
        {
            Projection.Orthographic => 2 * Size,
            Projection.Perspective => 2
                * Math.Max(z - eye.Z, NearestDistance)
                * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2),
            _ => Screen.InterfaceHeight * Size,
        };
        var scale = Screen.InterfaceHeight / heightSeen;
        return new(scale, 0, 0, scale, -eye.X * scale, -eye.Y * scale - Horizon * Screen.InterfaceHeight);
    }

    /// <summary>Where a point shows, in window pixels with y down.</summary>
    public Vector2 WorldToScreen(Vector3 point) => Vector2.Transform(new Vector2(point.X, point.Y), ToScreen(point.Z));

    /// <summary>The point of the plane at a z that shows at a window pixel.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float z = 0)
    {
        Matrix3x2.Invert(ToScreen(z), out var toWorld);
        return new(Vector2.Transform(pixel, toWorld), z);
    }

    internal static Matrix3x2 ViewToPixels(Box viewport)
    {
        var scale = viewport.Height / Screen.InterfaceHeight;
        return new(scale, 0, 0, -scale, viewport.Centre.X, viewport.Centre.Y);
    }

    Matrix3x2 ToScreen(float z) => ViewAt(z) * ViewToPixels(Run.Screen.Viewport);
}
