namespace Emberlorn.Platform.Scenes;

/// <summary>Where a scene object is: its position, scale and rotation under its parent, and in the world.</summary>
public abstract class Placement
{
    Matrix3x2 world;
    float worldZ;
    bool stale = true;

    private protected Placement() { }

    /// <summary>The place under the parent. y points up and a larger z is farther away; z is never scaled.</summary>
    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    /// <summary>Degrees anticlockwise under the parent.</summary>
    public float Rotation
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Half a turn about the vertical axis, which is a mirror.</summary>
    public bool Turned
    {
        get;
        set => Change(ref field, value);
    }

    public float LocalX
    {
        get => LocalPosition.X;
        set => LocalPosition = LocalPosition with { X = value };
    }

    public float LocalY
    {
        get => LocalPosition.Y;
        set => LocalPosition = LocalPosition with { Y = value };
    }

    /// <summary>The place in the world.</summary>
    public Vector3 Position
    {
        get => new(World.Translation, worldZ);
        set => LocalPosition = Above?.ToLocal(value) ?? value;
    }

    /// <summary>From this object's own space to the world.</summary>
    public ref readonly Matrix3x2 World
    {
        get
        {
            if (stale)
                Compute();
            return ref world;
        }
    }

    /// <summary>The scales and mirrors of this object and all above it, multiplied.</summary>
    public Vector2 WorldScale => SignedScale * (Above?.WorldScale ?? Vector2.One);

    private protected abstract Placement? Above { get; }

    Vector2 SignedScale => Turned ? LocalScale with { X = -LocalScale.X } : LocalScale;

    /// <summary>A point of the world in this object's own space.</summary>
    public Vector3 ToLocal(Vector3 point) =>
        Matrix3x2.Invert(World, out var inverse)
            ? new(Vector2.Transform(new(point.X, point.Y), inverse), point.Z - worldZ)
            : Vector3.Zero;

    internal void Invalidate()
    {
        if (stale)
            return;
        stale = true;
        InvalidateBelow();
    }

    private protected abstract void InvalidateBelow();

    void Change<T>(ref T current, T value)
        where T : IEquatable<T>
    {
        if (current.Equals(value))
            return;
        current = value;
        Invalidate();
    }

    void Compute()
    {
        var (sin, cos) = Rotation == 0 ? (0, 1) : float.SinCosPi(Rotation / 180);
        var side = Turned ? -1 : 1;
        var (scale, place) = (LocalScale, LocalPosition);
        world = new(cos * scale.X * side, sin * scale.X, -sin * scale.Y * side, cos * scale.Y, place.X, place.Y);
        worldZ = place.Z;
        if (Above is { } above)
        {
            world *= above.World;
            worldZ += above.worldZ;
        }
        stale = false;
    }
}
