using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.LobbyHero;
using Emberlorn.Game.Shell;
using Emberlorn.Game.Tests.Shell;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Game.Tests.LobbyHero.Enhance;

public sealed class SuccessionTests : IDisposable
{
    readonly TestGame game = TestGame.InLobby();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(63, 60, 1, 60, 1)]
    [InlineData(65, 60, 1, 40, 5)]
    [InlineData(57, 60, 0, 40, 3)]
    [InlineData(50, 60, 0, 80, 0)]
    public void The_receiver_gets_the_limit_breaks_that_the_level_needs(
        int level,
        int giver,
        int breaks,
        int receiver,
        int expected
    ) => Assert.Equal(expected, Succession.LimitOver(level, giver, breaks, receiver));

    [Fact]
    public void Seventy_souls_pass_a_level_onto_the_worn_sword_and_a_restart_at_any_frame_finds_it_once()
    {
        var high = game.Give(12301, level: 63);
        game.Run.Get<ItemDataMgr>().LimitBreakMyItem(high);
        var low = game.Wear(11301, level: 5);
        game.Give(1301, level: 1);
        game.Give(13301, level: 63);
        game.Data.TOTAL_GEM = Succession.Price;
        var lobby = game.Find(MainMenuMgr.ObjectName);
        lobby.Get<EquippedSlots>().ResetSlot();
        var shown = game.TextOf("Atk_Power");
        game.OpenItem(high);
        game.OpenSpecial("PowerReset_Btn");

        var listed = game.Find($"{Succession.List}/Item_Panel/Item_Grid")
            .Children.Select(cell => cell.Get<Platform.Widgets.ButtonMessage>())
            .ToList();
        var firstSword = game.Data.NOW_SWORD_STATUS_HASHTABLE.Single(row => row.item == 11101).Key;
        Assert.Equal([firstSword.InvenIndex, low.InvenIndex], listed.Select(button => button.Parameters).Order());
        var cell = listed.FindIndex(button => button.Parameters == low.InvenIndex) + 1;
        game.ClickEach($"{Succession.List}/Item_Panel/Item_Grid/Item{cell}", $"{Succession.Info}/Info/Ok_Btn");
        Assert.Equal("Lv.63", game.TextOf("UP/Icon_UP2/level"));
        game.Click($"{Succession.Process}/Ok_Btn");

        var (giver, receiver) = (game.Data.FindItem(high)!, game.Data.FindItem(low)!);
        Assert.Equal(
            (0, 0, 63, 1, 0),
            (giver.level, giver.limitover, receiver.level, receiver.limitover, game.Data.TOTAL_GEM)
        );
        game.WaitFor(() => RestartsWith(receiver) && !game.Shows("Panel_Blind"));
        game.AssertTold("Succession_Success");
        Assert.Equal(high, game.Find(ItemInspector.Name).Get<Game.ItemViews.ItemPopUp>().Item);
        Assert.Equal(63, game.Data.GetSlotInfo(EquipSlot.Sword).level);
        Assert.NotEqual(shown, game.TextOf("Atk_Power"));

        bool RestartsWith(CommonData row)
        {
            using var again = game.KilledCopy();
            Assert.Equal(
                (row, 0, 0),
                (again.Data.FindItem(row.Key), again.Data.TOTAL_GEM, again.Data.FindItem(high)!.level)
            );
            return true;
        }
    }

    [Fact]
    public void Too_few_souls_keep_the_question_open_and_change_nothing()
    {
        var high = game.Give(12301, level: 30);
        game.Data.TOTAL_GEM = Succession.Price - 1;
        game.OpenItem(high);
        game.OpenSpecial("PowerReset_Btn");
        game.ClickEach(
            $"{Succession.List}/Item_Panel/Item_Grid/Item1",
            $"{Succession.Info}/Info/Ok_Btn",
            $"{Succession.Process}/Ok_Btn"
        );
        game.AssertTold("DarkSoul_Low_DoNot");
        Assert.True(game.Shows(Succession.Process));
        Assert.Equal((30, Succession.Price - 1), (game.Data.FindItem(high)!.level, game.Data.TOTAL_GEM));
    }
}
