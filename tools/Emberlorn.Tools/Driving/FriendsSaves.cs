using Emberlorn.Game.Companions;
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;

namespace Emberlorn.Tools.Driving;

/// <summary>Saves with companions, for the pictures and tests of their screens.</summary>
static class FriendsSaves
{
    /// <summary>Only the first companion, and no portal.</summary>
    public static void Newcomer(TestGame game) { }

    /// <summary>
    /// A player half way: seven companions, some ready to grow, one awakened; a third of the campaign cleared with every
    /// star at Normal and a little at Hard.
    /// </summary>
    public static void Veteran(TestGame game)
    {
        var data = game.Data;
        game.ReachLevel(60);
        game.WearSet(UniqueSet.Inferno, level: 40);
        (data.TOTAL_GEM, data.STAMINA) = (340, 18);
        for (var stage = DataMgr.First_Stage_Index; stage < DataMgr.First_Stage_Index + 34; stage++)
            data.SetStage_Record(stage, DataMgr.STARS_MAX);
        data.STAGE_RECORD = DataMgr.First_Stage_Index + 34;
        int[] levels = [0, 12, 6, 5, 3, 0, 2, 1, 0, 0];
        foreach (var (friend, level) in levels.Index().Skip(1))
        {
            data.FriendLevel[friend] = level;
            data.FriendPiece[friend] = friend * 7 % 30;
        }
        data.FriendPiece[6] = 60;
        var growth = game.Run.Get<FriendGrowth>();
        foreach (var friend in FriendGrowth.All.Where(growth.IsOwned))
            for (var level = 2; level <= data.FriendLevel[friend]; level++)
            {
                var (atk, hp) = growth.GetFriendStatUp(friend);
                (data.FriendAddAtk[friend], data.FriendAddHp[friend]) = (
                    data.FriendAddAtk[friend] + atk,
                    data.FriendAddHp[friend] + hp
                );
            }
        data.SaveFriendData();
    }
}
