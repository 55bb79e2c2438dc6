/*
 * Checks the player's item lists and what can be done with them: adding, stacking, equipping,
 * levelling, limit breaks, selling, succession and rerolls. Actions are the guarded operations
 * that return an ItemOutcome, while ItemDataMgr changes the saved rows directly, which tests also
 * use to prepare a state. An item is named by an ItemKey, its index within the list together with
 * its item index, and both must match a row. Results are read back from the save, not only from
 * return values.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using static Emberlorn.Game.Tests.Items.ItemRig;

namespace Emberlorn.Game.Tests.Items;

public sealed class InventoryTests : IDisposable
{
    readonly ItemRig rig = new();

    DataMgr Data => rig.Data;
    ItemDataMgr Items => rig.Items;
    ItemActions Actions => rig.Actions;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_new_item_takes_the_index_after_the_highest_and_is_saved_behind_the_worn_ones()
    {
        var (second, third) = (rig.Give(11101), rig.Give(11101));
        Items.RemoveMyList(second);
        // The third copy stays, because its key names item 11102 and so matches no row.
        Items.RemoveMyList(third with { ItemIndex = 11102 });

        // The highest index left is 3, so the new item gets 4 and the gap at 2 is not filled. Read
        // from the end, the worn sword comes first and the new item stands right behind it.
        Assert.Equal(4, rig.Give(11101).InvenIndex);
        Assert.Equal([1, 4, 3], Data.GetHashTable(1).Reverse().Select(row => row.index));
    }

    [Fact]
    public void A_list_warns_twice_as_it_fills_and_then_refuses()
    {
        var added = Enumerable.Range(0, 61).Select(_ => Data.AddMyList(3101)).ToList();

        // A list holds 60 items, and 0 instead of an index means that nothing was added.
        Assert.Equal([.. Enumerable.Range(1, 60), 0], added);
        Assert.Equal(0, Data.AddMyList(7, onMsg: true));
        // Messages wait in a queue, so time has to pass before they can be compared.
        rig.Run.Play(1);
        Assert.Equal(
            [
                rig.Text("Inven_Slot_Max_Alert"),
                rig.Text("Inven_Slot_Max_Full"),
                rig.Text("Inven_Slot_Max_CantSave"),
                "Not Exsist ItemIndex",
            ],
            rig.Shown
        );
    }

    [Fact]
    public void Stones_are_counted_and_a_purchase_is_confirmed_across_a_scene_change()
    {
        Assert.NotEqual(0, Data.AddMyList(ItemIds.PowerStone, onMsg: true, addCnt: 10));
        // The tuple is evaluated from left to right: 3 of 10 stones are used, then 8 are refused
        // without taking any, and 7 remain.
        Assert.Equal((true, false, 7), (Items.PowerStone_Use(3), Items.PowerStone_Use(8), Items.PowerStone_Count()));

        rig.Run.Scene.Load(SceneNames.Main);
        // The confirmation comes between 0.5 and 0.7 seconds after the new scene loads, so it must
        // survive the change.
        rig.Run.Play(0.5f);
        Assert.Empty(rig.Shown);
        rig.Run.Play(0.2f);
        Assert.Equal([rig.Text("Buy_Complete")], rig.Shown);
    }

    [Fact]
    public void The_lookups_by_index_and_identifier_answer_for_the_copy_asked_for()
    {
        var (spare, unworn) = (rig.Give(FirstSword.ItemIndex), rig.Give(1515));
        Items.LevelUpMyItem(FirstSword);
        Items.LimitBreakMyItem(FirstSword);
        Items.Item_Lock(spare, true);

        var (inven, item) = FirstSword;
        // The last argument picks the level with 1 and the limit breaks with 2. A key with a wrong
        // item or an unknown index gives 0 instead of an error.
        Assert.Equal(
            (1, 1, 0, 0, 0),
            (
                Items.Get_SelectEquip_Lv_LimitOver(inven, item, 1)
                    - Items.Get_SelectEquip_Lv_LimitOver(spare.InvenIndex, item, 1),
                Items.Get_SelectEquip_Lv_LimitOver(inven, item, 2),
                Items.Get_SelectEquip_Lv_LimitOver(spare.InvenIndex, item, 2),
                Items.Get_SelectEquip_Lv_LimitOver(inven, 0, 1),
                Items.Get_SelectEquip_Lv_LimitOver(99, item, 1)
            )
        );
        Assert.Equal((inven, 0), (Items.GetEquipSlotIndex(item), Items.GetEquipSlotIndex(unworn.ItemIndex)));
        Assert.Equal(
            (true, false),
            (Items.Item_Lock_or_Unlock(spare.InvenIndex, item), Items.Item_Lock_or_Unlock(inven, item))
        );
    }

    [Fact]
    public void Equipping_replaces_only_its_own_slot_and_refuses_what_it_cannot_wear()
    {
        var helmet = rig.Give(1101);
        Assert.Equal(ItemOutcome.Done, Actions.Equip(helmet));

        // No row has index 9, so this must leave the worn helmet alone.
        Items.InstallSlot_Result(new(9, 1101));
        // Index 2 exists in this list but belongs to armour 2101, so half a match counts as not
        // owned.
        Assert.Equal(ItemOutcome.NotOwned, Actions.Equip(new(2, 1101)));
        Assert.Equal(ItemOutcome.HeroLevelTooLow, Actions.Equip(rig.Give(1515)));

        // Helmets and armour share list 2, so a change of helmet must keep the armour worn.
        Assert.Equal(
            [new(2, 2101), helmet],
            Data.GetHashTable(2).Where(row => row.sKey).Select(row => row.Key).OrderBy(key => key.InvenIndex)
        );
        Assert.Equal(helmet, Data.GetSlotInfo(EquipSlot.Helmet).Key);
    }

    [Fact]
    public void A_level_costs_more_each_time_and_the_lobby_redraws_after_it_is_saved()
    {
        var price = Data.Definition(FirstSword.ItemIndex).LvUpPrice;
        // The first level costs the price once and the second twice, so this pays for exactly two
        // levels.
        Data.TOTAL_GOLD = price + 2 * price;

        ItemOutcome[] outcomes =
        [
            Actions.LevelUp(FirstSword),
            Actions.LevelUp(FirstSword),
            Actions.LevelUp(FirstSword),
        ];

        Assert.Equal([ItemOutcome.Done, ItemOutcome.Done, ItemOutcome.NotEnoughGold], outcomes);
        Assert.Equal((0, 2), (Data.TOTAL_GOLD, Data.GetSlotInfo(EquipSlot.Sword).level));
        // The redraws saw levels 1 and 2, so each came after its level was saved. The refused
        // third attempt redrew nothing.
        Assert.Equal([1, 2], rig.Redraws);
    }

    [Fact]
    public void A_limit_break_takes_five_stones_of_the_items_element_at_its_cap()
    {
        var sword = rig.Wear(12101);
        // Fifty stones of another element must not help sword 12101, which takes its five from
        // 102.
        Data.AddMyList(101, addCnt: 50);
        Data.AddMyList(102, addCnt: 4);
        Assert.Equal(ItemOutcome.BelowMaxLevel, Actions.LimitBreak(sword));
        rig.RaiseToCap(sword);
        Assert.Equal((20, ItemOutcome.NotEnoughStones), (rig.Row(sword).level, Actions.LimitBreak(sword)));

        Data.AddMyList(102);

        // The break raises the cap from 20 to 25 and leaves the level at 20, so a second try is
        // refused as below the cap.
        Assert.Equal(
            (ItemOutcome.Done, ItemOutcome.BelowMaxLevel),
            (Actions.LimitBreak(sword), Actions.LimitBreak(sword))
        );
        Assert.Equal((25, 0, 50), (Items.GetItemMaxLv(sword), Items.Stone_Count(102), Items.Stone_Count(101)));
        Assert.Equal(1, Data.GetSlotInfo(EquipSlot.Sword).limitover);
    }

    [Fact]
    public void A_sale_skips_what_is_worn_locked_or_already_sold()
    {
        var (spare, locked) = (rig.Give(11203), rig.Give(11101));
        Items.LevelUpMyItem(spare);
        Assert.True(Actions.ToggleLock(locked));
        Assert.False(Items.IsLockedItem(locked with { InvenIndex = 9 }));
        var (gold, item) = (Data.TOTAL_GOLD, Data.Definition(11203));

        // The spare is passed twice but is sold and paid for once; the worn and the locked sword
        // stay in the list.
        var sale = Actions.Sell(FirstSword, locked, spare, spare);

        Assert.Equal(new(1, item.SellPrice * 3 + 500 + item.LvUpPrice), sale);
        Assert.Equal((gold + sale.Gold, 2), (Data.TOTAL_GOLD, Data.GetHashTable(1).Count));
    }

    [Fact]
    public void A_succession_moves_levels_within_one_slot_only()
    {
        var (helmet, heir, armour) = (new ItemKey(1, 1101), rig.Give(1302), rig.Give(2101));
        rig.RaiseToCap(helmet);

        // A helmet cannot hand its levels to armour, so both rows stay unchanged.
        Items.Item_Strengthen_Succession(helmet, armour, 20, 2);
        Assert.Equal((20, 0), (rig.Row(helmet).level, rig.Row(armour).level));

        // The heir receives the level and limit breaks given as arguments, and the old helmet
        // falls back to 0.
        Items.Item_Strengthen_Succession(helmet, heir, 20, 2);
        Assert.Equal(
            (0, 20, 2),
            (Data.GetSlotInfo(EquipSlot.Helmet).level, rig.Row(heir).level, rig.Row(heir).limitover)
        );
    }

    [Fact]
    public void A_reroll_keeps_a_swords_skills_and_renews_a_wings_bonuses()
    {
        var (sword, wing) = (rig.Give(11505), rig.Give(204));
        var skills = rig.Row(sword).Skills;
        var (swordRoll, wingRoll) = (rig.Roller.Roll(11505), rig.Roller.Roll(204));

        // Changing the third skill first shows that the reroll keeps the item's present skills
        // instead of taking those of the new roll.
        Items.Change_Skill(sword, 117, 3);
        Items.Reset_ItemOption(sword, swordRoll);
        Items.Reset_ItemOption(wing, wingRoll with { Wing = wingRoll.Wing with { Special = 0 } });

        Assert.Equal(
            (skills with { Skill3 = 117 }, swordRoll.Options),
            (Items.GetItem_SkillList(sword), rig.Row(sword).Options)
        );
        // The roll was given a Special of 0, but wing 204 gets its fixed 3.5 back; the other
        // bonuses come from the roll.
        Assert.Equal(wingRoll.Wing with { Special = 3.5f }, rig.Row(wing).WingBonus);
    }

    [Fact]
    public void Low_gear_means_that_the_normal_hero_wears_nothing_of_tier_three()
    {
        // Tier is what counts, not grade: 1502 is of a high grade but only tier 2. An unworn tier
        // 3 helmet does not count either.
        rig.Wear(1502);
        var helmet = rig.Give(1103);
        Assert.True(Items.Is_No3Tier_EquipSlot_Item());

        Items.InstallSlot_Result(helmet);
        // Switching to hardcore must not change the answer, which still looks at the normal hero's
        // gear.
        Data.IS_HARDCORE = true;

        Assert.False(Items.Is_No3Tier_EquipSlot_Item());
    }

    [Fact]
    public void Only_worn_items_feed_the_rage()
    {
        rig.Wear(11101, (ItemOption.RagingTime, 9));
        rig.Wear(11101, (ItemOption.RagingTime, 1.5f));
        rig.Wear(201, (ItemOption.RagingTime, 0.5f), (ItemOption.RagingGrowth, 0.25f));

        // The second sword replaces the first, so its 1.5 and the wing's 0.5 are added to a base
        // of 7 seconds. The first sword's own 9 plays no part. The growth of 0.25 is added to 1.
        Assert.Equal((9f, 1.25f), (Items.Get_Duration_BerserkerMode(), Items.Get_Anger_Gauge_Increase()));
    }

    [Fact]
    public void Only_the_inferno_set_needs_its_wing_to_be_owned()
    {
        // Gives all five pieces of Inferno and Lightning but only one of a third set, and no wing.
        foreach (var item in new[] { 501, 601, 701, 801, 901, 502, 602, 702, 802, 902, 503 })
            rig.Give(item);
        Assert.Equal([UniqueSet.Lightning], UniqueSets.All.Where(Items.Check_HaveUnique));

        rig.Give(202);
        Assert.True(Items.Check_HaveUnique(UniqueSet.Inferno));
    }

    [Fact]
    public void An_unreadable_option_counts_as_zero_and_a_decimal_comma_still_reads()
    {
        var saved = Data.Store.Get(SaveLists.Swords.Text);

        // Replaces the text in every sword row. The comma value must read as 0.12 and not as 12,
        // and the word in Dps must not make the row fail to load.
        Data.Store.Set(SaveLists.Swords.Text, saved.Replace("Atk='0'", "Atk='0,12'").Replace("Dps='0'", "Dps='fast'"));

        Assert.Equal(Options((ItemOption.Atk, 0.12f)), rig.Row(FirstSword).Options);
    }
}
