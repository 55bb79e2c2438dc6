/*
 * Builds the three dialogs under the given anchor and returns their root objects, which
 * ShopMgr.Build passes to StandInDialogs in the order store, advertisement, offerwall. Clicks are
 * sent by method name to the lasting shop object, where StandInDialogs is a component. It also
 * finds labels and buttons by the names given here, so a renamed element must be renamed there
 * too.
 */
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shop;

/// <summary>The dialogues of the local store, advertisements and offerwall, above everything the overlay shows.</summary>
static class StandInLayout
{
    /// <summary>Above the overlay's own panels, the loading indicator among them, which stays up behind them.</summary>
    const int Depth = 1100;

    /// <summary>
    /// Product and price have no text of their own: FollowStore writes them for each new request
    /// before the player can answer it.
    /// </summary>
    public static SceneObject Store(SceneObject anchor) =>
        PopUp(
                "Store_Dialog",
                "Store_Test_Title",
                (620, 340),
                Label("Label_Product", Styles.Heading, 540, 40).At(0, 56),
                Label("Label_Price", Styles.Value with { Size = 30 }, 540, 44).At(0, 8),
                Text("Label_Notice", "Store_Test_Notice", Styles.Body, 540, 56).At(0, -48),
                Row(
                        gap: 24,
                        Button("Cancel_Btn", "CANCEL")
                            .OnClick(ShopMgr.ObjectName, nameof(StandInDialogs.Store_Cancel_Click)),
                        Button("Buy_Btn", "Store_Buy", Primary)
                            .OnClick(ShopMgr.ObjectName, nameof(StandInDialogs.Store_Buy_Click))
                    )
                    .Dock(Side.Bottom, 0, 66)
            )
            .Untagged()
            .Depth(Depth)
            .Build(anchor);

    /// <summary>
    /// Serves both advertisements and videos, so the title is left empty and Open sets it each
    /// time. CountDown rewrites Label_Count while either is held. The body text has the same
    /// position as the well, and so lies over it.
    /// </summary>
    public static SceneObject Advertisement(SceneObject anchor) =>
        PopUp(
                "Ad_Dialog",
                "",
                (760, 420),
                Well("Screen", 640, 200).At(0, 26),
                Text("Label_Body", "Ad_Test_Body", Styles.Body, 560, 120).At(0, 26),
                Label("Label_Count", Styles.Heading, 400, 40).Dock(Side.Bottom, 0, 112),
                Button("Close_Btn", "Ad_Close", Primary)
                    .OnClick(ShopMgr.ObjectName, nameof(StandInDialogs.Ad_Close_Click))
                    .Dock(Side.Bottom, 0, 56)
            )
            .Untagged()
            .Depth(Depth)
            .Build(anchor);

    /// <summary>
    /// The offer's parts sit inside the well, hence paths such as "Offer/Complete_Btn" in
    /// ShowOffer, which fills in the reward, swaps the button's text and stops it being clickable
    /// once the offer is done. The row is tight: the reward, 70 wide at 88, ends at 123, and the
    /// button, 150 wide at 200, begins at 125.
    /// </summary>
    public static SceneObject Offerwall(SceneObject anchor) =>
        PopUp(
                "Offerwall_Dialog",
                "Offerwall_Test_Title",
                (700, 320),
                Well("Offer", 600, 110)
                    .At(0, 12)
                    .Add(
                        Icon("Icon", "gem", 56).At(-250, 0),
                        Text("Label", "Offerwall_Test_Offer", Styles.Body, 220, 80).At(-105, 0),
                        Label("Label_Reward", Styles.Value, 70, 40).At(88, 0),
                        Button("Complete_Btn", "Offerwall_Complete", Primary, 150, 56)
                            .OnClick(ShopMgr.ObjectName, nameof(StandInDialogs.Offer_Complete_Click))
                            .At(200, 0)
                    ),
                Button("Close_Btn", "Ad_Close")
                    .OnClick(ShopMgr.ObjectName, nameof(StandInDialogs.Offerwall_Close_Click))
                    .Dock(Side.Bottom, 0, 56)
            )
            .Untagged()
            .Depth(Depth)
            .Build(anchor);
}
