/*
 * Drives composing through the lobby's own buttons: open an item's pop-up, open the compose list
 * from it, tick pieces, compose and confirm. OpenList and TickAll do the clicking, while the
 * assertions compare the cells shown, the chosen pieces and the rows in the data. The longest test
 * also takes restarts along the way, to show that the exchange of pieces is saved as one change.
 * Each test case gets its own game, because the test framework builds a new instance of the class
 * for it.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.ItemViews;
using Emberlorn.Game.LobbyHero;
using Emberlorn.Game.Shell;
using Emberlorn.Game.Tests.Shell;
using Emberlorn.Platform;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Game.Tests.LobbyHero.Enhance;

[Slow]
public sealed class ComposeTests : IDisposable
{
    const int Armour = 2;

    readonly TestGame game = TestGame.InLobby();

    /// <summary>
    /// Read again on each use, so a count taken before composing must be kept in a variable.
    /// </summary>
    IReadOnlyList<CommonData> Helmets => game.Data.GetHashTable(Armour);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The half cases show the rounding: 4, 4, 5, 5 average 4.5 and give 4, while 5, 5, 6, 6
    /// average 5.5 and give 6. For 1, 1, 2 the mean of 1.33 is cut to 1.3 and gives 1.
    /// </summary>
    [Theory]
    [InlineData(4, 3, 4)]
    [InlineData(2, 2, 3)]
    [InlineData(1, 1, 1, 2)]
    [InlineData(6, 5, 5, 6, 6)]
    [InlineData(4, 4, 4, 5, 5)]
    public void The_tier_is_the_mean_cut_to_a_tenth_and_rounded_to_even(int tier, params int[] tiers) =>
        Assert.Equal(tier, ComposeFlow.MeanTier(tiers));

    [Fact]
    public void Three_spare_helmets_become_one_and_a_restart_at_any_frame_finds_one_or_the_other()
    {
        ItemKey[] spares = [game.Give(1103, level: 5), game.Give(1104), game.Give(1105)];
        game.Settle();
        var before = Helmets.Count;
        var restarts = new FrameRestarts(game);
        OpenList("Tab2", 1103);
        TickAll(spares);
        game.Click("Btn_Compose");
        Assert.Equal(3, Cells("ComposeListPopup_Confirm").Count);
        // Up to here only the confirmation is open, so a restart must still find the three pieces.
        AssertRestartsWith(spares);

        game.Click("Btn_Compose_Confirm");
        // The new piece is known by an inventory index above those of the spares, which also tells
        // it from helmets held earlier.
        var made = Assert.Single(
            Helmets,
            row => !spares.Contains(row.Key) && row.index > spares.Max(key => key.InvenIndex)
        );
        // Three pieces leave and one arrives.
        Assert.Equal(before - 2, Helmets.Count);
        Assert.DoesNotContain(Helmets, row => spares.Contains(row.Key));
        Assert.Equal(EquipSlot.Helmet, made.Slot);
        Assert.InRange(game.Data.Definition(made.item).Tier, 4, 5);

        // Escape must not close the reveal. The new piece is already in the data, before the box
        // has opened on screen.
        game.Press(Key.Escape);
        Assert.True(game.Shows("Compose_Gacha_Show"));
        AssertRestartsWith([made.Key]);
        // The closed box does not glow; the glow comes with what came out of it.
        Assert.False(game.Shows("Compose_Gacha_Show/Item/glow"));
        Assert.True(game.PlayUntil(() => game.Shows("Compose_Gacha_Show/Item/glow"), 2));
        Assert.Equal(game.Data.NameOf(made.item), game.TextOf("Compose_Gacha_Show/Item/Item_Name"));
        // The restart stands first in the condition, so one is taken at each evaluation and not
        // only once the button can be clicked.
        game.WaitFor(() => AssertRestartsWith([made.Key]) && game.CanClick("Compose_Gacha_Show/Close_Btn"));
        game.Click("Compose_Gacha_Show/Item");
        Assert.Equal(made.Key, game.Find(ItemInspector.Name).Get<Game.ItemViews.ItemPopUp>().Item);
        restarts.Check();

        bool AssertRestartsWith(IEnumerable<ItemKey> held)
        {
            // Copied now, so that the comparison uses the helmets of this moment and not those of
            // a later one.
            var helmets = Helmets.ToList();
            return restarts.Take(again =>
            {
                var rows = again.Data.GetHashTable(Armour);
                Assert.All(held, key => Assert.Contains(rows, row => row.Key == key));
                Assert.Equal(helmets, rows);
            });
        }
    }

    [Fact]
    public void The_list_holds_the_spare_and_locked_pieces_of_the_slot_and_grade_and_stops_at_ten()
    {
        var worn = game.Data.GetNowEquip_Info(EquipSlot.Helmet)!;
        var locked = game.Give(worn.item);
        game.Run.Get<ItemActions>().ToggleLock(locked);
        // Ten spares, two each of 1101 to 1105. With the locked one they make the eleven expected
        // below; 1201 and 2101 have to stay out.
        for (var i = 0; i < 10; i++)
            game.Give(1101 + i % 5);
        game.Give(1201);
        game.Give(2101);

        // Opened from the worn slot while the sword tab shows: the list is still of helmets.
        game.ClickEach("Inven_Btn", "InstallIcon/Icon2", "Compose_Btn");
        var listed = Cells("ComposeListPopup");
        Assert.Equal(11, listed.Count);
        // A cell's button carries the inventory index of its piece, which tells the locked copy
        // from the worn one although both are the same item.
        Assert.Contains(listed, cell => cell.Get<Platform.Widgets.ButtonMessage>().Parameters == locked.InvenIndex);
        Assert.DoesNotContain(listed, cell => cell.Get<Platform.Widgets.ButtonMessage>().Parameters == worn.index);

        // One click more than the limit: the eleventh is answered with the message and leaves ten
        // chosen.
        foreach (var cell in listed)
            game.Click($"ComposeListPopup/Item_Panel/Item_Grid/{cell.Name}");
        game.AssertTold("ComposeMax_10");
        Assert.Equal(10, game.Find(MainMenuMgr.ObjectName).Get<ComposeFlow>().Chosen.Count);

        game.Press(Key.Escape);
        Assert.False(game.Shows("ComposeListPopup"));
        Assert.Empty(game.Find(MainMenuMgr.ObjectName).Get<ComposeFlow>().Chosen);
    }

    [Fact]
    public void A_full_list_still_composes_and_one_piece_alone_is_refused()
    {
        game.FillPack(i => 1101 + i % 3);
        var full = Helmets.Count;
        OpenList("Tab2", 1101);
        var first = Cells("ComposeListPopup")[0].Name;
        game.ClickEach($"ComposeListPopup/Item_Panel/Item_Grid/{first}", "Btn_Compose");
        game.AssertTold("ComposeMin_2");

        // The refusal leaves the first piece ticked, so one more reaches the minimum of two. Two
        // pieces go and one comes, hence one fewer in a full pack.
        game.ClickEach($"ComposeListPopup/Item_Panel/Item_Grid/Item2", "Btn_Compose", "Btn_Compose_Confirm");
        Assert.Equal(full - 1, Helmets.Count);
    }

    /// <summary>
    /// The two rings count whatever their set, the opened one included; the necklace and 3105 do
    /// not.
    /// </summary>
    [Fact]
    public void A_unique_piece_lists_the_unique_pieces_of_its_slot_of_any_grade()
    {
        var ring = game.Give(UniqueSet.Inferno.Piece(EquipSlot.Ring));
        game.Give(UniqueSet.Lightning.Piece(EquipSlot.Ring));
        game.Give(UniqueSet.Inferno.Piece(EquipSlot.Necklace));
        game.Give(3105);
        OpenList("Tab3", ring.ItemIndex);
        Assert.Equal(2, Cells("ComposeListPopup").Count);
    }

    /// <summary>
    /// Copied to a new list, so clicks that change the grid do not disturb a loop over it.
    /// </summary>
    List<Platform.Scenes.SceneObject> Cells(string popUp) => [.. game.Find($"{popUp}/Item_Panel/Item_Grid").Children];

    /// <summary>
    /// Worn copies are passed over, and the item has to be in the tab's list or First throws. Cells
    /// are named from 1, the list counts from 0.
    /// </summary>
    void OpenList(string tab, int item)
    {
        game.ClickEach("Inven_Btn", tab);
        var cell = game.Find(MainMenuMgr.ObjectName)
            .Get<InventoryGrid>()
            .SaveInvenList.Index()
            .First(entry => entry.Item.item == item && !entry.Item.sKey);
        game.ClickEach($"Item{cell.Index + 1}", "Compose_Btn");
    }

    /// <summary>
    /// Finds each cell by the inventory index on its button, because its place in the grid is not
    /// known from the key.
    /// </summary>
    void TickAll(IEnumerable<ItemKey> keys)
    {
        foreach (var key in keys)
        {
            var cell = Cells("ComposeListPopup")
                .First(cell => cell.Get<Platform.Widgets.ButtonMessage>().Parameters == key.InvenIndex);
            game.Click($"ComposeListPopup/Item_Panel/Item_Grid/{cell.Name}");
        }
    }
}
