using Emberlorn.Platform;

namespace Emberlorn.Game.Data.Tables;

/// <summary>The offers made at the end of a stage, numbered from 1 without gaps.</summary>
sealed class ExtraTableMgr(Run run) : TableMgr<int, ExtraTableMgr.ExtraBonusInfo>(run, File)
{
    public static TableFile<int, ExtraBonusInfo> File { get; } =
        TableFile.Of("Data/ExtraBonusTable", (ExtraBonusInfo row) => row.Index);

    public ExtraBonusInfo GetExtraBonusInfo(int index) => Find(index);

    public int GetBonusInfoCount() => Rows.Count;

    /// <summary>One offer; its name and description are text keys.</summary>
    /// <param name="Pos">Its place on the panel, 0 to 2.</param>
    /// <param name="Kind">1 after a death, 2 after a time-over, 3 after a clear.</param>
    /// <param name="ItemKind">1 gold, 10 potions, 20 stamina, 24, 30 and 40 the boosts, above 100 that item.</param>
    /// <param name="PriceTpye">0 an advertisement, 1 gold, 2 gems.</param>
    /// <param name="Prob">The highest roll from 1 to 100 that picks it for its place.</param>
    public sealed record ExtraBonusInfo(
        int Index,
        int Pos,
        int Kind,
        string Name,
        string Dec,
        int ItemKind,
        string IconName,
        int Value,
        int PriceTpye,
        string Price,
        string PirceIcon,
        int Prob
    );
}
