using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.LobbyHero;
using Emberlorn.Game.Shell;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Playtest;

/// <summary>
/// A sensible player's visit to the inventory. For each slot he spends his gold on the piece that promises most, wears
/// the one that is strongest now, and sells the others. Spares of one grade that are as good as what he wears he
/// composes first, in the hope of a better grade; and before a new piece replaces a levelled one he passes the level on,
/// if he can spare the gems.
/// </summary>
/// <param name="count">Told of each composition and succession.</param>
/// <param name="kept">The gems that he will not spend on a succession.</param>
sealed class Outfitter(TestGame game, Action<string> count, Func<int> kept)
{
    /// <summary>He composes no fewer spares than this at a time.</summary>
    const int FewestComposed = 3;

    /// <summary>A succession must save him at least so many levels.</summary>
    const int LevelsWorthPassing = 5;

    const string ComposeGrid = "ComposeListPopup/Item_Panel/Item_Grid";
    const string SuccessionGrid = "SuccessionListPopup/Item_Panel/Item_Grid";

    /// <summary>What he takes each of a sword's skills to add to its damage.</summary>
    const float SkillWorth = 0.1f;

    /// <summary>How much more he will pay for a level of his sword than for one of anything else.</summary>
    const int SwordBias = 2;

    readonly DataMgr data = game.Data;
    readonly HeroCalculateMgr hero = game.Run.Get<HeroCalculateMgr>();

    public void PutInOrder()
    {
        game.Click("Inven_Btn");
        while (Composable().FirstOrDefault() is { Count: > 0 } group)
            Compose(group);
        var kept = Favourites(Promise);
        foreach (var item in kept.Where(item => !item.sKey))
            if (Passes(item))
                PassOn(data.GetNowEquip_Info(item.Slot)!, item);
        kept = Favourites(Promise);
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
            from level in Enumerable.Range(item.level, Math.Max(0, Cap(item) - item.level))
            let price = data.Definition(item.item).Item_LevelUp_Price(level)
            orderby item.Slot == EquipSlot.Sword ? price / SwordBias : price
            select (item, price);
        return levels
            .TakeWhile(level => (gold -= level.price) >= 0)
            .CountBy(level => level.item)
            .Select(bought => (bought.Key, bought.Value));
    }

    int Cap(CommonData item) => data.Definition(item.item).MaxLevel(item.limitover);

    /// <summary>What a piece would be at its cap; a succession may have carried it past that.</summary>
    double Promise(CommonData item) => Might(item with { level = Math.Max(item.level, Cap(item)) });

    /// <summary>
    /// Spares of one slot and grade below the highest, the best tiers first, which would compose at a tier no lower
    /// than what he wears there.
    /// </summary>
    IEnumerable<List<CommonData>> Composable()
    {
        var kept = Favourites(Promise).Select(item => item.Key).ToHashSet();
        return data
            .AllItems.Where(item => item.IsSpare && !kept.Contains(item.Key) && item.Slot != EquipSlot.Wing)
            .Where(item => data.Definition(item.item).Rarity < Grade.Legend)
            .GroupBy(item => (item.Slot, data.Definition(item.item).Rarity))
            .Select(group =>
                group.OrderByDescending(item => data.Definition(item.item).Tier).Take(ComposeFlow.Most).ToList()
            )
            .Where(group =>
                group.Count >= FewestComposed
                && data.GetNowEquip_Info(group[0].Slot) is { } worn
                && Math.Round(group.Average(item => data.Definition(item.item).Tier), MidpointRounding.ToEven)
                    >= data.Definition(worn.item).Tier
            );
    }

    void Compose(List<CommonData> group)
    {
        Open(group[0]);
        Special("Compose_Btn");
        foreach (var item in group)
            game.Click($"{ComposeGrid}/{Cell(ComposeGrid, item).Name}");
        game.Click("Btn_Compose");
        game.Click("Btn_Compose_Confirm");
        game.Click("Compose_Gacha_Show/Close_Btn", patience: 20);
        count("compositions");
    }

    /// <summary>Whether a piece that is to replace the worn one should have its level first.</summary>
    bool Passes(CommonData item) =>
        data.GetNowEquip_Info(item.Slot) is { } worn
        && worn.level >= item.level + LevelsWorthPassing
        && data.TOTAL_GEM >= Succession.Price + kept()
        && Promise(item) > Might(worn);

    void PassOn(CommonData giver, CommonData taker)
    {
        Open(giver);
        Special("PowerReset_Btn");
        game.Click($"{SuccessionGrid}/{Cell(SuccessionGrid, taker).Name}");
        game.Click("Succession_Info_PopUp/Info/Ok_Btn");
        game.Click("Succession_Process_PopUp/Ok_Btn");
        game.WaitFor(() => !game.Shows("Panel_Blind"));
        if (data.FindItem(taker.Key)!.level <= taker.level)
            throw game.Failure($"The succession gave item {taker.item} no levels.");
        count("successions");
    }

    /// <summary>The cell of a pop-up's list that stands for an item, brought into reach.</summary>
    SceneObject Cell(string grid, CommonData item)
    {
        var cell = game.Find(grid)
            .Children.First(cell =>
                cell.Get<ButtonMessage>() is var button
                && (button.Parameters, button.Parameters2) == (item.index, item.item)
            );
        game.ScrollTo(grid[..grid.LastIndexOf('/')], $"{grid}/{cell.Name}");
        return cell;
    }

    void Special(string button)
    {
        game.Click("Specital_Btn");
        game.Play(0.4f);
        game.Click(button);
    }

    /// <summary>The hero's damage times his toughness as the status panel would show them, with what he wears now.</summary>
    public double MightNow() => Might(data.GetNowEquip_Info(EquipSlot.Sword));

    /// <summary>The hero's damage times his toughness, as the status panel would show them with this item on.</summary>
    public double Might(CommonData? item)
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

    /// <summary>Opens an item's card from the grid.</summary>
    void Open(CommonData item)
    {
        CloseCard();
        game.Click($"Panel_PC_Info/Tab{item.Slot.ListNum}");
        var grid = game.Scene.Get(MainMenuMgr.ObjectName).Get<InventoryGrid>().SaveInvenList;
        var cell = $"Item_Grid/Item{1 + grid.TakeWhile(shown => shown.Key != item.Key).Count()}";
        game.ScrollTo("Panel_PC_Info/Item_Panel", cell);
        game.Click(cell);
    }

    /// <summary>Opens an item's card from the grid, clicks some of its buttons and closes it.</summary>
    void Handle(CommonData item, params string[] buttons)
    {
        Open(item);
        foreach (var button in buttons)
            game.Click(button);
        CloseCard();
    }

    void CloseCard()
    {
        if (game.Shows("Exit_Btn"))
            game.Click("Exit_Btn");
    }
}
