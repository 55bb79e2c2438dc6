using Emberlorn.Platform;

namespace Emberlorn.Game.Data.Tables;

/// <summary>The twenty companions.</summary>
sealed class FriendTableMgr(Run run) : TableMgr<int, FriendTableMgr.Info>(run, File)
{
    public static TableFile<int, Info> File { get; } = TableFile.Of("Data/FriendTable", (Info row) => row.Index);

    public Info GetInfo(int index) => Find(index);

    /// <summary>One companion; its name is a text key and its times are seconds.</summary>
    /// <param name="Piece">The pieces that unlock it.</param>
    /// <param name="Hp">In percent of the hero's hit points.</param>
    /// <param name="Atk">In percent of the hero's main damage.</param>
    /// <param name="RandomRange">The percentage points that one level adds.</param>
    public sealed record Info(
        int Index,
        string Name,
        int Piece,
        float SummonCool,
        float Hp,
        float Atk,
        float RandomRange,
        float AtkDelay,
        float Keep_Time,
        float Atk_Duration,
        float Atk_Dis,
        float Follow_Dis,
        string IconName,
        string CharPath,
        string AtkAnimName
    );
}
