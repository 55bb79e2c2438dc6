/*
 * Follows an option reset from the worn slot to the final choice: pay, watch the new options
 * appear beside the present ones, then select a side. The tests read the options both from the
 * labels and from RandomOptionMgr, so what is shown can be compared with what is kept. Restarts
 * taken during the reveal and after the choice show which part is already saved at each point.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.LobbyHero;
using Emberlorn.Game.Shell;
using Emberlorn.Game.Tests.Shell;
using Emberlorn.Platform;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Game.Tests.LobbyHero.Enhance;

[Slow]
public sealed class OptionResetTests : IDisposable
{
    const string Chooser = OptionReset.Comparison;

    readonly TestGame game = TestGame.InLobby();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The options as text, in the form the labels use, so the two can be compared directly.
    /// </summary>
    string OptionsOf(ItemKey item) => game.Run.Get<RandomOptionMgr>().GetOptionList_Txt(item);

    /// <summary>
    /// The same path with either button: the first keeps the new roll, the second the options the
    /// helmet had.
    /// </summary>
    [Theory]
    [InlineData($"{Chooser}/InfoReset/Select_Btn", true)]
    [InlineData($"{Chooser}/InfoNow/Select_Btn", false)]
    public void Fifty_souls_reroll_the_options_and_the_side_chosen_is_kept(string choice, bool keepsNew)
    {
        var helmet = game.Data.GetNowEquip_Info(EquipSlot.Helmet)!.Key;
        var before = OptionsOf(helmet);
        var restarts = new FrameRestarts(game);
        // Exactly the price, so payment must bring both the total and its label to 0.
        game.Data.TOTAL_GEM = OptionReset.Price;
        game.ClickEach("Inven_Btn", "InstallIcon/Icon2");
        game.OpenSpecial("OptionReset_Btn");
        game.ClickEach($"{OptionReset.Question}/Ok_Btn");
        Assert.Equal((0, "0"), (game.Data.TOTAL_GEM, game.TextOf("Label_MyJwel")));

        // The price is paid, so Escape must not close the chooser before a side is selected.
        game.Press(Key.Escape);
        Assert.True(game.Shows(Chooser));
        // Throughout the reveal a restart finds the souls spent and the old options still on the
        // helmet: the roll reaches the item only with the choice.
        game.WaitFor(() => RestartsWith(before) && game.CanClick(choice));
        // Read only once the button can be clicked, since the lines appear one by one and an
        // earlier read could miss some.
        var rolled = game.TextOf($"{Chooser}/InfoReset/Label_State_AddOption");
        Assert.Equal(before, game.TextOf($"{Chooser}/InfoNow/Label_State_AddOption"));

        game.Click(choice);
        Assert.False(game.Shows(Chooser));
        Assert.Equal(keepsNew ? rolled : before, OptionsOf(helmet));
        RestartsWith(OptionsOf(helmet));
        restarts.Check();

        bool RestartsWith(string options) =>
            restarts.Take(again =>
                Assert.Equal(
                    (0, options),
                    (again.Data.TOTAL_GEM, again.Run.Get<RandomOptionMgr>().GetOptionList_Txt(helmet))
                )
            );
    }

    [Fact]
    public void Without_fifty_souls_nothing_is_rolled()
    {
        // One soul short: the question closes, the chooser stays shut and the total is untouched.
        game.Data.TOTAL_GEM = OptionReset.Price - 1;
        game.ClickEach("Inven_Btn", "InstallIcon/Icon1");
        game.OpenSpecial("OptionReset_Btn");
        game.ClickEach($"{OptionReset.Question}/Ok_Btn");
        game.AssertTold("DarkSoul_Low_DoNot");
        Assert.Equal(OptionReset.Price - 1, game.Data.TOTAL_GEM);
        Assert.False(game.Shows(Chooser) || game.Shows(OptionReset.Question));
    }

    [Fact]
    public void The_new_options_come_one_line_at_a_time()
    {
        var wing = game.Wear(UniqueSets.PlainWing + 1);
        // Wear works on the data, so the slot icons are told to redraw before the test clicks the
        // wing's.
        game.Find(MainMenuMgr.ObjectName).Get<EquippedSlots>().ResetSlot();
        game.Data.TOTAL_GEM = OptionReset.Price;
        game.ClickEach("Inven_Btn", "InstallIcon/Icon6");
        game.OpenSpecial("OptionReset_Btn");
        game.ClickEach($"{OptionReset.Question}/Ok_Btn");
        game.Play(1);

        var seen = new List<int>();
        game.WaitFor(() =>
        {
            // Lines are counted by their line breaks, and a count is noted only when it changes.
            // The default of -1 lets the starting 0 be noted too.
            var lines = game.TextOf($"{Chooser}/InfoReset/Label_State_AddOption").Count(c => c == '\n');
            if (seen.LastOrDefault(-1) != lines)
                seen.Add(lines);
            return game.CanClick($"{Chooser}/InfoReset/Select_Btn");
        });
        var options = game.Data.Definition(wing.ItemIndex).OptCnt;
        // Each count must turn up in order, with none skipped: a wing with 3 options would give 0
        // to 7, its options and four more lines. The wing's special bonus comes last.
        Assert.Equal([0, .. Enumerable.Range(1, options + 4)], seen);
        Assert.EndsWith(
            $"{game.Say($"Wing_Add{WingBonus.SpecialOf(wing.ItemIndex)}")}[999999] \n",
            game.TextOf($"{Chooser}/InfoReset/Label_State_AddOption")
        );
    }
}
