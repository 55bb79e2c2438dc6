using Emberlorn.Platform.Physics;

namespace Emberlorn.Game.Combat;

/// <summary>The two sides of a battle: the hero with companions and pet, and monsters, bosses or the arena's opponent.</summary>
enum Team
{
    Hero,
    Enemy,
}

/// <summary>Gives a volume its part in a battle, and so decides which contacts are ever reported.</summary>
static class VolumeRoles
{
    const int HeroAttack = 1;
    const int EnemyAttack = 2;
    const int Collector = 4;

    extension(Volume volume)
    {
        /// <summary>A weapon, skill or shot that reaches the bodies of the other side.</summary>
        public Volume AsAttack(Team team) => Role(volume, team == Team.Hero ? HeroAttack : EnemyAttack, receives: 0);

        /// <summary>A fighter's body: its object hears of the other side's attacks.</summary>
        public Volume AsBody(Team team) => Role(volume, layer: 0, team == Team.Hero ? EnemyAttack : HeroAttack);

        /// <summary>The hero's own body, which also gathers pickups.</summary>
        public Volume AsHeroBody() => Role(volume, Collector, EnemyAttack);

        /// <summary>Something lying about: its object hears of the hero's body.</summary>
        public Volume AsPickup() => Role(volume, layer: 0, Collector);
    }

    static Volume Role(Volume volume, int layer, int receives)
    {
        (volume.Layer, volume.Receives) = (layer, receives);
        return volume;
    }
}
