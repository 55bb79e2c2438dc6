/*
 * Rolls an item's options by shuffling a pool for its slot, taking as many from the front as the
 * item's definition allows, and drawing a value for each from the option table of its slot and
 * tier. Roll adds the companion bonuses of a wing, while CreatSkillList is a separate call for
 * swords. GetOptionMinMax reads the same ranges as the rolls, so the limits shown match them. The
 * pools are kept and reordered from call to call, but skill decks are built anew each time.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Platform;
using static Emberlorn.Game.Data.ItemOption;

namespace Emberlorn.Game.Items;

/// <summary>Rolls what makes one item differ from another of its kind: options, sword skills and wing bonuses.</summary>
sealed class RandomOptionMgr(Run run)
{
    /// <summary>
    /// Part of the skill odds: in a deck of 20, a swap moves the front card with a chance of 9.5%,
    /// so after eight swaps it is still in place about 45% of the time. Changing this number or the
    /// order of a deck changes the odds.
    /// </summary>
    const int SkillSwaps = 8;

    readonly DataMgr data = run.Get<DataMgr>();

    // A pool keeps the order that its last shuffle left.
    readonly Dictionary<(EquipSlot, bool), ItemOption[]> pools = [];

    public Run Run => run;

    /// <summary>New options for an item, and new companion bonuses if it is a wing.</summary>
    public OptionRoll Roll(int itemIndex) =>
        new(
            CreatOptionList(itemIndex),
            data.Definition(itemIndex).Slot == EquipSlot.Wing ? AddFriendOptList(itemIndex) : default
        );

    /// <summary>A sword has a skill for each grade above the first, each from its own deck.</summary>
    public SwordSkills CreatSkillList(int itemIndex)
    {
        var grade = data.Definition(itemIndex).Rarity;
        SwordSkills skills = default;
        // The first grade takes no deck and leaves the skills at default. Take stops at the four
        // decks there are, so a higher grade gets no fifth skill.
        foreach (var (position, deck) in SkillDecks(grade).Take(grade - Grade.Normal).Index())
        {
            // Only the front card is used, so the swaps matter just for what they bring to index
            // 0.
            run.Random.SwapPairs(deck, SkillSwaps);
            skills = skills.With(position + 1, deck[0]);
        }
        return skills;
    }

    /// <summary>The range of an item's option as it is shown: fractions in percent.</summary>
    public (float Min, float Max) GetOptionMinMax(int itemIndex, ItemOption option)
    {
        var (min, max) = Range(data.Definition(itemIndex), option);
        return option.Unit == OptionUnit.Fraction ? (min * 100, max * 100) : (min, max);
    }

    /// <summary>
    /// From Legend up the decks repeat their common skills less, so the single cards at the end
    /// weigh more: 114 is one card in eight below Legend and one in four from there.
    /// </summary>
    static int[][] SkillDecks(Grade grade) =>
        grade < Grade.Legend
            ?
            [
                [.. Times(7, 101), 114],
                [102, 105, 109, 110, 112, 102, 105, 109, 110, 116],
                [.. Times(4, 103, 106, 108, 111), 103, 106, 117, 118],
                [.. Times(9, 104, 107), 113, 115],
            ]
            :
            [
                [.. Times(3, 101), 114],
                [102, 105, 109, 110, 112, 116],
                [.. Times(2, 103, 106, 108, 111), 117, 118],
                [.. Times(4, 104, 107), 113, 115],
            ];

    /// <summary>
    /// Repeats the group as a whole, so 104, 107 twice gives 104, 107, 104, 107. The order counts,
    /// because the shuffle is light.
    /// </summary>
    static IEnumerable<int> Times(int count, params int[] skills) =>
        Enumerable.Repeat(skills, count).SelectMany(run => run);

    static ItemOption[] NewPool(EquipSlot slot, bool rages)
    {
        ItemOption[] own = slot switch
        {
            EquipSlot.Sword => [Atk, CriPbt, CriDmg, Dps, CoolTime],
            EquipSlot.Helmet => [CriPbt, Dps, Msp, DefPow, CoolTime],
            EquipSlot.Armor => [CriDmg, Dps, Msp, DefPow, HpPow],
            EquipSlot.Ring =>
            [
                CriPbt,
                CriDmg,
                Dps,
                Msp,
                .. Enum.GetValues<Element>().Select(ItemOptions.Resisting),
                CoolTime,
            ],
            _ => [],
        };
        ItemOption[] rage = rages ? [RagingGrowth, RagingTime] : [];
        return [Power, Agility, Intelli, Hp, .. own, .. rage];
    }

    OptionValues CreatOptionList(int itemIndex)
    {
        var item = data.Definition(itemIndex);
        // Rings and necklaces share one pool, and so also the order that the last shuffle left in
        // it.
        var slot = item.Slot == EquipSlot.Necklace ? EquipSlot.Ring : item.Slot;
        // Berserker pieces other than wings get no raging options. The flag is part of the pool's
        // key because it changes what the pool holds.
        var rages = slot == EquipSlot.Wing || UniqueSets.Of(itemIndex) != UniqueSet.Berserker;
        if (!pools.TryGetValue((slot, rages), out var pool))
            pools[(slot, rages)] = pool = NewPool(slot, rages);

        run.Random.SwapPairs(pool, 2 * pool.Length);
        // An option count above the pool's length gives the whole pool, and zero gives no options.
        var chosen = pool.Take(item.OptCnt).ToHashSet();
        return ItemOptions.From(option => chosen.Contains(option) ? RollValue(item, option) : 0);
    }

    float RollValue(HeroItemTableMgr.ItemInfo item, ItemOption option)
    {
        var (min, max) = Range(item, option);
        // The integer range leaves out its upper end, so one is added to let the maximum be
        // rolled. The casts cut any decimals from the limits first.
        return option.Unit switch
        {
            OptionUnit.Points => run.Random.Range((int)min, (int)max + 1),
            OptionUnit.Fraction => run.Random.Range(min, max).Rounded(2),
            _ => run.Random.Range(min, max).Rounded(1),
        };
    }

    WingBonus AddFriendOptList(int wing) =>
        new(
            run.Random.Range(WingBonus.ShareMin, WingBonus.ShareMax),
            run.Random.Range(WingBonus.ShareMin, WingBonus.ShareMax),
            run.Random.Range(WingBonus.KeepTimeMin, WingBonus.KeepTimeMax),
            WingBonus.SpecialOf(wing) switch
            {
                WingSpecial.CriRate or WingSpecial.AtkSpeed => 25,
                WingSpecial.KillRate => 3.5f,
                WingSpecial.Freeze => 15,
                _ => 0,
            }
        );

    (float Min, float Max) Range(HeroItemTableMgr.ItemInfo item, ItemOption option)
    {
        // Chosen by the item's real slot, not by the merged one of the pools; rings, necklaces and
        // wings all read the accessory table. An item without a slot has no table and gets the
        // range 0 to 0.
        var ranges = item.Slot switch
        {
            EquipSlot.None => null,
            EquipSlot.Sword => run.Get<SwordOptionTableMgr>().GetSwordOptionInfo(item.Tier),
            EquipSlot.Helmet => run.Get<HelmetOptionTableMgr>().GetHelmetOptionInfo(item.Tier),
            EquipSlot.Armor => run.Get<ArmorOptionTableMgr>().GetArmorOptionInfo(item.Tier),
            _ => run.Get<AccOptionTableMgr>().GetAccOptionInfo(item.Tier),
        };
        return ranges?[(int)option] ?? default;
    }
}
