namespace Emberlorn.Platform.Graphics;

/// <summary>The four margins of a nine-slice sprite, in local units.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom)
{
    public Border(float all)
        : this(all, all, all, all) { }
}
