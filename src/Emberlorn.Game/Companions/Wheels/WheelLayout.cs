/*
 * Builds the node tree of the prize wheel's pop-up: the wheel with its pointer and buttons, plus a
 * reward notice and a prize list nested inside it. Of assembles it all and hands the owner name
 * down, so that each click is bound to that owner and a method name taken from PrizeWheel. The
 * slot angles come from WheelSpin, the same table that its motion stops on, so the drawn slots and
 * the resting angles agree.
 */
using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Companions;

/// <summary>The wheel's pop-up, the same for both wheels; its buttons send to the object that carries the wheel.</summary>
static class WheelLayout
{
    public const string Name = "PotterWheel_Popup";
    /// <summary>
    /// Cells in the prize list. Entry numbers them from 1, so they are named Item1 up to Item
    /// followed by this number.
    /// </summary>
    public const int Entries = PrizeWheel.ITEMINFO_MAX - 1;

    /// <summary>
    /// Distance from the wheel's centre to a slot's centre. With the offsets below, the picture
    /// sits 102 out (160 - 58) and the words 170 out, inside the rim at 220.
    /// </summary>
    const float Radius = 160;
    const float WheelSize = 440;

    /// <summary>
    /// Disc and slots share the PotterWheel group, so turning that one node carries both, while
    /// rim, hub, mark and pointer stay still outside it. The owner must answer to the handler names
    /// bound here; infoHandler lets a wheel open its prize list through a method of its own.
    /// </summary>
    public static Node Of(string owner, string infoHandler = nameof(PrizeWheel.Panel_ItemInfo_Click)) =>
        PopUp(
                Name,
                "",
                FriendPanelLayout.PopUpSize,
                Group(
                        "PotterWheelGroup",
                        Halo("Fx_glow", Palette.Gold.Faded(0.6f), 560).Additive().Blinks(0.4f, 0.5f).Hidden(),
                        Image("Rim", "Ui_Round", WheelSize + 30, WheelSize + 30),
                        Group("PotterWheel", Disc(), Slots()).Size(WheelSize, WheelSize),
                        Image("Hub", "Ui_Round_Primary", 96, 96),
                        Label("Mark", Styles.Value with { Size = 20, Colour = Palette.Ink }, 84, 30),
                        Icon("Pointer", Glyphs.ArrowDown, 56).Tint(Palette.Gold).At(0, WheelSize / 2 + 14)
                    )
                    .Size(WheelSize, WheelSize)
                    .At(-230, -28),
                Text("Label_Dec", null, Styles.Body with { Size = 21, Colour = Palette.Quiet }, 340, 150).At(290, 120),
                Image("Btn_Color", "Ui_Glow", 420, 200).Additive().At(290, -60),
                Button("Btn_Go", null, Primary, 300, 100)
                    .Edit("Label", label => label.FontSize(24).Fill(16, 8))
                    .OnClick(owner, nameof(PrizeWheel.GoButtonClick))
                    .At(290, -60),
                Button("Btn_Info", "Wheel_Prizes", null, 220, 56).OnClick(owner, infoHandler).At(290, -180),
                RewardPopUp(owner),
                PrizeList(owner)
            )
            .Closable(owner, nameof(PrizeWheel.Panel_PotterWheel_Popup_Close_Click));

    /// <summary>The slot's name at its place: "Pos" and the whole part of its angle.</summary>
    public static string SlotName(int slot) => $"Pos{(int)WheelSpin.RADIAN_ARRAY[slot]}";

    /// <summary>
    /// Each spoke is a bar across the whole disc, set on the border between two slots: angle 22.5
    /// gives a rotation of 90, and 67.5 gives 45. Angles half a turn apart fall on one line, as
    /// 202.5 gives -90.
    /// </summary>
    static Node Disc() =>
        Many(
            Image("Face", "Ui_Disc", WheelSize, WheelSize).Tint(Colour.Hex("3a3350")),
            Many(
                WheelSpin.RADIAN_ARRAY.Select(angle =>
                    Image("Spoke", "Ui_Divider", WheelSize - 40, 6)
                        .Rotate(90 - angle + 22.5f)
                        .Tint(Palette.Brass.Faded(0.5f))
                )
            )
        );

    // A slot turned by its angle stands under the pointer at the top, so it sits that far the other way round. Its
    // words stand out by the rim, where the wedge is wide enough for them, and its picture towards the hub.
    const float LabelY = 10;
    const float IconY = -58;

    /// <summary>
    /// Builds one group for each of the wheel's slots, named by SlotName so that the name follows
    /// from the slot's index.
    /// </summary>
    static Node Slots() =>
        Many(
            Enumerable
                .Range(0, WheelSpin.WHEEL_ARRAY_SIZE)
                .Select(slot =>
                {
                    // Negated because positive rotation runs anticlockwise. Slot 0, at 22.5, lands
                    // near (61, 148), right of the top, and a turn of 22.5 brings it under the
                    // pointer.
                    var angle = -WheelSpin.RADIAN_ARRAY[slot] * MathF.PI / 180;
                    return Group(
                            SlotName(slot),
                            Image("Glow", "Ui_Glow", 110, 110).At(0, IconY),
                            Icon("Icon", "", 56).At(0, IconY),
                            Label("Label", Styles.Outlined with { Size = 18 }, 116, 48).At(0, LabelY)
                        )
                        .Size(110, 110)
                        .At(-MathF.Sin(angle) * Radius, MathF.Cos(angle) * Radius)
                        .Rotate(-WheelSpin.RADIAN_ARRAY[slot]);
                })
        );

    static Node RewardPopUp(string owner) =>
        Notice(
                "Free_Reward_Confirm_PopUp",
                null,
                Button("OK_Btn", null, Primary).OnClick(owner, nameof(PrizeWheel.Free_Reward_Confirm_Click))
            )
            .Medal("Icon_Roulette")
            .Untagged();

    /// <summary>
    /// The prize list is one grid behind two tabs, which differ only in the handler they call. Four
    /// columns of 210 take 840 of the view's 860 width.
    /// </summary>
    static Node PrizeList(string owner) =>
        PopUp(
                "Panel_ItemInfo",
                "Sanc_PotterWheel_List",
                FriendPanelLayout.PopUpSize,
                Row(
                        16,
                        Tab("Free_Btn", null, 220).OnClick(owner, nameof(PrizeWheel.Panel_FreeItemInfo_Click)),
                        Tab("Premium_Btn", null, 220).OnClick(owner, nameof(PrizeWheel.Panel_PremiumItemInfo_Click))
                    )
                    .At(0, 214),
                ScrollView(
                        "Item_Panel",
                        860,
                        440,
                        CellGrid("Item_Grid", 4, 210, 96, [.. Enumerable.Range(0, Entries).Select(Entry)])
                    )
                    .At(0, -50)
            )
            .Closable(owner, nameof(PrizeWheel.Panel_SpinItemInfo_CloseClick));

    /// <summary>
    /// The plate is a little smaller than the 210 by 96 grid cell, which leaves a gap between
    /// neighbours.
    /// </summary>
    static Node Entry(int index) =>
        Plate(
            $"Item{index + 1}",
            198,
            88,
            Image("Glow", "Ui_Glow", 80, 80).Dock(Side.Left, 44),
            Icon("Icon", "", 50).Dock(Side.Left, 44),
            Label("Label", Styles.Value with { Size = 18, Wraps = true }, 124, 64).Align(Side.Left).At(36, 0)
        );
}
