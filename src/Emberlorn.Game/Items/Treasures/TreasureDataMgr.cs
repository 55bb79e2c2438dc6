using Emberlorn.Game.Data;
using Emberlorn.Platform;

namespace Emberlorn.Game.Items;

/// <summary>The current mode's treasures, as they were at the last <see cref="SetData"/>.</summary>
sealed class TreasureDataMgr(Run run)
{
    readonly DataMgr data = run.Get<DataMgr>();

    public TreasureLevels Levels { get; private set; } = TreasureLevels.None;

    public void SetData() => Levels = new(data.NOW_TREASURE_HASHTABLE);

    public Info GetInfo(int index) => new(index, Levels[index]);

    public Info GetInfo(TreasureKind treasure) => GetInfo((int)treasure);

    public int GetTreasureCount() => Levels.OwnedCount;

    /// <summary>Adds levels to a treasure, saves the list and reads it again.</summary>
    public void TreasureLevelUP(int index, int levels)
    {
        data.SaveXml(
            data.NOW_TREASURE_HASHTABLE.Replacing(
                row => row.index == index,
                row => row with { level = row.level + levels }
            )
        );
        SetData();
    }

    /// <summary>A treasure's number and level; level 0 while it is not owned.</summary>
    public readonly record struct Info(int index, int level);
}
