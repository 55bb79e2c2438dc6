namespace Emberlorn.Game.Items;

/// <summary>The treasures that have an effect, by their number. Those after them only count as owned.</summary>
enum TreasureKind
{
    Power = 1,
    Agility,
    Intelli,
    Hp,
    Skill,
    Def,
    Dodge,
    Luck,
    AttackSpeed,
    CritChance,
    CritDamage,
    CoolTime,
    DamageReduce,
    DodgeChance,
    MoveSpeed,
    DefPower,
    Resistance,
    MonsterGold,
    BossAttack,
    BossDefence,
    TowerAttack,
    SkillDamage,
    ArenaAttack,
    DayAttack,
    NightAttack,
    PetFire,
    PetBreath,
    BonusGold,
}
