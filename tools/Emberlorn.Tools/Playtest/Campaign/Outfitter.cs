using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.LobbyHero;
using Emberlorn.Game.Shell;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Playtest;

/// <summary>
/// A sensible player's visit to the inventory. For each slot he spends his gold on the piece that promises most, wears
/// the one that is strongest now, and sells the others.
/// </summary>
sealed class Outfitter(TestGame game)
{
    /// <summary>What he takes each of a sword's skills to add to its damage.</summary>
    const float SkillWorth = 0.1f;

    /// <summary>How much more he will pay for a level of his sword than for one of anything else.</summary>
    const int SwordBias = 2;

    readonly DataMgr data = game.Data;
    readonly HeroCalculateMgr hero = game.Run.Get<HeroCalculateMgr>();

    public void PutInOrder()
    {
        game.Click("Inven_Btn");
        var kept = Favourites(Promise);
        foreach (var item in Wearable.ExceptBy(kept.Select(item => item.Key), item => item.Key).ToList())
            if (item.IsSpare && Might(item) <= Might(data.GetNowEquip_Info(item.Slot)))
                Handle(item, "Sell_Btn", "Ok_Btn");

        foreach (var (item, levels) in Budget(kept))
            Handle(item, [.. Enumerable.Repeat("LvUp_Btn", levels)]);
        foreach (var item in kept)
            if (game.Run.Get<ItemActions>().CheckLimitBreak(item.Key) == ItemOutcome.Done)
                Handle(item, "LvUp_Btn", "OK_Btn");
        foreach (var item in Favourites(Might).Where(item => !item.sKey))
            Handle(item, "Install_Btn");
        game.Click("Panel_PC_Info/Close_Btn");
    }

    IEnumerable<CommonData> Wearable => data.AllItems.Where(item => data.Definition(item.item).CutLV <= hero.HeroLevel);

    /// <summary>The best of each slot by some measure; what is worn wins a tie.</summary>
    List<CommonData> Favourites(Func<CommonData, double> measure) =>
        [.. Wearable.GroupBy(item => item.Slot).Select(slot => slot.MaxBy(item => (measure(item), item.sKey))!)];

    /// <summary>Shares the gold out, always to the cheapest next level.</summary>
    IEnumerable<(CommonData Item, int Levels)> Budget(List<CommonData> items)
    {
        var gold = data.TOTAL_GOLD;
        var levels =
            from item in items
            from level in Enumerable.Range(item.level, Cap(item) - item.level)
            let price = data.Definition(item.item).Item_LevelUp_Price(level)
            orderby item.Slot == EquipSlot.Sword ? price / SwordBias : price
            select (item, price);
        return levels
            .TakeWhile(level => (gold -= level.price) >= 0)
            .CountBy(level => level.item)
            .Select(bought => (bought.Key, bought.Value));
    }

    int Cap(CommonData item) => data.Definition(item.item).MaxLevel(item.limitover);

    double Promise(CommonData item) => Might(item with { level = Cap(item) });

    /// <summary>The hero's damage times his toughness, as the status panel would show them with this item on.</summary>
    double Might(CommonData? item)
    {
        if (item is null)
            return 0;
        var worn = data.WornItems.Where(other => other.Slot != item.Slot).Append(item).ToDictionary(each => each.Slot);
        var sword = worn[EquipSlot.Sword];
        var build = new HeroBuild(
            new(data.HERO_STATUS, [.. worn.Values]),
            TreasureLevels.None,
            new(
                Tier(EquipSlot.Sword),
                Tier(EquipSlot.Helmet),
                Tier(EquipSlot.Armor),
                Tier(EquipSlot.Ring),
                Tier(EquipSlot.Necklace),
                Tier(EquipSlot.Wing)
            ),
            data.Definition(sword.item).APS,
            UniqueSet.None
        );
        return (1.0 + SkillWorth * (data.Definition(sword.item).Rarity - Grade.Normal))
            * build.MainDamage(build.DamageRise, build.CritChance, build.CritDamage, inArena: false)
            * build.Toughness(build.HitPoints, build.DefDamageReduce, build.DodgeChance, build.ResDamageReduce);

        int Tier(EquipSlot slot) => worn.TryGetValue(slot, out var piece) ? data.Definition(piece.item).Tier : 0;
    }

    /// <summary>Opens an item's card from the grid, clicks some of its buttons and closes it.</summary>
    void Handle(CommonData item, params string[] buttons)
    {
        game.Click($"Panel_PC_Info/Tab{item.Slot.ListNum}");
        var grid = game.Scene.Get(MainMenuMgr.ObjectName).Get<InventoryGrid>().SaveInvenList;
        game.Click($"Item_Grid/Item{1 + grid.TakeWhile(shown => shown.Key != item.Key).Count()}");
        foreach (var button in buttons)
            game.Click(button);
        if (game.Shows("Exit_Btn"))
            game.Click("Exit_Btn");
    }
}
