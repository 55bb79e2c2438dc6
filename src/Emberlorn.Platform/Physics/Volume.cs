using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Physics;

/// <summary>
/// A box that moves and turns with its object and notices overlaps; nothing is solid. It counts while its object is
/// active and it is enabled, so code can hold the one switch and a clip the other.
/// </summary>
public sealed class Volume(Box bounds) : Component
{
    /// <summary>The box, in its object's own space.</summary>
    public Box Bounds { get; set; } = bounds;

    /// <summary>What this volume is, as bits that the game defines.</summary>
    public int Layer { get; set; }

    /// <summary>The layers whose volumes are reported to this object's components when they touch this one.</summary>
    public int Receives { get; set; }

    /// <summary>The fighter whose weapon, skill or shot this is, and whom it therefore never touches.</summary>
    public SceneObject? Owner { get; set; }

    public Box WorldBounds => Bounds.Transformed(Object.World);

    internal Sweep Sweep { get; private set; }
    internal bool IsListed { get; set; }

    /// <summary>Whether it has been live without a break since it was last sampled.</summary>
    internal bool IsSampled { get; private set; }

    internal void Sample()
    {
        var now = Quad.Of(Bounds, Object.World);
        // A mirror is not a movement: the blade did not pass through what lies between its two places.
        var moved = IsSampled && Sweep.To.IsMirrored == now.IsMirrored;
        Sweep = new(moved ? Sweep.To : now, now);
        IsSampled = true;
    }

    protected internal override void OnEnable() => Run.Physics.Add(this);

    protected internal override void OnDisable() => IsSampled = false;
}
