/*
 * Pays a sanctuary's companion pieces in one go: picks the companions, splits a rolled total among
 * them, adds the pieces to the player's data and saves. Pay drives the other methods. It does not
 * remember having run, so a second call would pay again; Settlement keeps its result to prevent
 * that.
 */
using Emberlorn.Game.Companions;
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Platform;

namespace Emberlorn.Game.Stage;

/// <summary>Draws and stores the companion pieces of the sanctuary level and difficulty being played.</summary>
sealed class SanctuaryPieces(Run run)
{
    public const int MostFriends = 3;

    readonly DataMgr data = run.Get<DataMgr>();

    public IReadOnlyList<PiecePayout> Pay()
    {
        var friends = GetRewardFriendIndexs(data.SancIndexCur);
        if (friends.Length == 0)
            return [];

        // Each companion gets one piece before the rest are scattered: a total of 5 for three
        // leaves 2, perhaps ending as 2, 1, 2. A total below the number of companions still gives
        // one each.
        var counts = friends.Select(_ => 1).ToArray();
        for (var left = GetRewardPieceCnt() - friends.Length; left > 0; left--)
            counts[run.Random.Range(0, counts.Length)]++;

        PiecePayout[] paid = [.. friends.Zip(counts, Give)];
        data.SaveFriendData();
        return paid;
    }

    /// <summary>Level n rewards up to three different companions among the first n.</summary>
    int[] GetRewardFriendIndexs(int level)
    {
        if (level < MostFriends)
            return [.. Enumerable.Range(1, Math.Max(0, level))];
        var drawn = new List<int>();
        while (drawn.Count < MostFriends)
        {
            var friend = run.Random.Range(1, level + 1);
            if (!drawn.Contains(friend))
                drawn.Add(friend);
        }
        return [.. drawn];
    }

    int GetRewardPieceCnt()
    {
        var row = run.Get<SanctuaryTableMgr>().GetInfo(data.SancIndexCur);
        var (least, most) = SanctuaryLevels.Reward(row, data.SanctuaryDifficalt);
        return run.Random.Range(least, most + 1);
    }

    PiecePayout Give(int friend, int pieces)
    {
        // Read before the pieces are added, or a first gift would not count as new; CanGrow is
        // asked afterwards, so that it sees them.
        var isNew = data.FriendPiece[friend] == 0 && data.FriendLevel[friend] == 0;
        data.FriendPiece[friend] += pieces;
        return new(friend, pieces, isNew || run.Get<FriendGrowth>().CanGrow(friend));
    }
}
