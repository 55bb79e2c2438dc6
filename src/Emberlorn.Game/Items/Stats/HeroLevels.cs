using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;

namespace Emberlorn.Game.Items;

/// <summary>Experience, levels, and the stat points that a level brings.</summary>
static class HeroLevels
{
    static readonly HeroBK GainThresholds = new(70, 50, 50, 65, 40, 40, 40, 20);

    extension(HeroCalculateMgr hero)
    {
        /// <summary>The level of the current mode's hero.</summary>
        public int HeroLevel => hero.Hero_Level_Exp(hero.Data.EXP);

        /// <summary>The level of a total experience. The one past the table takes a point more than the table's total.</summary>
        public int Hero_Level_Exp(long exp)
        {
            for (var level = 1; level < DataMgr.LEVEL_MAX; level++)
            {
                if (exp < hero.ExpRow(level).Total_Exp)
                    return level;
            }
            return exp > hero.ExpRow(DataMgr.LEVEL_MAX).Total_Exp ? DataMgr.LEVEL_MAX + 1 : DataMgr.LEVEL_MAX;
        }

        /// <summary>The experience gathered within a level.</summary>
        public long Now_Exp(long exp, int level) => exp - hero.ExpRow(Math.Min(level, DataMgr.LEVEL_MAX) - 1).Total_Exp;

        /// <summary>The experience that a level takes.</summary>
        public long Basic_MaxExp(int level) => hero.ExpRow(level).Max_Exp;

        /// <summary>Rolls one level's stat points, saves them and brings the option totals up to date.</summary>
        public void Hero_LevelUP_Add_Status()
        {
            hero.Data.HERO_STATUS += hero.GetLvupValue();
            hero.Run.Get<TotalOptionStatus>().Calcul_TotalOptionStatus();
        }

        /// <summary>Fresh gains for every level from 2 up to the given one; saves nothing.</summary>
        public HeroBK Hero_LevelUP_Add_Status_Reset(int totalLevel)
        {
            var gains = StatPoints.None;
            for (var level = 2; level <= totalLevel; level++)
                gains += hero.GetLvupValue();
            return gains;
        }

        /// <summary>One level's gains: at most a point in each stat, and at least one in all.</summary>
        public HeroBK GetLvupValue()
        {
            var random = hero.Run.Random;
            var gains = StatPoints.From(stat => random.Range(1, 100) < GainThresholds.In(stat) ? 1 : 0);
            if (gains != StatPoints.None)
                return gains;

            var anyButLuck = (ItemOption)random.Range((int)ItemOption.Power, (int)ItemOption.Luck);
            return StatPoints.From(stat => stat == anyButLuck ? 1 : 0);
        }

        HeroEXpTableMgr.ExpInfo ExpRow(int level) => hero.Run.Get<HeroEXpTableMgr>().GetExpInfo(level);
    }
}
