using Emberlorn.Game.Combat;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Monsters;

/// <summary>Whom an enemy is after. Once it has noticed someone it sees much farther, for good.</summary>
sealed class Quarry(SceneObject hunter, float range, bool inTower)
{
    const float AlertRange = 30;
    const float HeroRange = 200;

    SceneObject? target;

    /// <summary>How near someone must be to be chased.</summary>
    public float m_MoveToPc_Dist { get; private set; } = inTower ? AlertRange : range;

    public bool IsHeld => target is not null;

    /// <summary>The target held while it stays on the field; else the hero if in range; else the nearest companion.</summary>
    public SceneObject? Find()
    {
        if (target is { ActiveInHierarchy: true })
            return target;

        target = null;
        var scene = hunter.Run.Scene;
        foreach (var friend in scene.WithTag(Tags.Friend))
            if (
                friend.Name.Contains(HitName.Friend)
                && DistanceTo(friend) <= m_MoveToPc_Dist
                && (target is null || DistanceTo(friend) < DistanceTo(target))
            )
                (target, m_MoveToPc_Dist) = (friend, AlertRange);
        if (scene.FindWithTag(Tags.Player) is { } hero && DistanceTo(hero) <= m_MoveToPc_Dist)
            (target, m_MoveToPc_Dist) = (hero, HeroRange);
        return target;
    }

    float DistanceTo(SceneObject other) => Math.Abs(other.Position.X - hunter.Position.X);
}
