using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.ItemViews;
using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.LobbyHero;

/// <summary>What the enhancements' pop-ups share: lists of items to choose from, and an item's card to read.</summary>
static class EnhanceViews
{
    public const float CellSize = 104;
    public const float CellWidth = 128;
    public const float CellHeight = 150;

    /// <summary>A list of items under "Item_Panel/Item_Grid".</summary>
    public static Node ItemList(int columns, float width, float height) =>
        ScrollView(
            "Item_Panel",
            width,
            height,
            CellGrid("Item_Grid", columns, CellWidth, CellHeight)
                .At(-(columns - 1) * CellWidth / 2, height / 2 - CellHeight / 2)
        );

    /// <summary>A cell of such a list, with the item's name under it and a tick for a choice.</summary>
    public static Node Cell(string name, MessageTarget target, string handler) =>
        ItemCell
            .Layout(name, CellSize)
            .Add(
                Label("name", Styles.Small with { Size = 14 }, CellSize + 18, 38)
                    .Align(Side.Top)
                    .Dock(Side.Bottom, 0, -20),
                Highlight("Sell_Check", CellSize + 10, CellSize + 10)
                    .Add(Icon("Tick", Glyphs.Tick, 28).Tint(Palette.Gold).Dock(Side.TopLeft, 24, -22))
                    .Hidden()
            )
            .NeverGrey()
            .OnClick(target, handler);

    /// <summary>Empties a list, and fills it with a cell for each row, aimed at a handler that reads the row's numbers.</summary>
    public static void Fill(
        SceneObject list,
        IEnumerable<CommonData> rows,
        MessageTarget target,
        string handler,
        Action<ButtonMessage, CommonData> aim
    )
    {
        var grid = list.Get<Grid>("Item_Panel/Item_Grid");
        grid.Clear();
        foreach (var (place, row) in rows.Index())
        {
            var cell = Cell($"Item{place + 1}", target, handler).Build(grid.Object);
            cell.Get<ItemCell>().Show(row);
            cell.Run.Get<DataMgr>().WriteName(cell.LabelAt("name"), row.item);
            aim(cell.Get<ButtonMessage>(), row);
        }
        grid.Reposition();
        list.Get<ScrollView>("Item_Panel").ResetPosition();
    }

    /// <summary>A pop-up that explains something: a title over a divider, a body, and an OK that calls the handler.</summary>
    public static Node Explanation(
        string name,
        (float Width, float Height) size,
        (string Title, string Body, string Ok) names,
        MessageTarget target,
        string handler
    ) =>
        PopUp(
            name,
            null,
            size,
            Label(names.Title, Styles.Title, size.Width - 100, 44).At(0, size.Height / 2 - 54),
            Divider(size.Width - 120).At(0, size.Height / 2 - 84),
            Label(names.Body, Styles.Body with { Size = 21 }, size.Width - 80, size.Height - 230).At(0, 10),
            Button(names.Ok, "OK", Primary).OnClick(target, handler).Dock(Side.Bottom, 0, 60)
        );

    /// <summary>
    /// A pop-up with an item's card, for reading one item of a list. It is as tall as the item pop-up, so that over it
    /// it hides it whole rather than letting its title and frame show round its edges.
    /// </summary>
    public static Node CardPopUp(string name, MessageTarget target, string ok, string? cancel = null) =>
        Panel(
                name,
                Veil("Backdrop"),
                ItemCard
                    .Layout(ItemPopUpLayout.Card, ItemPopUpLayout.Height)
                    .Add(
                        Row(
                                20,
                                cancel is null ? Many() : Button("Cancel_Btn", "CANCEL").OnClick(target, cancel),
                                Button("Ok_Btn", "OK", Primary).OnClick(target, ok)
                            )
                            .Dock(Side.Bottom, 0, 50)
                    )
                    .PopsIn()
            )
            .Tag(Tags.PopUp)
            .Hidden();

    public static void ShowCard(SceneObject popUp, CommonData row)
    {
        popUp.Get<ItemCard>(ItemPopUpLayout.Card).Show(row);
        popUp.Active = true;
    }
}
