using System.Reflection;
using Emberlorn.Game;
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Items;
using Emberlorn.Game.ItemViews;
using Emberlorn.Game.LobbyHero;
using Emberlorn.Game.Shell;
using Emberlorn.Platform;
using Emberlorn.Platform.Widgets;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Playtest;

/// <summary>
/// What the campaign's player does with the lobby's enhancements, by clicks, once the inventory is in order: he rolls
/// his stat points again every few levels and the options of each new sword once, keeping whichever is stronger; he
/// upgrades his sword's skills and changes its weakest attack for a stronger one; and he spends what power stones and
/// gems are left on the treasures that he owns and on transcending what he wears.
/// </summary>
/// <param name="kept">The gems that he will not spend here.</param>
sealed class Enhancer(TestGame game, Outfitter outfitter, Func<int> kept)
{
    /// <summary>He rolls his stat points again once in so many levels.</summary>
    const int LevelsBetweenStatResets = 8;

    /// <summary>What transcending takes, he spends only from what is left over this.</summary>
    const int GemsKeptFromTranscending = 100;

    static readonly FieldInfo RolledOptions = typeof(OptionReset).GetField(
        "m_ResetOption",
        BindingFlags.NonPublic | BindingFlags.Instance
    )!;

    int statLevel = 1;
    ItemKey? optionsRolledFor;
    readonly Dictionary<string, int> done = [];

    DataMgr Data => game.Data;
    ItemDataMgr Items => game.Run.Get<ItemDataMgr>();
    HeroCalculateMgr Hero => game.Run.Get<HeroCalculateMgr>();
    int Stones => Items.PowerStone_Count();

    /// <summary>At most one of each at a visit, so that the stones go to all three of their uses.</summary>
    public void Enhance()
    {
        ResetStats();
        ResetOptions();
        UpgradeSkills();
        ChangeSkill();
        RaiseTreasures();
        TranscendWorn();
        Closing();
    }

    public override string ToString() =>
        done.Count == 0
            ? "no enhancement"
            : string.Join(", ", done.OrderBy(kind => kind.Key).Select(kind => $"{kind.Value} {kind.Key}"));

    /// <summary>Tells of a composition or succession that the outfitter made.</summary>
    public void Count(string kind) => done[kind] = done.GetValueOrDefault(kind) + 1;

    void ResetStats()
    {
        if (Hero.HeroLevel < statLevel + LevelsBetweenStatResets || Data.TOTAL_GEM < StatReset.Price + kept())
            return;
        statLevel = Hero.HeroLevel;
        var before = outfitter.MightNow();
        Closing();
        game.Click("Inven_Btn");
        game.Click("AllStatusInfo_Btn");
        game.Click("Status_Reset_Btn");
        game.Click("Status_Reset_Confirm_Btn");
        game.WaitFor(() => game.CanClick("Panel_StatusReset_Popup/InfoReset/Select_Btn"));
        // The new points are saved already; the old come back if he chooses them.
        var keep = outfitter.MightNow() > before;
        game.Click($"Panel_StatusReset_Popup/{(keep ? "InfoReset" : "InfoNow")}/Select_Btn");
        game.WaitFor(() => !game.Shows("Panel_StatusReset_Popup"));
        Count(keep ? "stat resets kept" : "stat resets undone");
    }

    void ResetOptions()
    {
        var sword = Data.GetNowEquip_Info(EquipSlot.Sword)!;
        if (sword.Key == optionsRolledFor || Data.TOTAL_GEM < OptionReset.Price + kept())
            return;
        optionsRolledFor = sword.Key;
        OpenWorn(EquipSlot.Sword);
        Special("OptionReset_Btn");
        game.Click("ResetOption_PopUp/Ok_Btn");
        game.WaitFor(() => game.CanClick("Panel_OptionReset_Popup/InfoReset/Select_Btn"));
        // He reads the new lines beside the old, as the pop-up shows them.
        var roll = (OptionRoll)RolledOptions.GetValue(game.Scene.Get(MainMenuMgr.ObjectName).Get<OptionReset>())!;
        var keep = outfitter.Might(sword with { Options = roll.Options }) > outfitter.Might(sword);
        game.Click($"Panel_OptionReset_Popup/{(keep ? "InfoReset" : "InfoNow")}/Select_Btn");
        game.WaitFor(() => !game.Shows("Panel_OptionReset_Popup"));
        Count(keep ? "option resets kept" : "option resets undone");
    }

    /// <summary>The cheapest upgrade, if the power stones pay for it.</summary>
    void UpgradeSkills()
    {
        var skills = Data.GetNowEquip_Info(EquipSlot.Sword)!.Skills;
        var next = Enumerable
            .Range(1, SwordSkills.Slots)
            .Select(slot => (Slot: slot, Skill: skills.InSlot(slot)))
            .Where(each => each.Skill is > 0 and <= SkillGrades.Highest)
            .Select(each => (each.Slot, Price: Skill(each.Skill).UpgradeStone))
            .OrderBy(each => each.Price)
            .FirstOrDefault();
        if (next.Slot == 0 || next.Price > Stones)
            return;
        OpenSkills();
        game.Click($"Skill{next.Slot}/Upgrade_Show_Btn");
        game.Click("UpgradePanel/Upgrade_Confirm_Btn");
        game.WaitFor(() => !game.Shows("UpgradePanel"));
        Count("skill upgrades");
    }

    /// <summary>With a coupon, the attack that does least for its wait becomes the best that the sword lacks.</summary>
    void ChangeSkill()
    {
        if (Data.SKILL_CHANGE_COUPON <= 0)
            return;
        var skills = Data.GetNowEquip_Info(EquipSlot.Sword)!.Skills;
        var carried = Enumerable
            .Range(1, SwordSkills.Slots)
            .Select(skills.InSlot)
            .Select(SkillGrades.BaseOf)
            .ToHashSet();
        var attacks = Enumerable
            .Range(1, SwordSkills.Slots)
            .Where(slot => skills.InSlot(slot) is > 0 and < SkillGrades.FirstBase + SkillGrades.Step)
            .Where(slot => !Skill(skills.InSlot(slot)).IsBuff)
            .ToList();
        var best = Enumerable
            .Range(SkillGrades.FirstBase, SkillGrades.LastBase - SkillGrades.FirstBase + 1)
            .Where(skill => !carried.Contains(skill) && !Skill(skill).IsBuff)
            .MaxBy(Worth);
        if (attacks.Count == 0)
            return;
        var weakest = attacks.MinBy(slot => Worth(skills.InSlot(slot)));
        if (Worth(best) <= Worth(skills.InSlot(weakest)))
            return;
        OpenSkills();
        game.Click($"Skill{weakest}/Change_Show_Btn");
        game.ScrollTo("ChangePanel/Panel_Item/Item_Panel", $"Item{best}/Change_Confirm_Btn");
        game.Click($"Item{best}/Change_Confirm_Btn");
        game.WaitFor(() => !game.Shows("ChangePanel"));
        Count("skill changes");
    }

    /// <summary>What he has left over of gems and stones goes on transcending what he wears, the sword first.</summary>
    void TranscendWorn()
    {
        var slot = ((EquipSlot[])[EquipSlot.Sword, EquipSlot.Armor, EquipSlot.Helmet]).FirstOrDefault(slot =>
            Data.GetNowEquip_Info(slot) is { } worn
            && Data.TOTAL_GEM >= Transcend.Price + Math.Max(kept(), GemsKeptFromTranscending)
            && Stones >= Transcend.StonesFor(Data.Definition(worn.item).Tier + worn.Transcend)
        );
        if (slot == EquipSlot.None)
            return;
        var before = Data.GetNowEquip_Info(slot)!.Transcend;
        OpenWorn(slot);
        Special("Transcend_Btn");
        game.Click("Transcend_PopUp/OK_Btn");
        game.Click("Basic_AlertPopUp/OK_Btn");
        if (Data.GetNowEquip_Info(slot)!.Transcend == before)
            throw game.Failure($"The {slot} did not transcend.");
        Count("transcends");
    }

    /// <summary>Power stones left over raise the treasure of lowest level that can still rise.</summary>
    void RaiseTreasures()
    {
        if (Stones < TreasurePopUp.EnchantStones)
            return;
        var table = game.Run.Get<TreasureTableMgr>();
        var next = Data
            .NOW_TREASURE_HASHTABLE.OrderBy(row => row.index)
            .Index()
            .Where(each => each.Item.level > 0)
            .Where(each =>
                table.GetInfo(each.Item.index) is { MaxLevel: var most } && (most == 0 || each.Item.level < most)
            )
            .OrderBy(each => each.Item.level)
            .Select(each => ((int Place, Treasure Row)?)each)
            .FirstOrDefault();
        if (next is not var (place, treasure))
            return;
        Closing();
        game.Click("Inven_Btn");
        game.Click("Tab5");
        game.ScrollTo("Panel_PC_Info/Item_Panel", $"Item_Grid/Item{place + 1}");
        game.Click($"Item_Grid/Item{place + 1}");
        game.Click("Enchant_Btn");
        game.Click("Basic_AlertPopUp/OK_Btn");
        if (Data.NOW_TREASURE_HASHTABLE.Single(row => row.index == treasure.index).level != treasure.level + 1)
            throw game.Failure($"Treasure {treasure.index} did not rise.");
        Count("treasure levels");
    }

    HeroSkillTableMgr.SkillInfo Skill(int skill) => game.Run.Get<HeroSkillTableMgr>().GetSkillInfo(skill);

    /// <summary>An attack's damage for each second of its wait.</summary>
    double Worth(int skill) => Skill(skill) is { CoolTime: > 0 } row ? (double)row.Atk / row.CoolTime : 0;

    void OpenSkills()
    {
        OpenWorn(EquipSlot.Sword);
        Special("SkillReset_Btn");
    }

    void OpenWorn(EquipSlot slot)
    {
        Closing();
        game.Click("Inven_Btn");
        game.Click($"InstallIcon/Icon{(int)slot}");
    }

    void Special(string button)
    {
        game.Click("Specital_Btn");
        game.Play(0.4f);
        game.Click(button);
    }

    /// <summary>Closes whatever is open, as a player would with the back key.</summary>
    void Closing()
    {
        while (game.Scene.WithTag(Tags.PopUp).Any() || game.Shows("Panel_PC_Info"))
            game.Press(Key.Escape);
    }
}
