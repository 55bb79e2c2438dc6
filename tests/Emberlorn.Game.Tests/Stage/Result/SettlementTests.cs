/*
 * Checks that the rewards of a battle are worked out correctly, paid in the moment of the win and
 * never lost or paid twice when the game is closed. Some tests call Settlement or Performance
 * directly; the others win or lose a battle and compare snapshots made by Holdings. Held is a
 * record, so one comparison covers all its values. The restart test saves a copy at every frame on
 * the way out, and then starts a new game from each copy.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Items;
using Emberlorn.Game.Monsters;
using Emberlorn.Game.Stage;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Game.Tests.Stage.Result;

[Slow]
public class SettlementTests
{
    const int Sword = 12301;
    const int Stone = 103;

    /// <summary>
    /// Three stars are the most. A time of exactly 60 still meets a par of 60 while 60.1 does not,
    /// and two potions cost no more than one.
    /// </summary>
    [Theory]
    [InlineData(60, 60, 0, 3)]
    [InlineData(60.1f, 60, 0, 2)]
    [InlineData(10, 60, 2, 2)]
    [InlineData(61, 60, 1, 1)]
    public void A_potion_and_a_slow_clear_each_cost_a_star(float time, float par, int potions, int stars) =>
        Assert.Equal(stars, new Performance(time, par, potions).Stars);

    /// <summary>
    /// The final experience is the total of lastLevelFilled plus beyond. One point short of filling
    /// level 1 gains nothing, and filling levels 1 to 6 gains six. Level 149 is the last: from 148
    /// one level is gained however much is left over, and from 149 none.
    /// </summary>
    [Theory]
    [InlineData(1, 1, -1, 0)]
    [InlineData(1, 1, 0, 1)]
    [InlineData(1, 6, 0, 6)]
    [InlineData(146, 148, 0, 3)]
    [InlineData(148, 149, 5000, 1)]
    [InlineData(149, 149, 5000, 0)]
    public void Each_level_gained_is_rolled_once(int level, int lastLevelFilled, int beyond, int gained)
    {
        using var game = TestGame.BeforeLobby();
        var (table, ledger) = (game.Run.Get<HeroEXpTableMgr>(), game.Run.Get<ExpCalculator>());
        game.Run.Get<MonStatusCalculateMgr>().SetMonsterLV();
        // The distance from the start of the level to the target. Level 1 starts at the total of
        // row 0.
        var needed = table.GetExpInfo(lastLevelFilled).Total_Exp + beyond - table.GetExpInfo(level - 1).Total_Exp;
        ledger.MobKill_Exp((int)needed / game.Run.Get<MonStatusCalculateMgr>().GetAddExp());
        // The division above can round down, so the ledger may hold less than needed. Starting
        // from the target minus the real ledger total makes the payment land exactly on the
        // target.
        game.Data.EXP = table.GetExpInfo(lastLevelFilled).Total_Exp + beyond - ledger.GetTotalMonsterExp();
        var settlement = new Settlement(game.Run);
        var before = Points(game.Data);

        var growth = settlement.PayExperience();
        var after = (game.Data.EXP, Points(game.Data));
        // Paying again must change neither the experience nor the points, which the last assertion
        // compares with the first result.
        settlement.PayExperience();

        Assert.Equal(gained, growth.Levels);
        // A level raises at least one stat and at most every stat by a point, so three levels give
        // between 3 and three times the number of stats.
        Assert.InRange(after.Item2 - before, gained, gained * StatPoints.Stats.Length);
        Assert.Equal(after, (game.Data.EXP, Points(game.Data)));
    }

    [Fact]
    public void A_win_pays_everything_in_its_own_frame()
    {
        using var game = TestGame.InBattle(Battle.Frontier(101));
        var start = Holdings(game.Data);

        // No time is played between the win and the snapshot, so a reward that waited for a screen
        // or an animation would be missing here.
        var paid = Holdings(game.Earn(1000, 750, Sword, Stone).WinAtOnce().Data);

        var swordPrice = game.Data.Definition(Sword).GetItemSellPrice(0);
        Assert.Equal((start.Worth + 750 + swordPrice, start.Stones + 1), (paid.Worth, paid.Stones));
        Assert.Equal((1000, 3, 102), (paid.Exp, paid.Stars, paid.Record));
        Assert.True(paid.Points > start.Points);
    }

    /// <summary>Each mode, and the buttons that lead from its results back out of the battle.</summary>
    static readonly Dictionary<string, string[]> WaysOut = new()
    {
        ["campaign"] = ["Hero_Status_Btn", "Btn_Sell", "Btn_Sell", "Ok_Btn", "Btn_OK", "Frame_Btn/Btn_Main"],
        ["dungeon"] = ["Hero_Status_Btn", "Btn_Sell", "Btn_Sell", "Ok_Btn", "Btn_OK", "Frame_Btn/Btn_Main"],
        ["raid"] = ["Next_Btn", "Exit_Btn"],
        ["sanctuary"] = ["Panel_Sanctuary/OK_Btn"],
    };

    /// <summary>
    /// The modes come from the keys of WaysOut, as they do for the theory below. A new mode also
    /// needs its battle in RestartAtEveryFrame, where an unknown name falls back to stage 101.
    /// </summary>
    static readonly Spread<string> Restarts = new(() => WaysOut.Keys, RestartAtEveryFrame);

    public static TheoryData<string> Modes => [.. WaysOut.Keys];

    [Theory]
    [MemberData(nameof(Modes))]
    public Task A_restart_at_any_frame_after_the_win_finds_each_reward_once(string mode) => Restarts.Of(mode);

    static void RestartAtEveryFrame(string mode)
    {
        var buttons = WaysOut[mode];
        using var game = TestGame.InBattle(
            mode switch
            {
                "raid" => Battle.Raid(),
                "sanctuary" => Battle.Sanctuary(5),
                "dungeon" => Battle.Dungeon(),
                _ => Battle.Frontier(101),
            }
        );
        var start = Holdings(game.Data);
        var paid = Holdings(game.Earn(1000, 750, Sword, Sword, Stone).WinAtOnce().Data);
        // If the win had paid nothing, the comparisons after the restarts would prove nothing.
        Assert.NotEqual(start, paid);

        // Each frame's restart starts from a copy of that frame's save, so the restarts are made after the play, side by side.
        var saves = new List<TestSetup>();
        foreach (var button in buttons)
        {
            // RestartsWithAll stands first so that it runs at every poll. Behind the button check
            // it would save only once the button was ready, and the frames in between would go
            // untested.
            game.WaitFor(() => RestartsWithAll() && game.CanClick(button));
            game.Click(button);
        }
        // Keeps saving after the last button until the stage has been left, so that the change of
        // scene is covered as well.
        game.WaitFor(() => RestartsWithAll() && game.Scene.Name != SceneNames.Stage);
        Spread.Each(
            saves,
            save =>
            {
                using var again = TestGame.AtTitle(save);
                // Selling on the way does not disturb this, because Worth counts an item at its
                // price and the gold it fetched alike.
                Assert.Equal(paid, Holdings(again.Data));
            }
        );

        // Called for its side effect. It returns true so that it can stand inside a wait condition
        // without deciding it.
        bool RestartsWithAll()
        {
            saves.Add(game.SaveCopy());
            return true;
        }
    }

    /// <summary>
    /// Quits once directly after the win and once nine seconds later.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void Quitting_before_the_rewards_show_keeps_them(float seconds)
    {
        using var game = TestGame.InBattle(Battle.Frontier(101)).Earn(1000, 750, Sword).WinAtOnce();
        var paid = Holdings(game.Data);
        game.Play(seconds);

        using var again = game.Restart();

        Assert.Equal(paid, Holdings(again.Data));
        // Worth alone could not tell the sword from its price in gold, so the item itself is
        // looked for.
        Assert.Contains(again.Data.AllItems, row => row.item == Sword);
    }

    [Fact]
    public void Quitting_on_a_defeat_keeps_the_experience_and_nothing_else()
    {
        using var game = TestGame.InBattle(Battle.Frontier(101));
        var start = Holdings(game.Data);
        game.Earn(100, 750, Sword).LoseAtOnce().Until("Btn_RePlay");

        using var again = game.Restart();

        // The 750 gold and the sword of the lost battle must be gone after the restart. Points
        // must match too, so 100 experience is not enough for a level.
        Assert.Equal(start with { Exp = 100 }, Holdings(again.Data));
    }

    /// <summary>
    /// Pieces go to as many companions as the level allows, up to three: level 2 gives two, level
    /// 20 gives three.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 3, 2)]
    [InlineData(3, 1, 3)]
    [InlineData(20, 5, 3)]
    public void A_sanctuary_shares_its_pieces_among_different_companions(int level, int difficulty, int friends)
    {
        using var game = TestGame.BeforeLobby();
        (game.Data.SancIndexCur, game.Data.SanctuaryDifficalt) = (level, difficulty);
        var row = game.Run.Get<SanctuaryTableMgr>().GetInfo(level);
        // Difficulties 1 and 3 have their own ranges in the table, and the others, such as 5, use
        // the Dark columns.
        var (least, most) = difficulty switch
        {
            1 => (row.EasyRewardCnt_S, row.EasyRewardCnt_E),
            3 => (row.HellRewardCnt_S, row.HellRewardCnt_E),
            _ => (row.DarkRewardCnt_S, row.DarkRewardCnt_E),
        };
        var totals = new List<int>();

        // The amounts are random. Eighty rounds give both ends of the range a chance to appear,
        // since the smallest and largest totals must equal them exactly.
        for (var play = 0; play < 80; play++)
        {
            var paid = new Settlement(game.Run).PaySanctuary();
            Assert.Equal(friends, paid.DistinctBy(piece => piece.Friend).Count());
            Assert.All(paid, piece => Assert.True(piece.Pieces > 0 && piece.Friend >= 1 && piece.Friend <= level));
            totals.Add(paid.Sum(piece => piece.Pieces));
        }

        // Reads the stored pieces back, so that the sum checks what was saved and not just what
        // PaySanctuary returned.
        game.Data.LoadFriendData();
        Assert.Equal((least, most, totals.Sum()), (totals.Min(), totals.Max(), game.Data.FriendPiece.Sum()));
    }

    static int Points(DataMgr data) => StatPoints.Stats.Sum(stat => data.HERO_STATUS.In(stat));

    /// <summary>
    /// Loads the friend data first, because the pieces are summed from it. The stars are those of
    /// stage 101 at difficulty 1, so a win elsewhere does not show in them.
    /// </summary>
    static Held Holdings(DataMgr data)
    {
        data.LoadFriendData();
        return new(
            data.EXP,
            Points(data),
            data.TOTAL_GOLD + data.AllItems.Sum(row => data.Definition(row.item).GetItemSellPrice(row.level)),
            data.TOTAL_GEM,
            data.NOW_STONE_HASHTABLE.Sum(row => row.Count),
            data.FriendPiece.Sum(),
            data.Stars(101, 1),
            data.STAGE_RECORD,
            data.D_DUNGEON_LEVEL
        );
    }

    /// <param name="Worth">The gold and what the items would fetch, which a sale leaves as it is.</param>
    sealed record Held(
        long Exp,
        int Points,
        long Worth,
        int Gems,
        int Stones,
        int Pieces,
        int Stars,
        int Record,
        int Dungeon
    );
}
