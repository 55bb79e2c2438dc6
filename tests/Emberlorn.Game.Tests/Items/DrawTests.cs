/*
 * Checks what the random draws may give: gacha, composing, boss drops, item options, sword skills,
 * bonus offers and treasures. Most tests repeat a draw through Many and compare the distinct
 * results with the full expected set, so both a missing and an unexpected result fail. The
 * candidate tables, the Weight rule and the choice of offers are tested directly, without chance.
 * State such as the stage, the worn gear or the treasure levels is set first, because the draws
 * read it from the rig's Run.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Items;
using Emberlorn.Platform;

namespace Emberlorn.Game.Tests.Items;

public sealed class DrawTests : IDisposable
{
    const int StageBoss = 1001;
    const int MidBoss = 951;

    readonly ItemRig rig = new();

    DataMgr Data => rig.Data;
    DropItemCalculateMgr Drops => rig.Run.Get<DropItemCalculateMgr>();
    GachaGenMgr Gacha => rig.Run.Get<GachaGenMgr>();
    IEnumerable<HeorItemGachaTableMgr.ItemInfo> Rows => rig.Run.Get<HeorItemGachaTableMgr>().Rows.Values;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Proves that no search comes back empty, by trying the bands that the odds can produce with
    /// 15 tiers and 7 attributes, 105 pairs in all. A new band or a deleted table row that leaves a
    /// hole shows up here rather than in a rare draw.
    /// </summary>
    [Fact]
    public void The_shipped_table_has_a_candidate_for_every_search()
    {
        var table = new Candidates(Rows);
        // Walks through every roll number instead of drawing, so even the rarest band is included.
        // The Inferno wing is added by hand.
        var gacha = Enumerable
            .Range(0, GachaOdds.BandRolls)
            .Select(GachaOdds.Bands.At)
            .Distinct()
            .Append(Band.SetPiece(DrawKind.Wing, UniqueSet.Inferno))
            .ToList();
        // OfType drops the rolls for which RareBand gives null. The Normal bands of the three
        // kinds are then added separately.
        var drops = Enumerable
            .Range(1, DropOdds.HighestFineRoll)
            .Select(roll => DropOdds.RareBand(5, roll))
            .OfType<Band>()
            .Distinct()
            .Concat(
                new[] { DrawKind.Sword, DrawKind.Armour, DrawKind.Accessory }.Select(kind => new Band(
                    kind,
                    Grade.Normal
                ))
            )
            .ToList();

        foreach (
            var (tier, attribute) in from tier in Enumerable.Range(1, 15)
            from attribute in Enumerable.Range(1, 7)
            select (tier, attribute)
        )
        {
            Assert.All(gacha, band => Assert.NotEmpty(table.ForGacha(band, tier, attribute)));
            Assert.All(drops, band => Assert.NotEmpty(table.ForDrop(band, tier, attribute)));
            for (var grade = Grade.Normal; grade <= Grade.Legend; grade++)
                Assert.All(UniqueSets.Slots, slot => Assert.NotEmpty(table.Ordinary(slot, tier, grade, attribute)));
        }
        // UniqueSet.None asks for the pieces of all sets in these slots, in the order of
        // UniqueSets.All. For wings it gives only 201, and 202 has to be asked for through
        // Inferno.
        Assert.All(
            UniqueSets.Slots,
            slot => Assert.Equal(UniqueSets.All.Select(set => set.Piece(slot)), table.Unique(slot, UniqueSet.None))
        );
        Assert.Equal(
            [201, 202],
            [.. table.Unique(EquipSlot.Wing, UniqueSet.None), .. table.Unique(EquipSlot.Wing, UniqueSet.Inferno)]
        );
    }

    [Fact]
    public void A_gap_in_the_table_gives_the_nearest_tier_or_a_coin()
    {
        var gappy = new Candidates(Rows.Where(row => row.Tier is not (4 or 5)));
        // With tiers 4 and 5 gone, a search from 5 finds tier 6 one step away before tier 3 two
        // steps away, hence 3306.
        Assert.Equal([3306], Candidates.AtNearestTier(5, tier => gappy.Ordinary(EquipSlot.Ring, tier, Grade.Rare, 1)));

        Data.STAGE_CURRENT = 999;
        Assert.Contains(ItemIds.Coin, Many(() => Drops.RewardIndex(StageBoss)));
    }

    /// <summary>
    /// For attribute 3 the gacha takes only sword 13302. A drop gathers candidates from attribute 1
    /// up to the one wanted, so 11302 and 12302 can fall as well.
    /// </summary>
    [Fact]
    public void The_attribute_filters_a_gacha_but_only_ends_a_drops_search()
    {
        var (table, band) = (new Candidates(Rows), new Band(DrawKind.Sword, Grade.Rare));

        Assert.Equal([13302], table.ForGacha(band, tier: 2, swordAtb: 3));
        Assert.Equal([11302, 12302, 13302], table.ForDrop(band, tier: 2, swordAtb: 3));
    }

    [Theory]
    [InlineData(1, 1, 2)]
    [InlineData(15, 15)]
    public void A_gacha_gives_the_worn_tier_or_the_next(int worn, params int[] tiers)
    {
        // Sword, helmet and armour of one tier go on before Init, so the draws start from a known
        // worn tier. At 15 there is no next tier, and only 15 remains.
        Array.ForEach([11100, 1100, 2100], item => rig.Wear(item + worn));
        Gacha.Init();

        var drawn = Many(Gacha.RandomIndexInAll).Where(ItemIds.IsOrdinaryEquipment);

        Assert.Equal(tiers, drawn.Select(item => Data.Definition(item).Tier).Distinct().Order());
    }

    /// <summary>
    /// A grade 1 ring of tier 7 becomes 3107 or 3207. From grade 5 the next step is a set ring, 801
    /// to 805, and a set ring can only become another set ring.
    /// </summary>
    [Theory]
    [InlineData(1, false, 3107, 3207)]
    [InlineData(5, false, 801, 802, 803, 804, 805, 3507)]
    [InlineData(6, true, 801, 802, 803, 804, 805)]
    public void Composing_gives_the_same_grade_or_the_next(int grade, bool unique, params int[] results) =>
        Assert.Equal(
            results,
            Many(() => Gacha.Compose_RandomIndex(EquipSlot.Ring, 7, (Grade)grade, 10, unique)).Distinct().Order()
        );

    [Fact]
    public void After_four_items_only_the_stage_boss_drops_another()
    {
        // Two thousand draws leave exactly four items, since coins do not enter GetItem. The stage
        // boss ignores that limit, and its item is appended as the fifth.
        var drops = Many(() => Drops.RewardIndex(MidBoss));
        Assert.Equal(4, Drops.GetItem.Count);
        Assert.Equal(Drops.GetItem, drops.Where(drop => drop != ItemIds.Coin));

        Assert.Equal(Drops.RewardIndex(StageBoss), Drops.GetItem[4]);
    }

    /// <summary>
    /// The gift 1301 needs the current stage to equal the record and the hero to be outside the
    /// dungeon. Once the record has moved on to 107, stage 106 gives ordinary drops again.
    /// </summary>
    [Theory]
    [InlineData(106, 106, false, true)]
    [InlineData(106, 107, false, false)]
    [InlineData(106, 106, true, false)]
    public void An_early_boss_has_a_gift_for_the_first_clear(int stage, int record, bool inDungeon, bool gift)
    {
        (Data.STAGE_CURRENT, Data.STAGE_RECORD, Data.IS_DARKDUNGEON) = (stage, record, inDungeon);

        Assert.Equal(gift, Many(() => Drops.RewardIndex(StageBoss)).All(drop => drop == 1301));
    }

    [Fact]
    public void The_dungeon_drops_the_furthest_stages_tier_and_good_drops_vibrate()
    {
        (Data.IS_DARKDUNGEON, Data.STAGE_RECORD, Data.STAGE_DIFFICILT) = (true, 185, 3);

        var items = Many(() => Drops.RewardIndex(StageBoss))
            .Where(ItemIds.IsOrdinaryEquipment)
            .Select(Data.Definition)
            .ToList();

        Assert.Equal(
            [rig.Run.Get<StageAddInfoTableMgr>().GetStageInfo(39).DropTier],
            items.Select(item => item.Tier).Distinct()
        );
        // Without this check the next line would also pass if no good item dropped and the device
        // never vibrated.
        Assert.NotEqual(0, rig.Device.Vibrations);
        Assert.Equal(items.Count(item => item.Rarity >= Grade.Epic), rig.Device.Vibrations);
    }

    [Fact]
    public void Every_item_rolls_its_number_of_options_within_their_ranges()
    {
        foreach (var item in rig.Run.Get<HeroItemTableMgr>().Rows.Values.Where(item => item.Slot != EquipSlot.None))
        {
            var options = rig.Roller.Roll(item.Index).Options;
            Assert.Equal(item.OptCnt, options.Carried.Count());
            foreach (var option in options.Carried)
            {
                var (min, max) = rig.Roller.GetOptionMinMax(item.Index, option);
                // Fractions are stored as 0.15 but their range is given in percent, so they are
                // multiplied by 100 before comparing. Seconds keep one decimal and other options
                // are whole numbers.
                var (scale, decimals) = option.Unit switch
                {
                    OptionUnit.Fraction => (100, 2),
                    OptionUnit.Seconds => (1, 1),
                    _ => (1, 0),
                };
                Assert.InRange(options[option] * scale, min, max);
                // Rounding a value that is already rounded changes nothing, so this proves that
                // the roll stores no hidden decimals.
                Assert.Equal(options[option].Rounded(decimals), options[option]);
            }
        }
    }

    [Theory]
    [InlineData(604, true)]
    [InlineData(605, false)]
    [InlineData(206, true)]
    public void Berserker_pieces_never_roll_rage(int item, bool rages) =>
        Assert.Equal(rages, Many(() => rig.Roller.Roll(item)).Any(roll => roll.Options[ItemOption.RagingTime] > 0));

    /// <summary>
    /// The grade is the third digit of a five-digit sword index: 11101 has no skill and 11501 has
    /// four. The set sword 501 also has four.
    /// </summary>
    [Fact]
    public void A_sword_has_a_skill_for_each_grade_above_the_first()
    {
        int[] swords = [11101, 11201, 11301, 11401, 11501, 501];
        Assert.Equal(
            [0, 1, 2, 3, 4, 4],
            swords.Select(sword => rig.Roller.CreatSkillList(sword).ToArray().Count(skill => skill > 0))
        );

        var third = Many(() => rig.Roller.CreatSkillList(11401).Skill3);
        Assert.Equal([103, 106, 108, 111, 117, 118], third.Distinct().Order());
        // The six skills are not equally likely: 103 takes more than half of the draws. Over 2000
        // draws chance moves the share by about 0.01, so the bounds leave ample room.
        Assert.InRange(third.Count(skill => skill == 103) / (float)third.Count, 0.5f, 0.65f);
    }

    [Fact]
    public void Each_place_offers_its_first_row_that_reaches_the_roll()
    {
        ExtraTableMgr.ExtraBonusInfo[] offers =
        [
            Offer(1, 0, 40),
            Offer(2, 0, 100),
            Offer(3, 1, 50),
            Offer(4, 1, 100),
            Offer(5, 2, 90),
        ];

        // The rolls belong to places 0, 1 and 2. At place 0 a roll of 41 passes over 40 and takes
        // the row with 100; at place 1 a roll of 50 is still reached by 50; at place 2 nothing
        // reaches 95, so that place offers nothing. The order of the rows therefore matters.
        Assert.Equal([2, 3], ExtraBonusInfoMgr.Choose(offers, [41, 50, 95]).Select(offer => offer.Index));
        Assert.Equal(
            [(3, 0), (3, 1), (3, 2)],
            rig.Run.Get<ExtraBonusInfoMgr>()
                .ExtraBonusInfo(ExtraBonusKind.Clear)
                .Select(offer => (offer.Kind, offer.Pos))
        );

        static ExtraTableMgr.ExtraBonusInfo Offer(int index, int pos, int prob) =>
            new(index, pos, 1, "", "", 0, "", 0, 0, "", "", prob);
    }

    /// <summary>
    /// A maximum of 0 means no limit, so level 99 still has weight 3. At or above any other maximum
    /// the weight is 0, which takes the treasure out of the draw.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1, 1, 0)]
    [InlineData(4, 5, 3)]
    [InlineData(6, 5, 0)]
    [InlineData(99, 0, 3)]
    public void A_treasure_is_drawn_only_while_it_can_grow(int level, int maxLevel, int weight) =>
        Assert.Equal(weight, TreasureGachaMgr.Weight(level, maxLevel));

    [Fact]
    public void A_full_collection_leaves_only_the_treasures_without_a_limit()
    {
        var table = rig.Run.Get<TreasureTableMgr>().Rows.Values;
        // Goes one level past each limit; treasures without a limit end at level 1 and must stay
        // in the draw.
        foreach (var treasure in table)
            rig.Treasures.TreasureLevelUP(treasure.Index, treasure.MaxLevel + 1);

        var drawn = Many(rig.Run.Get<TreasureGachaMgr>().GetTreasureIndex).OfType<int>();

        Assert.Equal(
            table.Where(treasure => treasure.MaxLevel == 0).Select(treasure => treasure.Index),
            drawn.Distinct().Order()
        );
    }

    [Fact]
    public void Nothing_is_drawn_once_every_treasure_is_at_its_limit()
    {
        // Replaces the shipped table with 40 treasures that are full after one level, so the whole
        // collection can be used up in 40 draws.
        var table = "header\n" + string.Join('\n', Enumerable.Range(1, 40).Select(number => $"{number},,,,,0,1"));
        using var run = new Run(
            new() { Content = new(new Dictionary<string, string> { ["Data/TreasureTable.csv"] = table }) }
        );
        var (treasures, gacha) = (run.Get<TreasureDataMgr>(), run.Get<TreasureGachaMgr>());
        // The save needs its starting treasure rows before levels can be raised in it.
        run.Get<DataMgr>().SaveXml(SaveLists.Treasures.StartingRows);

        // Each draw fills a treasure and removes it from the next draw. A null before the fortieth
        // draw would throw here, and a repeated treasure would leave the count below 40.
        for (var draw = 0; draw < 40; draw++)
            treasures.TreasureLevelUP(gacha.GetTreasureIndex()!.Value, 1);

        Assert.Equal(
            (40, false, null),
            (treasures.GetTreasureCount(), gacha.Isable_TreasureGet(), gacha.GetTreasureIndex())
        );
    }

    /// <summary>
    /// Draws at once and returns a finished list, so state changed by the draws, such as GetItem,
    /// is complete when the caller looks at it. A result rarer than about one in 500 could be
    /// missed by 2000 draws.
    /// </summary>
    static List<T> Many<T>(Func<T> draw) => [.. Enumerable.Range(0, 2000).Select(_ => draw())];
}
