using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Tools.Driving;
using Emberlorn.Tools.Tables;

namespace Emberlorn.Tools.Playtest;

/// <summary>
/// The hero who is suitably geared for a monster level: of that level himself, in five pieces of the tier that drops
/// there, with whatever stats, options and skills the dice give. He has no set, wing, treasure or pet.
/// </summary>
sealed record Kit(int MonsterLevel)
{
    /// <summary>Of the ten that a battle allows.</summary>
    public const int Potions = 3;

    const int ItemLevelsPerLevel = 4;
    const int Steel = 1;

    /// <summary>Magic through Normal and Hard, then a grade better with each difficulty.</summary>
    Grade Grade => Grade.Magic + Balance.DifficultyLevels.Take(2..^1).Count(first => MonsterLevel >= first);

    public void Equip(TestGame game)
    {
        var (hero, level) = (game.Run.Get<HeroCalculateMgr>(), Math.Min(MonsterLevel, DataMgr.LEVEL_MAX));
        game.ReachLevel(level);
        game.Data.HERO_STATUS = StatPoints.Base + hero.Hero_LevelUP_Add_Status_Reset(level);
        foreach (var kind in GearKind.All)
        {
            var item = kind.IdOf((int)Grade, Balance.TierAt(MonsterLevel), kind == GearKind.Sword ? Steel : 0);
            game.Wear(item, Math.Min(ItemLevelsPerLevel * level, game.Data.Definition(item).MaxLevel(limitBreaks: 0)));
        }
    }
}
