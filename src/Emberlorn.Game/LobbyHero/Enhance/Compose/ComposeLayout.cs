/*
 * Builds the pop-ups that ComposeFlow drives, and sets the two looks of the reveal. Layout creates
 * them and ties their buttons to ComposeFlow's methods by name, through the lobby's shared object.
 * For each composition ComposeFlow calls Prepare to show a closed box, lets it grow, and then
 * calls Show to put the result in its place. The same reveal is used again each time, so Prepare
 * has to undo what the last Show left behind.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.ItemViews;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.LobbyHero;

/// <summary>The pop-ups of a composition: the list to tick, the question, an item's card, the help and the reveal.</summary>
static class ComposeLayout
{
    /// <summary>
    /// ComposeFlow finds the pop-ups by these names under the lobby's pop-up anchor, so the nodes
    /// must be placed there.
    /// </summary>
    public const string List = "ComposeListPopup";
    public const string Confirm = "ComposeListPopup_Confirm";
    public const string Info = "ComposeList_Info_PopUp";
    public const string MoreInfo = "Compose_MoreInfo_PopUp";
    public const string Reveal = "Compose_Gacha_Show";

    const string Lobby = LobbyComponent.ObjectName;
    /// <summary>
    /// Used for the cell and for the group around it, so the area that takes the tap matches the
    /// picture.
    /// </summary>
    const float RevealSize = 180;

    /// <summary>That of the item pop-up, which the list covers.</summary>
    static readonly (float, float) ComposeSize = (1100, 744);

    /// <summary>
    /// ComposeFlow writes to the labels and grids by path, such as "Btn_Compose/Label" or
    /// "Item_Panel/Item_Grid". A name changed here must be changed there too, as the compiler does
    /// not check these strings.
    /// </summary>
    public static Node Layout() =>
        Many(
            PopUp(
                    List,
                    "Compose",
                    ComposeSize,
                    Label("Label_Dec", Styles.Small with { Size = 19 }, 760, 52).At(0, 272),
                    EnhanceViews.ItemList(7, 920, 420).At(0, 20),
                    Label("Label_Info", Styles.Body with { Size = 22 }, 560, 64).Align(Side.Left).At(-180, -262),
                    Button("Btn_Compose", "Compose_Start", Primary, 220, 66)
                        .OnClick(Lobby, nameof(ComposeFlow.Btn_Compose_Click))
                        .At(360, -262),
                    RoundButton("Compose_MoreInfo_Btn", Glyphs.Question, 50)
                        .OnClick(Lobby, nameof(ComposeFlow.Compose_MoreInfo_Btn_Click))
                        .Dock(Side.TopLeft, 40, -40)
                )
                .Closable(Lobby, nameof(ComposeFlow.ComposeListPopup_Close_Click)),
            PopUp(
                Confirm,
                "Compose",
                ComposeSize,
                Label("Label_Dec", Styles.Body with { Size = 22 }, 760, 60).At(0, 268),
                EnhanceViews.ItemList(7, 920, 420).At(0, 20),
                Row(
                        24,
                        Button("Btn_Compose_Cancel", "CANCEL").OnClick(Lobby, nameof(ComposeFlow.Compose_Cancel_Click)),
                        Button("Btn_Compose_Confirm", "Confirm", Primary)
                            .OnClick(Lobby, nameof(ComposeFlow.Compose_Confirm_Click))
                    )
                    .Dock(Side.Bottom, 0, 66)
            ),
            EnhanceViews.CardPopUp(Info, Lobby, nameof(ComposeFlow.Compose_Info_PopUp_OkClick)),
            EnhanceViews.Explanation(
                MoreInfo,
                (640, 460),
                ("Label", "Label_Info", "Close_Btn"),
                Lobby,
                nameof(ComposeFlow.MoreInfo_PopUp_Close_Click)
            ),
            RevealLayout()
        );

    /// <summary>
    /// The click sits on the whole "Item" group, which is also what ComposeFlow grows, so picture,
    /// name, grade and rays scale together.
    /// </summary>
    static Node RevealLayout() =>
        Panel(
                Reveal,
                Veil("Backdrop", 0.8f),
                Group(
                        "Item",
                        Sunburst("glow", Palette.Gold, 520).Spins(40),
                        Sunburst("FX", Palette.Gold, 420).Spins(25, clockwise: false),
                        ItemCell.Layout("Icon", RevealSize),
                        Label("Item_Name", Styles.Title with { Size = 34 }, 640, 50).At(0, -140),
                        Label("Label", Styles.Value with { Size = 24 }, 520, 36).At(0, -186)
                    )
                    .Size(RevealSize, RevealSize)
                    .OnClick(Lobby, nameof(ComposeFlow.Compose_Result_Click))
                    .At(0, 40),
                Button("Close_Btn", "UI_CLOSE", Plain)
                    .OnClick(Lobby, nameof(ComposeFlow.Compose_Gacha_Close))
                    .At(0, -300)
            )
            .Tag(Tags.PopUp)
            .Hidden();

    /// <summary>The reveal before it is known what came out: a closed box.</summary>
    public static void Prepare(SceneObject reveal, string title, string grades)
    {
        var item = reveal.Child("Item");
        // The starting size for ComposeFlow's growth to 1.
        item.LocalScale = new(0.2f);
        // A tap during the reveal would hide it and open the new item before it has been shown;
        // ComposeFlow allows the tap at the end.
        item.Clickable = false;
        // The item of an earlier reveal is taken out before the box is drawn on the same cell.
        item.Get<ItemCell>("Icon").Clear();
        item.Get<CellLook>("Icon").Show("Box", Palette.Brass, 0, "");
        (item.LabelAt("Item_Name").Text, item.LabelAt("Item_Name").Tint) = (title, Colour.White);
        (item.LabelAt("Label").Text, item.LabelAt("Label").Tint) = (grades, Colour.White);
        // Show lights these again, "FX" depending on the grade.
        item.Child("glow").Active = item.Child("FX").Active = false;
        reveal.Child("Close_Btn").Active = false;
    }

    /// <summary>What came out: its name, its grade, a glow and, from epic on, a burst in its colour.</summary>
    public static void Show(SceneObject reveal, DataMgr data, int itemIndex, string grade)
    {
        var item = reveal.Child("Item");
        // One colour for the grade text, the glow and the burst, so they match.
        var colour = data.ColourOf(itemIndex);
        item.Get<ItemCell>("Icon").ShowItem(itemIndex);
        data.WriteName(item.LabelAt("Item_Name"), itemIndex);
        (item.LabelAt("Label").Text, item.LabelAt("Label").Tint) = (grade, colour);
        // Lit for every grade; ComposeFlow puts it out after a second, while a burst stays on.
        item.Child("glow").Active = true;
        item.ImageAt("glow").Tint = colour.Faded(0.6f);
        // Relies on the order of the values in Grade: those below Epic get no burst.
        item.Child("FX").Active = data.Definition(itemIndex).Rarity >= Grade.Epic;
        item.ImageAt("FX").Tint = colour.Faded(0.5f);
        // The punch goes to the picture alone, so it leaves the group's scale, which ComposeFlow
        // has just grown to 1, untouched.
        item.Child("Icon").Punch(1.25f);
    }
}
