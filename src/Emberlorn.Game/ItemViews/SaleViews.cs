using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.ItemViews;

/// <summary>What the player sees before and after a sale.</summary>
static class SaleViews
{
    public const string QuestionName = "ReSale_PopUp";

    /// <summary>Asks before a sale. The target answers "ReSale_PopUp_Ok_Click" and "ReSale_PopUp_Cancel_Click".</summary>
    public static Node Question(MessageTarget target) =>
        PopUp(
            QuestionName,
            "UI_SELL",
            (560, 300),
            Text("Label", "Resale_Confirm", Styles.Body, 480, 110).At(0, 26),
            Row(
                    24,
                    Button("Cancel_Btn", "CANCEL").OnClick(target, nameof(ItemPopUp.ReSale_PopUp_Cancel_Click)),
                    Button("Ok_Btn", "OK", Primary).OnClick(target, nameof(ItemPopUp.ReSale_PopUp_Ok_Click))
                )
                .Dock(Side.Bottom, 0, 62)
        );

    /// <summary>Sells those of the items that may be sold, saves the sale, and tells the player what they fetched.</summary>
    public static Sale SellAndTell(this DataMgr data, params IEnumerable<ItemKey> items)
    {
        var sale = data.Run.Get<ItemActions>().Sell(items);
        if (sale.Count == 0)
            return sale;
        data.Run.Settings.Flush();
        var sold = data.Run.Get<LocalizeMgr>().GetText("Item_Sell_Result");
        data.Run.Get<Overlay>().ShowText($"{sold} [ffcd1f]+{NumerSetMgr.Comma3rd(sale.Gold)}G");
        return sale;
    }
}
