using Emberlorn.Game.Data;

namespace Emberlorn.Game.Items;

/// <summary>The two numbers that a companion takes from the hero.</summary>
enum CompanionStat
{
    Hp,
    Atk,
}

/// <summary>A companion's hit points and attack, which are shares of the hero's.</summary>
static class CompanionShares
{
    extension(HeroCalculateMgr hero)
    {
        /// <summary>What a share in percent comes to, with the wing's bonus, and doubled while companions are awakened.</summary>
        public long GetShowValue(CompanionStat stat, float rate)
        {
            var options = hero.Run.Get<TotalOptionStatus>();
            var (wingBonus, heroValue) =
                stat == CompanionStat.Atk
                    ? (options.m_FriendAddAtk, hero.TotalStat_Main_Damage())
                    : (options.m_FriendAddHp, hero.TotalStat_Helth_Power());
            return ((1 + wingBonus) * (rate / 100 * heroValue)).RoundedToLong() * (hero.Data.isFriendAwaken ? 2 : 1);
        }
    }
}
