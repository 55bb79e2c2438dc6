/*
 * Defines the seven enhancements that EnhanceKills puts to the test, each as a name, a
 * preparation, a round of clicks and a check. The victim runs Prepare on a save that is not yet
 * marked as prepared, then Round again and again until it is killed; the checker opens the save
 * that is left and calls Fault, which returns null when all is well. The checks keep no log of
 * rounds: they compare what is left with the starting amounts below and with the state of the
 * items. A Prepare and its Fault must therefore agree on those amounts.
 */
using Emberlorn.Game;
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.ItemViews;
using Emberlorn.Game.LobbyHero;
using Emberlorn.Game.Shell;
using Emberlorn.Platform.Widgets;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Playtest;

/// <summary>
/// An enhancement of the lobby that a victim plays again and again by clicks, and what must hold of any save that a kill
/// leaves: each round is paid and given whole, or not at all.
/// </summary>
sealed record KilledFlow(string Name, Action<TestGame> Prepare, Action<TestGame> Round, Func<TestGame, string?> Fault)
{
    const int Gems = 1_000_000;
    /// <summary>
    /// Close to the top of an int, 2,147,483,647, so there is little room to raise it.
    /// </summary>
    const int Stones = 2_000_000_000;
    const int Coupons = 10_000;
    const int Helmet = 1101;
    const int StatLevel = 30;
    const string ComposeList = "ComposeListPopup/Item_Panel/Item_Grid";

    /// <summary>
    /// EnhanceKills passes the name to the victim and finds the flow again by Single, so two flows
    /// must not share one.
    /// </summary>
    public static IReadOnlyList<KilledFlow> All { get; } =
    [
        new("compose", PrepareCompose, Compose, ComposeFault),
        new("skills", PrepareSkills, Skills, SkillsFault),
        new("options", Fund, Options, game => Paid(game, game.Data.TOTAL_GEM, OptionReset.Price)),
        new("succession", PrepareSuccession, PassOn, SuccessionFault),
        new("transcend", Fund, Transcending, TranscendFault),
        new("stats", PrepareStats, Stats, StatsFault),
        new("treasure", PrepareTreasure, Treasure, TreasureFault),
    ];

    static void Fund(TestGame game)
    {
        game.Data.TOTAL_GEM = Gems;
        // The gems are set but the stones are added, so the stone checks count right only if this
        // runs once on a save that holds none.
        game.Data.AddMyList(ItemIds.PowerStone, addCnt: Stones);
    }

    /// <summary>
    /// Looks at the remainder, since the number of rounds is unknown: at a price of 300, 600 spent
    /// passes as two rounds, while 500 leaves 200 over and is reported.
    /// </summary>
    static string? Paid(TestGame game, long left, int price) =>
        (Gems - left) % price == 0
            ? null
            : $"{Gems - left} dark souls were spent, which is no number of rounds at {price}.";

    static InventoryGrid Grid(TestGame game) => game.Scene.Find(MainMenuMgr.ObjectName)!.Get<InventoryGrid>();

    static void OpenWorn(TestGame game, int slot)
    {
        // A kill or the last round may leave any state behind, so each round starts from a lobby
        // with nothing open.
        Closing(game);
        game.Click("Inven_Btn");
        game.Click($"InstallIcon/Icon{slot}");
    }

    /// <summary>Closes whatever is open, as a player would with the back key.</summary>
    static void Closing(TestGame game)
    {
        // Popups can lie on top of each other, so it presses once per pass and looks again.
        while (game.Scene.WithTag(Tags.PopUp).Any() || game.Shows("Panel_PC_Info"))
            game.Press(Platform.Key.Escape);
    }

    static void Special(TestGame game, string button)
    {
        game.Click("Specital_Btn");
        // Gives the menu that was just opened some game time before a button in it is clicked.
        game.Play(0.4f);
        game.Click(button);
    }

    // Three helmets of the first grade become one; whatever the kill, the count falls by two for each round.
    static void PrepareCompose(TestGame game) => game.FillPack(_ => Helmet);

    static void Compose(TestGame game)
    {
        Closing(game);
        game.Click("Inven_Btn");
        game.Click("Tab2");
        // Without a match FirstOrDefault gives an empty pair whose Item is null, which the next
        // check relies on.
        var spare = Grid(game)
            .SaveInvenList.Index()
            .FirstOrDefault(entry => entry.Item is { item: Helmet, sKey: false });
        // The pack shrinks over the lives. When fewer than three helmets are left the round only
        // lets time pass, so the victim lives on until its kill.
        if (spare.Item is null || Grid(game).SaveInvenList.Count(row => row is { item: Helmet, sKey: false }) < 3)
        {
            game.Play(1);
            return;
        }
        // The list counts from 0, the cells are named from Item1.
        game.Click($"Item{spare.Index + 1}");
        game.Click("Compose_Btn");
        for (var cell = 1; cell <= 3; cell++)
            game.Click($"{ComposeList}/Item{cell}");
        game.Click("Btn_Compose");
        game.Click("Btn_Compose_Confirm");
        game.Click("Compose_Gacha_Show/Close_Btn");
    }

    static string? ComposeFault(TestGame game)
    {
        var helmets = game.Data.GetHashTable(2);
        if (helmets.Select(row => row.index).Distinct().Count() != helmets.Count)
            return "Two items share a number.";
        // The pack starts full and a whole round takes three and gives one. If it held 100, two
        // rounds leave 96, an even gap of 4; three taken with none given leave 97, an odd gap of
        // 3, and so a fault.
        return (DataMgr.INVEN_SLOT_MAX - helmets.Count) % 2 == 0 ? null : $"{helmets.Count} helmets are left.";
    }

    // The sword's first skill goes back and forth between two base skills, a coupon each time.
    static void PrepareSkills(TestGame game)
    {
        Fund(game);
        game.Data.SKILL_CHANGE_COUPON = Coupons;
        var sword = game.Wear(11501);
        // The sword must start on the first of the two choices, because SkillsFault tells from an
        // even or odd number of coupons which one it should carry.
        game.Run.Get<ItemDataMgr>().Change_Skill(sword, Choices(game).First, 1);
    }

    /// <summary>The first two base skills that the worn sword's other slots do not carry, which head the list.</summary>
    static (int First, int Second) Choices(TestGame game)
    {
        // Leaves out the first slot, the one that changes: counting it would shift the pair after
        // each round, and the skill could no longer be told from the coupons.
        var others = game.Data.GetNowEquip_Info(EquipSlot.Sword)!.Skills.ToArray()[1..].Select(SkillGrades.BaseOf);
        var free = Enumerable
            .Range(SkillGrades.FirstBase, SkillGrades.LastBase - SkillGrades.FirstBase + 1)
            .Except(others)
            .ToList();
        return (free[0], free[1]);
    }

    static void Skills(TestGame game)
    {
        OpenWorn(game, 1);
        Special(game, "SkillReset_Btn");
        var now = game.Data.GetNowEquip_Info(EquipSlot.Sword)!.Skills;
        game.Click("Skill1/Change_Show_Btn");
        var (first, second) = Choices(game);
        // Picks the one of the pair that the sword does not carry now, so that each coupon brings
        // a change.
        game.Click($"Item{(now.Skill1 == first ? second : first)}/Change_Confirm_Btn");
        game.WaitFor(() => !game.Shows("ChangePanel"));
    }

    static string? SkillsFault(TestGame game)
    {
        var used = Coupons - game.Data.SKILL_CHANGE_COUPON;
        var skill = game.Data.GetNowEquip_Info(EquipSlot.Sword)!.Skills.Skill1;
        var (first, second) = Choices(game);
        // After 0 or 2 coupons the first choice is due, after 1 or 3 the second. A coupon spent
        // without a change, or a change without a coupon, breaks this.
        return skill == (used % 2 == 0 ? first : second) ? null : $"After {used} coupons the first skill is {skill}.";
    }

    static void Options(TestGame game)
    {
        OpenWorn(game, 2);
        Special(game, "OptionReset_Btn");
        game.Click("ResetOption_PopUp/Ok_Btn");
        game.WaitFor(() => game.CanClick("Panel_OptionReset_Popup/InfoReset/Select_Btn"));
        // Either answer keeps the price paid, so the check for this flow looks at the gems alone.
        game.Click(
            $"Panel_OptionReset_Popup/{(game.Run.Random.Range(0, 2) == 0 ? "InfoReset" : "InfoNow")}/Select_Btn"
        );
    }

    // The level goes back and forth between two swords: one has it all, the other none.
    static void PrepareSuccession(TestGame game)
    {
        Fund(game);
        game.Give(11301, level: 40);
        game.Give(12301);
    }

    static void PassOn(TestGame game)
    {
        Closing(game);
        game.Click("Inven_Btn");
        var giver = Grid(game).SaveInvenList.Index().First(entry => entry.Item.level == 40).Index;
        game.Click($"Item{giver + 1}");
        Special(game, "PowerReset_Btn");
        // The receiver is found by its item, not by its place: only the two prepared swords count,
        // so the level cannot wander to another one.
        var receiver = game.Find("SuccessionListPopup/Item_Panel/Item_Grid")
            .Children.First(cell =>
                cell.Get<ButtonMessage>().Parameters3 == 0
                && game
                    .Data.FindItem(new(cell.Get<ButtonMessage>().Parameters, cell.Get<ButtonMessage>().Parameters2))!
                    .item
                    is 11301
                        or 12301
            );
        game.Click($"SuccessionListPopup/Item_Panel/Item_Grid/{receiver.Name}");
        game.Click("Succession_Info_PopUp/Info/Ok_Btn");
        game.Click("Succession_Process_PopUp/Ok_Btn");
        game.WaitFor(() => !game.Shows("Panel_Blind"));
    }

    static string? SuccessionFault(TestGame game)
    {
        var levels = game
            .Data.NOW_SWORD_STATUS_HASHTABLE.Where(row => row.item is 11301 or 12301)
            .Select(row => row.level)
            .Order()
            .ToList();
        var rounds = (Gems - game.Data.TOTAL_GEM) / Succession.Price;
        // Sorting makes it irrelevant which sword holds the level. A doubled level gives 40 and
        // 40, a lost one 0 and 0, and a lost sword a list of one; none of these match.
        return levels is [0, 40] && Paid(game, game.Data.TOTAL_GEM, Succession.Price) is null
            ? null
            : $"After {rounds} rounds the swords have levels {string.Join(", ", levels)}.";
    }

    static void Transcending(TestGame game)
    {
        var armour = game.Data.GetNowEquip_Info(EquipSlot.Armor)!;
        // The price in stones rises with tier and transcends, so the stock may run out; then the
        // round only lets time pass.
        if (
            game.Run.Get<ItemDataMgr>().PowerStone_Count()
            < Transcend.StonesFor(game.Data.Definition(armour.item).Tier + armour.Transcend)
        )
        {
            game.Play(1);
            return;
        }
        OpenWorn(game, 3);
        Special(game, "Transcend_Btn");
        game.Click("Transcend_PopUp/OK_Btn");
        game.Click("Basic_AlertPopUp/OK_Btn");
    }

    static string? TranscendFault(TestGame game)
    {
        var armour = game.Data.GetNowEquip_Info(EquipSlot.Armor)!;
        var tier = game.Data.Definition(armour.item).Tier;
        // The armour itself records its rounds, so the cost can be checked exactly: tier 3 with
        // two transcends must have cost StonesFor(3) + StonesFor(4) stones and twice the gem
        // price. Summing as long keeps a large total from overflowing.
        var stones = Enumerable.Range(tier, armour.Transcend).Sum(step => (long)Transcend.StonesFor(step));
        var (spentStones, spentGems) = (
            Stones - game.Run.Get<ItemDataMgr>().PowerStone_Count(),
            Gems - game.Data.TOTAL_GEM
        );
        return (spentStones, spentGems) == (stones, armour.Transcend * Transcend.Price)
            ? null
            : $"{armour.Transcend} transcends cost {spentStones} stones and {spentGems} dark souls.";
    }

    static void PrepareStats(TestGame game)
    {
        Fund(game);
        game.ReachLevel(StatLevel);
    }

    static void Stats(TestGame game)
    {
        Closing(game);
        game.Click("Inven_Btn");
        game.Click("AllStatusInfo_Btn");
        game.Click("Status_Reset_Btn");
        game.Click("Status_Reset_Confirm_Btn");
        game.WaitFor(() => game.CanClick("Panel_StatusReset_Popup/InfoReset/Select_Btn"));
        game.Click(
            $"Panel_StatusReset_Popup/{(game.Run.Random.Range(0, 2) == 0 ? "InfoReset" : "InfoNow")}/Select_Btn"
        );
        game.WaitFor(() => !game.Shows("Panel_StatusReset_Popup"));
    }

    static string? StatsFault(TestGame game)
    {
        var points = game.Data.HERO_STATUS;
        var gained = StatPoints.Stats.Sum(stat => points.In(stat) - StatPoints.Base.In(stat));
        var untouched = points == StatPoints.Base;
        // The payment is judged first. Untouched points pass whatever was paid, since a round may
        // end by keeping the present ones. Otherwise level 30 stands for 29 gains: no stat may
        // have gained more than 29 or lost any, and together they must have gained at least 29.
        return Paid(game, game.Data.TOTAL_GEM, StatReset.Price)
            ?? (
                untouched
                || StatPoints.Stats.All(stat => points.In(stat) - StatPoints.Base.In(stat) is >= 0 and < StatLevel)
                    && gained >= StatLevel - 1
                    ? null
                    : $"The stat points {points} are no draw of level {StatLevel}."
            );
    }

    static void PrepareTreasure(TestGame game)
    {
        Fund(game);
        // The treasure starts at level 1 without costing stones, which is why TreasureFault
        // charges for one level less than it finds.
        game.Run.Get<TreasureDataMgr>().TreasureLevelUP((int)TreasureKind.Power, 1);
    }

    static void Treasure(TestGame game)
    {
        Closing(game);
        game.Click("Inven_Btn");
        game.Click("Tab5");
        game.Click("Item1");
        game.Click("Enchant_Btn");
        game.Click("Basic_AlertPopUp/OK_Btn");
    }

    static string? TreasureFault(TestGame game)
    {
        var level = game.Data.NOW_TREASURE_HASHTABLE.Single(row => row.index == (int)TreasureKind.Power).level;
        var spent = Stones - game.Run.Get<ItemDataMgr>().PowerStone_Count();
        // Each enchantment costs the same, whatever the level: level 4 must have cost exactly
        // three times EnchantStones.
        return spent == (level - 1) * TreasurePopUp.EnchantStones ? null : $"Level {level} cost {spent} stones.";
    }
}
