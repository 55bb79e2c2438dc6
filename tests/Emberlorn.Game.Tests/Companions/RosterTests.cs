/*
 * Exercises companion growth in a game that has not reached the lobby: what each step costs in
 * pieces, how a level splits between attack and health, the paid reroll, bought unlocks and when a
 * companion goes on sale. Tests write levels and pieces straight into the game's data, call
 * FriendGrowth and read the same data back. Where a roll matters, GrowthDice fixes it, so the
 * expected stats are exact. Where saving matters, the game or a copy of it is restarted and the
 * values are read again.
 */
using Emberlorn.Game.Companions;
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Platform;

namespace Emberlorn.Game.Tests.Companions;

public class RosterTests
{
    /// <summary>Dice that give the growth roll and its split as told, and decide the rest by their seed.</summary>
    sealed class GrowthDice(int roll, int split = 1) : RandomSource(1)
    {
        /// <summary>
        /// The two growth rolls are told apart by their bounds alone. If the growth code asked for
        /// other bounds, the call would fall through to the seeded base and the expected stats
        /// would no longer hold.
        /// </summary>
        public override int Range(int min, int max) =>
            (min, max) switch
            {
                (0, 1000) => roll,
                (1, _) when max <= 31 => split,
                _ => base.Range(min, max),
            };
    }

    static TestGame Game(RandomSource? dice = null) => TestGame.BeforeLobby(new() { Random = dice });

    /// <summary>
    /// At level 0 the price is the whole unlock. After that it is a twentieth of it times the
    /// level: companion 3 unlocks for 40, so level 3 costs 40 / 20 * 3 = 6.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 40)]
    [InlineData(3, 1, 2)]
    [InlineData(3, 3, 6)]
    [InlineData(20, 0, 120)]
    [InlineData(20, 4, 24)]
    [InlineData(1, 1, 1)]
    public void A_step_costs_the_unlock_or_its_twentieths_times_the_level(int friend, int level, int need)
    {
        using var game = Game();
        game.Data.FriendLevel[friend] = level;
        Assert.Equal(need, game.Run.Get<FriendGrowth>().PieceNeed(friend));
    }

    /// <summary>
    /// Rolls below 333 put the whole range into health, 333 to 665 into attack, and from 666 the
    /// split says how many tenths go to health. For companion 17, with a range of 3, a split of 17
    /// gives 1.7 health and 1.3 attack.
    /// </summary>
    [Theory]
    [InlineData(17, 0, 1, 0f, 3f)]
    [InlineData(17, 332, 1, 0f, 3f)]
    [InlineData(17, 333, 1, 3f, 0f)]
    [InlineData(17, 665, 1, 3f, 0f)]
    [InlineData(17, 666, 17, 1.3f, 1.7f)]
    [InlineData(17, 999, 29, 0.1f, 2.9f)]
    [InlineData(13, 800, 24, 0.1f, 2.4f)]
    [InlineData(1, 700, 5, 0.5f, 0.5f)]
    public void A_level_hands_out_the_whole_range_to_one_side_or_split_in_tenths(
        int friend,
        int roll,
        int split,
        float atk,
        float hp
    )
    {
        using var game = Game(new GrowthDice(roll, split));
        Assert.Equal((atk, hp), game.Run.Get<FriendGrowth>().GetFriendStatUp(friend));
    }

    [Fact]
    public void Pieces_unlock_without_a_roll_and_each_level_after_adds_one()
    {
        using var game = Game(new GrowthDice(400));
        var (data, growth) = (game.Data, game.Run.Get<FriendGrowth>());
        // One piece short of the 40 that unlock companion 3, so nothing may be taken.
        data.FriendPiece[3] = 39;

        Assert.Null(growth.Upgrade(3));
        Assert.Equal((0, 39), (data.FriendLevel[3], data.FriendPiece[3]));

        // 47 pieces pay 40 for the unlock, then 2 and 4 for the next two levels. The 1 left over
        // cannot pay the 6 that the fourth step costs.
        data.FriendPiece[3] = 47;
        Assert.Equal(new GrowthStep(1, 0, 0), growth.Upgrade(3));
        Assert.Equal(new GrowthStep(2, 1, 0), growth.Upgrade(3));
        Assert.Equal(new GrowthStep(3, 1, 0), growth.Upgrade(3));
        Assert.Null(growth.Upgrade(3));
        Assert.Equal(
            (3, 1, 2f, 0f),
            (data.FriendLevel[3], data.FriendPiece[3], data.FriendAddAtk[3], data.FriendAddHp[3])
        );

        using var again = game.Restart();
        Assert.Equal((3, 1, 2f), (again.Data.FriendLevel[3], again.Data.FriendPiece[3], again.Data.FriendAddAtk[3]));
    }

    [Fact]
    public void A_reroll_rolls_every_level_from_the_second_and_keeps_its_offer_until_answered()
    {
        using var game = Game(new GrowthDice(100));
        var (data, growth) = (game.Data, game.Run.Get<FriendGrowth>());
        (data.FriendLevel[5], data.FriendAddAtk[5], data.TOTAL_GEM) = (5, 6, 25);
        data.SaveFriendData();

        // A roll of 100 puts every range into health. Level 5 has four levels after the unlock, so
        // 6 attack is offered against 4 * 1.5 = 6 health.
        var offer = growth.PayStatReset(5);

        Assert.Equal(new StatResetOffer(5, 6, 0, 0, 4 * 1.5f), offer);
        // Before any answer, the payment of 10 gems and the open offer must both be saved, while
        // the old attack still counts.
        using (var crashed = game.RestartCopy())
            Assert.Equal(
                (15, offer, 6f),
                (crashed.Data.TOTAL_GEM, crashed.Run.Get<FriendGrowth>().OpenStatReset, crashed.Data.FriendAddAtk[5])
            );

        growth.SettleStatReset(takeNew: true);
        // The first answer closes the offer, so this second one finds nothing to settle and cannot
        // bring the old stats back.
        growth.SettleStatReset(takeNew: false);
        using var again = game.Restart();
        Assert.Equal(
            (0f, 6f, null),
            (again.Data.FriendAddAtk[5], again.Data.FriendAddHp[5], again.Run.Get<FriendGrowth>().OpenStatReset)
        );
    }

    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(4, 0, true)]
    [InlineData(4, 3, true)]
    [InlineData(21, 0, false)]
    public void A_bought_unlock_unlocks_or_gives_an_owned_companion_its_worth_in_pieces(
        int friend,
        int level,
        bool sold
    )
    {
        using var game = Game();
        if (friend < DataMgr.FRIEND_SLOT_MAX)
            (game.Data.FriendLevel[friend], game.Data.FriendPiece[friend]) = (level, 7);
        var before = game.Data.Friends.ToText();

        var pieces = game.Run.Get<FriendGrowth>().GrantUnlock(friend);

        Assert.Equal(sold, pieces is not null);
        Assert.Equal(sold, before != game.Data.Friends.ToText());
        if (sold)
        {
            // A first unlock pays 0 pieces, which is not null, and sets level 1. An owned
            // companion keeps its level and gains its table's Piece count on top of the 7 it
            // holds.
            var worth = level == 0 ? 0 : game.Run.Get<FriendTableMgr>().GetInfo(friend).Piece;
            Assert.Equal(
                (worth, Math.Max(level, 1), 7 + worth),
                (pieces, game.Data.FriendLevel[friend], game.Data.FriendPiece[friend])
            );
        }
    }

    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(1, 2, true)]
    [InlineData(3, 11, false)]
    [InlineData(3, 12, true)]
    public void A_companion_is_for_sale_once_the_sanctuary_level_of_its_number_is_open_at_normal(
        int friend,
        int threeStarStages,
        bool forSale
    )
    {
        using var game = Game();
        for (var stage = 0; stage < threeStarStages; stage++)
            game.Data.SetStage_Record(DataMgr.First_Stage_Index + stage, DataMgr.STARS_MAX);
        // Two stars do not count: with this stage recorded as well, 11 full stages still leave
        // companion 3 one short of its 12.
        game.Data.SetStage_Record(150, 2);
        Assert.Equal(forSale, game.Run.Get<FriendGrowth>().is_Abled_PurchseUnlock(friend));
    }

    /// <summary>
    /// The rows fail by being empty, by having four parts instead of five, by naming companion 0,
    /// and by holding a part that is no number.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("3/1/2/3")]
    [InlineData("0/1/2/3/4")]
    [InlineData("2/x/2/3/4")]
    public void An_offer_that_cannot_be_read_is_none(string text) => Assert.Null(StatResetOffer.Parse(text));
}
