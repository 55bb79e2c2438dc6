/*
 * Pairs the path of each generated table with its finished CSV text and leaves the writing to the
 * caller. All asks the row classes for their rows and hands them to Csv, which sorts and joins
 * them as the table's own format says, with Cell turning each value into text. The text is built
 * at once, so an error in a row surfaces in the call to All.
 */
using System.Globalization;
using Emberlorn.Game.Data.Tables;

namespace Emberlorn.Tools.Tables;

/// <summary>The balance tables that come from curves, as the text of their files. The others are written by hand.</summary>
static class GeneratedTables
{
    public static IEnumerable<(string Path, string Text)> All() =>
        [
            Csv(HeroItemTableMgr.File, ItemRows.Items()),
            Csv(HeorItemGachaTableMgr.File, ItemRows.Candidates()),
            Csv(SwordOptionTableMgr.File, OptionRows.All()),
            Csv(HelmetOptionTableMgr.File, OptionRows.All()),
            Csv(ArmorOptionTableMgr.File, OptionRows.All()),
            Csv(AccOptionTableMgr.File, OptionRows.All()),
            Csv(HeroSkillTableMgr.File, SkillRows.All()),
            Csv(HeroEXpTableMgr.File, GrowthRows.HeroLevels()),
            Csv(PetGrowthTableMgr.File, GrowthRows.PetLevels()),
            Csv(SanctuaryTableMgr.File, GrowthRows.SanctuaryLevels()),
            Csv(MonsterTableMgr.File, MonsterRows.Monsters()),
            Csv(MonsterLevelTableMgr.File, MonsterRows.Levels()),
            Csv(StageTableMgr.File, StageRows.Stages()),
            Csv(StageAddInfoTableMgr.File, StageRows.MapsByDifficulty()),
            Csv(StageMobgenTableMgr.File, SpawnRows.All()),
            Csv(StageRandomMobgenTableMgr.File, [SpawnRows.RaidPool()]),
            Csv(TowerDungeonTableMgr.File, TowerRows.All()),
        ];

    static (string, string) Csv<TRow>(TableFile<int, TRow> table, IEnumerable<TRow> rows)
    {
        // Sorting by key means that the order in which rows are yielded does not reach the file.
        var lines = rows.OrderBy(table.KeyOf).Select(row => table.Format.Cells(row).Select(Cell));
        return (
            table.Path,
            string.Concat(lines.Prepend(table.Format.Header).Select(cells => string.Join(',', cells) + '\n'))
        );
    }

    /// <summary>
    /// The invariant culture keeps a decimal comma from splitting a cell. Floats keep at most three
    /// decimals: 1.05f gives "1.05" and 1f gives "1".
    /// </summary>
    static string Cell(object value) =>
        value switch
        {
            bool flag => flag ? CsvLine.Yes : "N",
            float number => number.ToString("0.###", CultureInfo.InvariantCulture),
            _ => string.Create(CultureInfo.InvariantCulture, $"{value}"),
        };
}
