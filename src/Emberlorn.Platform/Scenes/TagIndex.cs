/*
 * Keeps a member list for each tag and hands out a cached immutable copy, which a change drops and
 * the next lookup rebuilds. Callers remove an object before its tag or activity changes and add it
 * afterwards, since both calls find the group from the object's present state.
 */
using System.Collections.Immutable;

namespace Emberlorn.Platform.Scenes;

/// <summary>The active objects of each tag, oldest first. Fighters search it every frame, so a search is free.</summary>
sealed class TagIndex
{
    readonly Dictionary<string, Group> groups = [];

    public ImmutableArray<SceneObject> this[string tag] =>
        groups.TryGetValue(tag, out var group) ? group.Snapshot ??= [.. group.Members] : [];

    public void Add(SceneObject member)
    {
        if (GroupOf(member) is not { } group)
            return;
        var place = group.Members.Count;
        // Ids grow with each object made, so walking back from the end puts a reactivated 3
        // between 1 and 5.
        while (place > 0 && group.Members[place - 1].Id > member.Id)
            place--;
        group.Members.Insert(place, member);
        group.Snapshot = null;
    }

    public void Remove(SceneObject member)
    {
        if (GroupOf(member) is not { } group)
            return;
        group.Members.Remove(member);
        group.Snapshot = null;
    }

    Group? GroupOf(SceneObject member)
    {
        if (!member.ActiveInHierarchy || member.Tag == SceneObject.Untagged)
            return null;
        if (!groups.TryGetValue(member.Tag, out var group))
            groups[member.Tag] = group = new();
        return group;
    }

    sealed class Group
    {
        public List<SceneObject> Members { get; } = [];
        public ImmutableArray<SceneObject>? Snapshot { get; set; }
    }
}
