using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Graphics;

/// <summary>
/// Keeps the parts below it together, as one thing at its object's z and place in the tree. Among themselves they go by
/// sort order, then by tree order. Of nested groups, the outermost counts.
/// </summary>
public sealed class SortGroup : Component
{
    public int SortOrder { get; set; }
}
