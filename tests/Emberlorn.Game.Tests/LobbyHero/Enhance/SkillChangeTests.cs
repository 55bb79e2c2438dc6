/*
 * Changes and upgrades a sword's skills through the item pop-up's special menu, then checks the
 * sword, the price paid and the messages shown. A change uses a coupon and an upgrade uses power
 * stones, so each test sets up just enough to pay once and also tries without enough. Killed
 * copies of the game show that the new skill and the payment were saved. OpenSkills is the common
 * way in, and SkillsOf reads the sword's row afresh after each step.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Items;
using Emberlorn.Game.LobbyHero;
using Emberlorn.Game.Shell;
using Emberlorn.Game.Tests.Shell;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Game.Tests.LobbyHero.Enhance;

public sealed class SkillChangeTests : IDisposable
{
    /// <summary>
    /// Leaves its third and fourth skill slots empty, which the first test relies on.
    /// </summary>
    const int RareSword = 11301;

    readonly TestGame game = TestGame.InLobby();

    public void Dispose() => game.Dispose();

    SwordSkills SkillsOf(ItemKey sword) => game.Data.FindItem(sword)!.Skills;

    [Fact]
    public void A_coupon_changes_a_skill_to_a_base_skill_not_carried_and_a_restart_at_any_frame_finds_it_once()
    {
        var sword = game.Give(RareSword);
        // Gives the second slot a skill above base grade, so the list has to leave out its base
        // skill and not just the exact number.
        game.Run.Get<ItemDataMgr>().Change_Skill(sword, 305, 2);
        game.Data.SKILL_CHANGE_COUPON = 1;
        OpenSkills(sword);
        Assert.False(game.CanClick("Skill3/Change_Show_Btn") || game.CanClick("Skill4/Upgrade_Show_Btn"));
        Assert.Equal(game.Say("EmptySlot"), game.TextOf("Skill3/Change_Show_Btn/Label"));

        game.Click("Skill1/Change_Show_Btn");
        // Empty slots hold 0 and are dropped before the base is looked up.
        var carried = SkillsOf(sword).ToArray().Where(skill => skill != 0).Select(SkillGrades.BaseOf).ToList();
        for (var skill = SkillGrades.FirstBase; skill <= SkillGrades.LastBase; skill++)
            Assert.Equal(
                !carried.Contains(skill),
                game.Shows($"ChangePanel/Panel_Item/Item_Panel/Item_Grid/Item{skill}")
            );

        // The first base skill the sword lacks, so the choice does not depend on which skills it
        // was given.
        var chosen = Enumerable.Range(SkillGrades.FirstBase, 18).First(skill => !carried.Contains(skill));
        game.Click($"Item{chosen}/Change_Confirm_Btn");
        // The chosen skill replaces the first, the second stays at 305, and the coupon is gone.
        Assert.Equal((chosen, 305, 0), (SkillsOf(sword).Skill1, SkillsOf(sword).Skill2, game.Data.SKILL_CHANGE_COUPON));
        // The restart is checked at each evaluation until the panel closes, so the change and its
        // payment must already be saved while the panel still shows.
        game.WaitFor(() => RestartsWith(chosen) && !game.Shows("ChangePanel"));
        game.AssertTold("Success_Change_Skill");
        Assert.Equal(game.Say("ResetSkill_Cnt", 0), game.TextOf("Label_Count"));

        // With no coupon left, a change of the second skill is turned down. The pick avoids the
        // skill just gained, which the list no longer offers.
        game.ClickEach(
            "Skill2/Change_Show_Btn",
            $"Item{SkillGrades.BaseOf(chosen == 101 ? 102 : 101)}/Change_Confirm_Btn"
        );
        game.AssertTold("Cannot_Change_Skill");
        Assert.Equal(chosen, SkillsOf(sword).Skill1);

        // A mismatch throws inside the assertion, so it is never taken for "not yet"; the true
        // result only serves the wait condition.
        bool RestartsWith(int skill)
        {
            using var again = game.KilledCopy();
            Assert.Equal((skill, 0), (again.Data.FindItem(sword)!.Skills.Skill1, again.Data.SKILL_CHANGE_COUPON));
            return true;
        }
    }

    [Fact]
    public void An_upgrade_costs_the_stones_of_the_present_grade_and_stops_at_the_fifth()
    {
        var sword = game.Give(RareSword);
        game.Run.Get<ItemDataMgr>().Change_Skill(sword, 405, 1);
        var cost = game.Run.Get<HeroSkillTableMgr>().GetSkillInfo(405).UpgradeStone;
        // One stone short of the price for the present grade, so the first try must be refused and
        // leave the skill at 405.
        game.Data.AddMyList(ItemIds.PowerStone, addCnt: cost - 1);
        OpenSkills(sword);

        game.ClickEach("Skill1/Upgrade_Show_Btn", "Upgrade_Confirm_Btn");
        game.AssertTold("TREASURE_NEED_DARK");
        Assert.Equal(405, SkillsOf(sword).Skill1);

        game.Data.AddMyList(ItemIds.PowerStone, addCnt: 1);
        // The panel stayed open after the refusal, so confirming again is enough. The last stone
        // makes up the price: 405 becomes 505 and no stones remain.
        game.Click("Upgrade_Confirm_Btn");
        Assert.Equal((505, 0), (SkillsOf(sword).Skill1, game.Run.Get<ItemDataMgr>().PowerStone_Count()));
        game.WaitFor(() => !game.Shows("UpgradePanel"));
        using (var again = game.KilledCopy())
            Assert.Equal(505, again.Data.FindItem(sword)!.Skills.Skill1);

        // At 505 the button answers with a message and the panel does not open.
        game.Click("Skill1/Upgrade_Show_Btn");
        game.AssertTold("MaxGrade_Skill");
        Assert.False(game.Shows("UpgradePanel"));
    }

    [Fact]
    public void Only_a_sword_opens_the_skills()
    {
        game.ClickEach("Inven_Btn", "InstallIcon/Icon2");
        game.OpenSpecial("SkillReset_Btn");
        game.AssertTold("SKILL_ONLY_SWORD");
        Assert.False(game.Shows(SkillChangeLayout.Name));
    }

    [Fact]
    public void The_special_menu_folds_out_from_the_option_reset_on_top_down_to_the_skills()
    {
        // The menu is opened by hand here, because OpenSpecial would go on to click one of the
        // buttons. The 0.4 seconds let it fold out before heights are read.
        game.OpenItem(game.Give(RareSword));
        game.Click("Specital_Btn");
        game.Play(0.4f);

        string[] topDown = ["OptionReset_Btn", "PowerReset_Btn", "Transcend_Btn", "SkillReset_Btn", "Specital_Btn"];
        var heights = topDown.Select(button => game.Find(button).LocalY).ToList();
        // A larger LocalY lies higher, so the list from top to bottom must already be in
        // descending order, with the menu's own button lowest.
        Assert.Equal(heights.OrderDescending(), heights);
    }

    void OpenSkills(ItemKey sword)
    {
        game.OpenItem(sword);
        game.OpenSpecial("SkillReset_Btn");
    }
}
