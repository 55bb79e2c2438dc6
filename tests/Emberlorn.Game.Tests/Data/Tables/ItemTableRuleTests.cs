using Emberlorn.Game.Data.Tables;
using static Emberlorn.Game.Tests.Data.Tables.Shipped;

namespace Emberlorn.Game.Tests.Data.Tables;

/// <summary>What the game's code takes for granted about items, skills, treasures and rewards.</summary>
public sealed class ItemTableRuleTests
{
    static readonly IReadOnlyDictionary<int, HeroItemTableMgr.ItemInfo> Items = Table(HeroItemTableMgr.File);

    [Theory]
    [InlineData(1, 75, 2, 2)]
    [InlineData(76, 150, 2, 3)]
    [InlineData(151, 225, 3, 4)]
    [InlineData(226, 300, 3, 5)]
    [InlineData(301, 825, 1, 1)]
    public void A_range_of_candidates_holds_every_tier_and_grade_of_its_slot(int first, int last, int type, int slot)
    {
        var rows = Between(first, last).Select(row => Table(HeorItemGachaTableMgr.File)[row]).ToArray();

        Assert.All(rows, row => Assert.Equal((type, slot), (row.Type, row.SlotNum)));
        Assert.Equal(
            from attribute in slot == 1 ? Between(1, 7) : [0]
            from grade in Between(1, 5)
            from tier in Between(1, 15)
            select (attribute, grade, tier),
            rows.Select(row => (row.SwordAtb, row.Grade, row.Tier))
        );
    }

    [Fact]
    public void The_candidates_end_with_the_sets_in_order_and_two_wings()
    {
        Assert.Equal(Between(1, 852), Table(HeorItemGachaTableMgr.File).Keys);
        Assert.Equal(
            [
                .. from set in Between(1, 5)
                from slot in Between(1, 5)
                select (400 + 100 * slot + set, set, slot, (slot + 2) / 2),
                (201, 0, 6, 4),
                (202, 1, 6, 4),
            ],
            Rows(HeorItemGachaTableMgr.File)[825..].Select(row => (row.ItemIndex, row.UniqueNum, row.SlotNum, row.Type))
        );
    }

    [Fact]
    public void Equipment_can_roll_its_options_be_worn_and_break_its_limit()
    {
        var equipment = Items.Values.Where(item => item.Index is < 101 or > 109).ToArray();

        Assert.Equal((894, 885), (Items.Count, equipment.Length));
        Assert.All(Between(101, 109), stone => Assert.True(Items[stone] is { Type: 9, SlotNum: >= 7 }));
        Assert.All([11101, 1101, 2101, 17301, 1301, 2301], early => Assert.Equal(1, Items[early].CutLV));
        Assert.All(
            equipment,
            item =>
            {
                var isUnique = item.Index is > 200 and <= 1000;
                var pool = item.SlotNum switch
                {
                    <= 3 => 11,
                    <= 5 => 18,
                    _ => 6,
                };
                var withoutRage = isUnique && item.SlotNum < 6 && item.Index % 100 == 5;
                Assert.InRange(item.OptCnt, 1, withoutRage ? pool - 2 : pool);
                Assert.Equal(isUnique, item.Grade == 6);
                Assert.Equal(Math.Min(3, (item.SlotNum + 2) / 2), item.Type);
                Assert.InRange(item.Tier, 1, 16);
                Assert.InRange(item.Atb, 101, 107);
                Assert.InRange(item.CutLV, 1, 150);
                Assert.True(item.SlotNum != 1 || item.APS is > 0.8f and < 1.2f);
            }
        );
    }

    [Theory]
    [InlineData(11, 3, 1)]
    [InlineData(41, 8, 20)]
    [InlineData(71, 13, 40)]
    public void A_pack_has_a_helmet_armour_and_a_sword_of_each_attribute(int helmet, int tier, int level)
    {
        var swords = Between(helmet + 20, helmet + 26).Select(id => Items[id]).ToArray();

        Assert.Equal((2, 3), (Items[helmet].SlotNum, Items[helmet + 10].SlotNum));
        Assert.Equal(Between(101, 107).Select(atb => (1, atb)), swords.Select(sword => (sword.SlotNum, sword.Atb)));
        Assert.All(
            [Items[helmet], Items[helmet + 10], .. swords],
            item => Assert.Equal((5, tier, level), (item.Grade, item.Tier, item.CutLV))
        );
    }

    [Fact]
    public void No_option_can_roll_zero_which_would_read_as_absent() =>
        Assert.All(
            [SwordOptionTableMgr.File, HelmetOptionTableMgr.File, ArmorOptionTableMgr.File, AccOptionTableMgr.File],
            table =>
            {
                Assert.Equal(Between(1, 16), Table(table).Keys);
                foreach (var (option, (min, max)) in Rows(table).SelectMany(row => row.ByOption))
                    Assert.InRange(
                        min,
                        option switch
                        {
                            25 => 0.1f,
                            <= 4 or (>= 16 and <= 22) => 1,
                            _ => 0.01f,
                        },
                        max
                    );
            }
        );

    [Fact]
    public void Skills_have_five_grades_and_buffs_do_not_zoom()
    {
        var skills = Rows(HeroSkillTableMgr.File);

        Assert.Equal((0, "NONE"), (skills[0].Index, skills[0].IconName));
        Assert.Equal(
            from grade in Between(1, 5)
            from n in Between(1, 18)
            select (100 * grade + n, grade),
            skills.Skip(1).Select(skill => (skill.Index, skill.Grade))
        );
        Assert.All(
            skills.Skip(1),
            skill =>
            {
                Assert.Equal(skill.Index % 100 is 6 or 10 or 12 or 16 or 17 or 18, skill.IsBuff);
                Assert.False(skill.IsBuff && (skill.IsZoomIn || skill.Atk >= skill.CoolTime));
                Assert.Equal(skill.Grade < 5, skill.UpgradeStone > 0);
            }
        );
    }

    [Fact]
    public void A_treasure_shows_the_value_that_the_code_gives_it_and_never_makes_the_hero_immune()
    {
        var treasures = Table(TreasureTableMgr.File);

        Assert.Equal(Between(1, 40), treasures.Keys);
        Assert.All(
            Between(9, 28),
            n =>
                Assert.Equal(
                    n switch
                    {
                        10 or 13 or 14 => 3,
                        11 => 30,
                        12 => 2,
                        15 or 20 => 5,
                        _ => 10,
                    },
                    treasures[n].Value
                )
        );
        Assert.InRange(treasures[13].MaxLevel, 1, 33);
        Assert.InRange(treasures[20].MaxLevel, 1, 19);
        Assert.All(Between(29, 40), n => Assert.Equal(1, treasures[n].MaxLevel));
    }

    [Fact]
    public void Every_place_of_every_bonus_panel_always_gets_an_offer()
    {
        var offers = Rows(ExtraTableMgr.File);

        Assert.Equal(Between(1, offers.Length), offers.Select(offer => offer.Index));
        Assert.Equal(
            from kind in Between(1, 3)
            from place in Between(0, 2)
            select (kind, place, 100),
            offers
                .GroupBy(offer => (offer.Kind, offer.Pos))
                .Select(place => (place.Key.Kind, place.Key.Pos, place.Last().Prob))
        );
        Assert.All(offers, offer => Assert.Matches(@"^\d+$", offer.Price));
    }

    [Fact]
    public void Each_roll_of_a_wheel_lands_on_one_slot_that_pays()
    {
        var (free, premium) = (Rows(RouletteFreeTableMgr.File), Rows(RouletteBuyTableMgr.File));

        foreach (var wheel in new[] { FriendPieceTabelMgr.File, FriendPieceTabelBuyMgr.File })
            AssertBands(13, [.. Rows(wheel).Select(slot => (slot.Index, slot.RateMin, slot.RateMax))]);
        foreach (var (count, wheel) in new[] { (13, free), (15, premium) })
            AssertBands(count, [.. wheel.Select(slot => (slot.Index, slot.RateMin, slot.RateMax))]);
        Assert.All(free, slot => Assert.InRange(slot.Type, 1, 4));
        Assert.Equal((5, 5, 7, 3), (premium[4].Type, premium[4].Cnt, premium[9].Type, premium[9].Cnt));

        static void AssertBands(int count, (int Key, int Min, int Max)[] slots)
        {
            Assert.Equal(Between(1, count), slots.Select(slot => slot.Key));
            Assert.Equal(Between(1, 999), slots.SelectMany(slot => Between(slot.Min, slot.Max)));
        }
    }

    [Fact]
    public void The_hero_the_pet_the_companions_and_the_sanctuary_can_always_grow()
    {
        var levels = Rows(HeroEXpTableMgr.File);
        var sanctuary = Rows(SanctuaryTableMgr.File);

        Assert.Equal(Between(1, 149), levels.Select(level => level.Index));
        Assert.All(levels, level => Assert.Equal(levels[..level.Index].Sum(each => each.Max_Exp), level.Total_Exp));
        Assert.Equal(Between(1, 59), Table(PetGrowthTableMgr.File).Keys);
        Assert.All(
            Rows(PetGrowthTableMgr.File),
            step => Assert.True(step.MaterialItemID is 1 or 10 or (>= 101 and <= 109))
        );
        Assert.Equal(Between(1, 20), Table(FriendTableMgr.File).Keys);
        Assert.All(
            Rows(FriendTableMgr.File),
            friend =>
                Assert.True(
                    friend is { Piece: >= 20, RandomRange: >= 0.2f, Keep_Time: > 0, Atk_Dis: > 0, Follow_Dis: > 0 }
                )
        );
        Assert.Equal((20, 2), (sanctuary.Length, sanctuary[0].NeedPortal));
        Assert.All(
            sanctuary.Zip(sanctuary.Skip(1)),
            pair => Assert.InRange(pair.Second.NeedPortal, pair.First.NeedPortal + 1, 100)
        );
        Assert.All(
            sanctuary,
            level => Assert.InRange(level.EasyRewardCnt_S, Math.Min(level.Index, 3), level.EasyRewardCnt_E)
        );
    }
}
