using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Platform;

namespace Emberlorn.Game.Items;

/// <summary>The hero's stat points with what the treasures add to them.</summary>
sealed class HeroStatusData(Run run)
{
    readonly DataMgr data = run.Get<DataMgr>();

    /// <summary>The saved points plus the treasures' bonuses.</summary>
    public HeroBK GetHeroStatus_All() => data.HERO_STATUS + TreasureBuff();

    /// <summary>The points added by the first eight treasures, each to the stat of its own number.</summary>
    public HeroBK TreasureBuff()
    {
        var levels = new TreasureLevels(data.NOW_TREASURE_HASHTABLE);
        return StatPoints.From(stat => levels[(int)stat] * run.Get<TreasureTableMgr>().GetInfo((int)stat).Value);
    }
}
