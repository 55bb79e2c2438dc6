using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.Monsters;
using Emberlorn.Platform;

namespace Emberlorn.Game.Stage;

/// <summary>
/// Pays what one battle owes. Each payment is made whole in the call that first asks for it, and asking again only
/// tells what was paid, so no order of screens, clicks or quitting can lose or double one.
/// </summary>
sealed class Settlement(Run run)
{
    const int RaidConsolation = 10_000;

    readonly DataMgr data = run.Get<DataMgr>();

    Growth? growth;
    ClearPayout? clear;
    IReadOnlyList<PiecePayout>? pieces;
    RaidPayout? raid;

    /// <summary>The kills' experience, and one roll of stat points for each level that it brings.</summary>
    public Growth PayExperience()
    {
        if (growth is not null)
            return growth;
        var (hero, stats) = (run.Get<HeroCalculateMgr>(), run.Get<HeroStatusData>());
        var (startExp, startLevel, before) = (data.EXP, CappedLevel(hero), stats.GetHeroStatus_All());
        var addExp = run.Get<ExpCalculator>().GetTotalMonsterExp();

        data.EXP += addExp;
        var levels = CappedLevel(hero) - startLevel;
        for (var roll = 0; roll < levels; roll++)
            hero.Hero_LevelUP_Add_Status();
        return growth = new(startExp, addExp, levels, before, stats.GetHeroStatus_All());
    }

    /// <summary>Experience beyond the table's last total reads as one level more, which is no level to roll for.</summary>
    static int CappedLevel(HeroCalculateMgr hero) => Math.Min(hero.HeroLevel, DataMgr.LEVEL_MAX);

    /// <summary>The stars, experience, gold and drops of a won stage.</summary>
    public ClearPayout PayClear(Performance performance, int gold)
    {
        if (clear is not null)
            return clear;
        data.SetStage_Record(data.STAGE_CURRENT, performance.Stars);
        data.TOTAL_GOLD += gold;
        var drops = run.Get<DropItemCalculateMgr>().GetItem.Select(item => new ItemKey(data.AddMyList(item), item));
        return clear = new(performance, PayExperience(), gold, [.. drops]);
    }

    /// <summary>The companion pieces of a won sanctuary.</summary>
    public IReadOnlyList<PiecePayout> PaySanctuary() => pieces ??= new SanctuaryPieces(run).Pay();

    /// <summary>A raid's reward, which also uses up the window that it was started in.</summary>
    public RaidPayout PayRaid(bool victory, DateTime started)
    {
        if (raid is not null)
            return raid;
        raid = victory ? new(data.m_DailyRaidState == DailyRaid.NightState ? 2 : 1, 0) : new(0, RaidConsolation);
        data.DailyRaidLast = DailyRaid.Mark(started, data.m_DailyRaidState);
        data.TOTAL_GEM += raid.Gems;
        data.TOTAL_GOLD += raid.Gold;
        return raid;
    }
}
