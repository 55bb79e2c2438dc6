using Row = Emberlorn.Game.Data.Tables.HeorItemGachaTableMgr.ItemInfo;

namespace Emberlorn.Game.Items;

/// <summary>The searches of the candidate table. Each gives the item identifiers that a draw picks from.</summary>
sealed class Candidates(IEnumerable<Row> rows)
{
    const int EveryTier = 0;
    const int LastOrdinaryRow = 825;
    const int LastDropRow = 830;

    /// <summary>The search at a tier or, where the table has a gap, at the nearest tier that finds anything.</summary>
    public static List<int> AtNearestTier(int tier, Func<int, List<int>> search) =>
        Enumerable
            .Range(1, GachaOdds.MaxTier)
            .OrderBy(other => Math.Abs(other - tier))
            .Select(search)
            .FirstOrDefault(found => found.Count > 0)
        ?? [];

    public List<int> ForGacha(Band band, int tier, int swordAtb) =>
        Where(row =>
            Fits(row, band)
            && (row.Tier == tier || row.Tier == EveryTier)
            && (band is not { Kind: DrawKind.Sword, Set: UniqueSet.None } || row.SwordAtb == swordAtb)
        );

    public List<int> Ordinary(EquipSlot slot, int tier, Grade grade, int swordAtb) =>
        Where(row =>
            row.Index <= LastOrdinaryRow
            && (row.SlotNum, row.Tier, row.Grade) == ((int)slot, tier, (int)grade)
            && (slot != EquipSlot.Sword || row.SwordAtb == swordAtb)
        );

    public List<int> Unique(EquipSlot slot, UniqueSet wingSet) =>
        Where(row =>
            row.Index > LastOrdinaryRow
            && row.SlotNum == (int)slot
            && (slot != EquipSlot.Wing || row.UniqueNum == (int)wingSet)
        );

    /// <summary>A drop's attribute does not filter swords: it ends the search, so the later attributes are the rarer.</summary>
    public List<int> ForDrop(Band band, int tier, int swordAtb)
    {
        var isSetPiece = band.Set != UniqueSet.None;
        List<int> found = [];
        foreach (
            var row in rows.Where(row =>
                row.Index <= LastDropRow && Fits(row, band) && (isSetPiece || row.Tier == tier)
            )
        )
        {
            found.Add(row.ItemIndex);
            if (band.Kind == DrawKind.Sword && (isSetPiece || row.SwordAtb == swordAtb))
                break;
        }
        return found;
    }

    static bool Fits(Row row, Band band) =>
        (row.Type, row.Grade, row.UniqueNum) == ((int)band.Kind, (int)band.Grade, (int)band.Set);

    List<int> Where(Func<Row, bool> matches) => [.. rows.Where(matches).Select(row => row.ItemIndex)];
}
