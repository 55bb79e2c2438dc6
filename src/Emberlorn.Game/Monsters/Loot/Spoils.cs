/*
 * Turns a kill into experience, and into gold or an item where drops are allowed. Pay books the
 * experience first, then asks DungeonPrize for a special prize and falls back on the usual reward
 * when it returns null. Gold goes onto the battle's total before the coin appears, so the reward
 * does not depend on the animation.
 */
using Emberlorn.Game.Combat;
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Platform;

namespace Emberlorn.Game.Monsters;

/// <summary>Books what a kill earns. The coin or item that falls is only its picture.</summary>
sealed class Spoils(Run run)
{
    const int IceDungeonPrize = 503;
    const int IceDungeonPrizeIn100000 = 112;

    readonly DataMgr data = run.Get<DataMgr>();
    readonly DropItemCalculateMgr won = run.Get<DropItemCalculateMgr>();
    readonly MonStatusCalculateMgr stats = run.Get<MonStatusCalculateMgr>();

    /// <param name="drops">Whether the kill may drop something besides its experience.</param>
    public void Pay(EnemyInfo enemy, IBattle battle, bool drops)
    {
        run.Get<ExpCalculator>().MobKill_Exp(enemy.Row.Exp);
        if (!drops)
            return;

        var x = enemy.Object.LocalX;
        // An index below ItemIds.Coin matches neither case, and nothing falls.
        switch (DungeonPrize(enemy.m_MonIndex) ?? won.RewardIndex(enemy.m_MonIndex))
        {
            case ItemIds.Coin:
                battle.Total_Mobkill_Gold += GoldOf(enemy.m_MonIndex);
                run.Scene.Instantiate(CoinMove.Template, new(x, 0, 0));
                break;
            case > ItemIds.Coin and var item:
                DropItemMgr.Drop(run.Scene, item, x);
                break;
        }
    }

    int GoldOf(int monsterIndex)
    {
        var gold = data.IS_DARKDUNGEON ? stats.StageRecord_BasicGold : stats.GetMonsterGold(monsterIndex);
        var level = run.Get<TreasureDataMgr>().GetInfo(TreasureKind.MonsterGold).level;
        // The cast drops the fraction: 255 gold at level 5 becomes 382.5 and pays 382.
        return level == 0 ? gold : (int)(gold * (1 + 0.1f * level));
    }

    /// <summary>What the master of a dark dungeon may drop in place of the usual.</summary>
    int? DungeonPrize(int monsterIndex)
    {
        if (!data.IS_DARKDUNGEON || monsterIndex < DataMgr.Boss_MinIndex)
            return null;

        var dungeon = data.m_D_DungeonNum;
        // The second roll is made only if the first gives nothing. Its chance grows with the
        // dungeon's number: for number 10 the limit is 1400 in 10,000, about 14 percent.
        int? prize =
            dungeon == MonsterGenMgr.IceDungeon && run.Random.Range(0, 100_000) < IceDungeonPrizeIn100000
                ? IceDungeonPrize
            : run.Random.Range(0, 10_000) <= ((0.1f * dungeon + 13) * 100).RoundedToInt() ? ItemIds.PowerStone
            : null;
        // Entered here because DropItemMgr merely shows the item and adds nothing to the winnings.
        if (prize is { } item)
            won.GetItem.Add(item);
        return prize;
    }
}
