using System.Collections.Immutable;

namespace Emberlorn.Game.Data;

/// <summary>
/// Brings the save of an older version up to date. The list reader supplies the attributes that older rows lack, so a
/// rewrite converts a list, and can take nothing from one that is already current.
/// </summary>
static class Migrations
{
    static readonly ImmutableArray<(Stored<bool> Done, Action<DataMgr> Run)> Steps =
    [
        (SaveKeys.Update0324, UPDATE_0324),
        (SaveKeys.Update0420, UPDATE_0420),
        (SaveKeys.Update0405, UPDATE_0405),
        (SaveKeys.Update0925, UPDATE_0925),
        (SaveKeys.Update2018_02, RewriteItems),
        (SaveKeys.Update0315, UPDATE_0315),
    ];

    public static void RunPending(DataMgr data)
    {
        foreach (var (done, run) in Steps)
        {
            if (data.Store.Get(done))
                continue;
            run(data);
            data.Store.Set(done, true);
        }
        UPDATE_SlotUp(data);
    }

    public static void MarkAllDone(SaveStore store) => MarkAll(store, true);

    public static void MarkAllPending(SaveStore store) => MarkAll(store, false);

    static void MarkAll(SaveStore store, bool done)
    {
        foreach (var step in Steps)
            store.Set(step.Done, done);

        // The title runs this one, since it rolls stat points.
        store.Set(SaveKeys.UpdateMaxLv150, done);
    }

    /// <summary>Three difficulties became five, so a campaign that was won is open again.</summary>
    static void UPDATE_0324(DataMgr data)
    {
        foreach (var mode in GameModes.Both)
        {
            if (
                data
                    .Store.Get(SaveLists.Stars.Text, mode)
                    .Contains(nameof(Stage_Record.Rank4), StringComparison.Ordinal)
            )
                continue;
            Rewrite(data, SaveLists.Stars, mode);
            data.Store.Set(SaveKeys.StageAllClear, mode, false);
            data.DROP_VIBRATION = PlayDataSetting.DefaultDropVibration;
        }

        // A save that lacks this step's flag was never played by the versions that the next step repairs.
        data.Store.Set(SaveKeys.Update0420, true);
    }

    /// <summary>A campaign that was won before the last difficulty opened goes on at its first stage.</summary>
    static void UPDATE_0420(DataMgr data)
    {
        foreach (var mode in GameModes.Both.Where(mode => data.Store.Get(SaveKeys.StageAllClear, mode)))
            data.Store.RestartStages(mode, DataMgr.DIFFICULTY_MAX);
    }

    /// <summary>Items gained their lock. The rewrite does the next step's work as well.</summary>
    static void UPDATE_0405(DataMgr data)
    {
        UPDATE_0925(data);
        data.Store.Set(SaveKeys.Update0925, true);
    }

    /// <summary>Items gained their transcend count, and the stones the power stone.</summary>
    static void UPDATE_0925(DataMgr data)
    {
        RewriteItems(data);
        AddLastRow(data, SaveLists.Stones);
    }

    /// <summary>The wing slot was added.</summary>
    static void UPDATE_SlotUp(DataMgr data) => AddLastRow(data, SaveLists.Slots);

    /// <summary>Three timed packages were added.</summary>
    static void UPDATE_0315(DataMgr data)
    {
        foreach (
            var start in new[]
            {
                SaveKeys.PremiumPackageStart,
                SaveKeys.BasicPackageStart,
                SaveKeys.BurningPackageStart,
            }
        )
            data.Store.Set(start, data.Run.Clocks.Device);
    }

    static void RewriteItems(DataMgr data)
    {
        foreach (var mode in GameModes.Both)
        foreach (var list in SaveLists.Items)
            Rewrite(data, list, mode);
    }

    static void Rewrite<TRow>(DataMgr data, SaveList<TRow> list, GameMode mode) =>
        data.Lists.Set(list, mode, data.Lists.Get(list, mode));

    static void AddLastRow<TRow>(DataMgr data, SaveList<TRow> list)
    {
        foreach (var mode in GameModes.Both)
        {
            var rows = data.Lists.Get(list, mode);
            if (rows.Count < list.StartingRows.Count)
                data.Lists.Set(list, mode, [.. rows, list.StartingRows[^1]]);
        }
    }
}
