using Emberlorn.Game.Companions;
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Platform;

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

    /// <summary>Companions and portals of a player somewhere on his way, as the dice have it.</summary>
    public static void Scatter(TestGame game, RandomSource dice)
    {
        var data = game.Data;
        var played = data.CURRENT_STAGE_DIFFICILT;
        for (var difficulty = 1; difficulty <= DataMgr.DIFFICULTY_MAX; difficulty++)
        {
            data.CURRENT_STAGE_DIFFICILT = difficulty;
            var portals = dice.Range(0, 100 / difficulty);
            for (var stage = 0; stage < portals; stage++)
                data.SetStage_Record(DataMgr.First_Stage_Index + stage, DataMgr.STARS_MAX);
        }
        data.CURRENT_STAGE_DIFFICILT = played;

        var growth = game.Run.Get<FriendGrowth>();
        foreach (var friend in FriendGrowth.All)
        {
            data.FriendLevel[friend] = friend == 1 ? dice.Range(1, 12) : dice.Pick([0, 0, 0, 1, 2, 5, 9]);
            data.FriendPiece[friend] = dice.Pick([0, 3, 30, 150]);
            for (var level = 2; level <= data.FriendLevel[friend]; level++)
            {
                var (atk, hp) = growth.GetFriendStatUp(friend);
                data.FriendAddAtk[friend] += atk;
                data.FriendAddHp[friend] += hp;
            }
        }
        data.SaveFriendData();
    }
}
