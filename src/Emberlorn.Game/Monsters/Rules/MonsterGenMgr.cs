using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Platform;

namespace Emberlorn.Game.Monsters;

/// <summary>Chooses the monsters of a sector: one index for each spawn position, and 0 for an empty one.</summary>
sealed class MonsterGenMgr(Run run)
{
    public const int IceDungeon = 11;

    const int IceDragon = 1031;

    /// <summary>A dungeon draws from all but the last of a row's candidates.</summary>
    const int DungeonColumns = 9;

    readonly DataMgr data = run.Get<DataMgr>();
    readonly StageMobgenTableMgr sectors = run.Get<StageMobgenTableMgr>();

    /// <summary>A sector of the campaign or the sanctuary or, by its stage number alone, of a daily raid.</summary>
    public int[] GetMobGenList(int stage, bool isLastSector, bool isDailyRaid)
    {
        if (isDailyRaid)
            return RaidList(sectors.GetStageInfo(stage));

        var row = sectors.GetStageInfo(data.GetStageLvIndex(stage));
        var list = Shuffled(Fill(row, Normal(row.MobList), run.Random.Range(row.MobMin, row.MobMax + 1)));
        if (isLastSector && row.MobList.LastOrDefault(index => index > DataMgr.Boss_MinIndex) is > 0 and var boss)
            PlaceBoss(list, boss);
        return list;
    }

    /// <summary>A sector of the dark dungeon, counted from 1.</summary>
    public int[] GetMobGenList(IReadOnlyList<int> sectorKeys, bool isLastSector, int nowSector)
    {
        var row = sectors.GetStageInfo(sectorKeys[nowSector - 1]);
        var list = Shuffled(
            Fill(row, Normal(row.MobList.Take(DungeonColumns)), run.Random.Range(row.MobMin, row.MobMax))
        );

        var icy = data.m_D_DungeonNum == IceDungeon;
        if (list.Length > 0 && (icy ? nowSector is 3 or 5 or 7 or 9 : nowSector is 3 or 6 or 9))
            list[^1] = run.Random.Pick(icy ? DataMgr.MidBossIndex_11map : DataMgr.MidBossIndex);
        if (isLastSector)
            PlaceBoss(list, icy ? IceDragon : run.Random.Pick(DataMgr.BossIndex));
        return list;
    }

    int[] RaidList(StageMobgenTableMgr.StageInfo row)
    {
        var pool = Normal(run.Get<StageRandomMobgenTableMgr>().GetMobgenInfo(1).MobList);
        var count = run.Random.Range(row.MobMin, row.MobMax + 1);
        for (var i = 0; i < pool.Length; i++)
            Swap(pool, i, run.Random.Range(i, pool.Length));
        return Fill(row, pool, count);
    }

    int[] Shuffled(int[] list)
    {
        for (var i = 0; i < list.Length; i++)
            Swap(list, run.Random.Range(0, list.Length), run.Random.Range(0, list.Length));
        return list;
    }

    static int[] Normal(IEnumerable<int> candidates) =>
        [.. candidates.Where(index => index is > 0 and < DataMgr.Boss_MinIndex)];

    static int[] Fill(StageMobgenTableMgr.StageInfo row, int[] candidates, int count)
    {
        var list = new int[row.MobPozCnt];
        for (var i = 0; i < Math.Min(count, list.Length) && candidates.Length > 0; i++)
            list[i] = candidates[i % candidates.Length];
        return list;
    }

    /// <summary>The boss stands last but one, with room on both sides and at the entrance.</summary>
    static void PlaceBoss(int[] list, int boss)
    {
        if (list.Length >= 3)
            (list[0], list[^3], list[^1], list[^2]) = (0, 0, 0, boss);
        else if (list.Length > 0)
            list[^1] = boss;
    }

    static void Swap(int[] list, int a, int b) => (list[a], list[b]) = (list[b], list[a]);
}
