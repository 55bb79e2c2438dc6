using Emberlorn.Game.Data.Tables;

namespace Emberlorn.Tools.Tables;

/// <summary>The tower's floors, which tour the maps' monsters. A floor's number is its monster level.</summary>
static class TowerRows
{
    const int FloorCount = 150;
    const int Followers = 11;

    /// <summary>The floors spent among one map's monsters; a stage boss holds the last, mid-bosses the others.</summary>
    const int FloorsPerMap = 5;

    /// <summary>The snake never walks, so it would not come in from the wings.</summary>
    const int Snake = 1013;

    static readonly int[] Keepers = [.. Bestiary.Bosses.Select(boss => boss.Index).Where(index => index != Snake)];

    public static IEnumerable<TowerDungeonTableMgr.StageInfo> All() => Enumerable.Range(1, FloorCount).Select(Floor);

    static TowerDungeonTableMgr.StageInfo Floor(int floor)
    {
        var (visit, step) = Math.DivRem(floor - 1, FloorsPerMap);
        var monsters = Map.All[visit % Map.All.Count].MonstersOf(place: 2 * step + 1);
        var keeper = step == FloorsPerMap - 1 ? Boss(visit) : Boss(floor - 1) - Bestiary.MidBossOffset;
        return new(
            floor,
            Balance.TierAt(floor),
            [.. Enumerable.Range(0, Followers).Select(n => monsters[n % monsters.Length]), keeper]
        );
    }

    static int Boss(int turn) => Keepers[turn % Keepers.Length];
}
