/*
 * Lays out a card of named nodes and fills it from an owned item's row. Layout builds the tree
 * once and attaches the component; Show then finds the nodes by name, so a name changed in one
 * must be changed in the other. The component keeps no fields of its own: what it shows lives in
 * the nodes. ItemPopUp uses the card for its own item and for the worn one beside it, and reaches
 * "Icon" and "Label_State_Opt1" by name to animate them.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Items;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.ItemViews;

/// <summary>All there is to read about an owned item: name, grade, main value, options and skills.</summary>
sealed class ItemCard : GameComponent
{
    /// <summary>
    /// ItemPopUpLayout derives the distance between two cards from this: 520 / 2 + 8 puts each 268
    /// from the middle, which leaves a gap of 16.
    /// </summary>
    public const float Width = 520;

    /// <summary>The height that the reading matter takes. A taller card has room for buttons below it.</summary>
    public const float Height = 540;

    const float Inner = Width - 64;
    /// <summary>
    /// The icon, 120 wide around -166, ends at -106, so text starts 22 to its right. With TextWidth
    /// it runs to 226, just within half of Inner, 228.
    /// </summary>
    const float TextLeft = -84;
    const float TextWidth = 310;
    const float IconToOptions = 72;
    const float OptionsHeight = 208;
    const float SkillsHeight = 78;

    /// <summary>A window with an empty card at its top.</summary>
    public static Node Layout(string name, float height = Height) =>
        Window(
                name,
                Width,
                height,
                Many(
                        Halo("Glow", Palette.Night, 250).At(-166, -148),
                        Label("Label_Name", Styles.Title with { Size = 28, Wraps = false }, Inner - 112, 40).At(0, -46),
                        Divider(Inner).At(0, -76),
                        ItemCell.Layout("Icon", 120).At(-166, -150),
                        Line("Label_Grade", Styles.Small with { Size = 19 }, -102),
                        Label("Label_Required_Lv", Styles.Small with { Wraps = false }, 150, 28)
                            .Align(Side.Right)
                            .At(Inner / 2 - 75, -102),
                        MainValue().At(TextLeft, -170),
                        Well("Options", Inner, 0, Text("Label_None", "UI_NO_OPTIONS", Styles.Small, 400, 60)),
                        Label("Label_State_AddOption", Styles.Body with { Size = 21, Wraps = false }, Inner - 28, 0)
                            .Align(Side.TopLeft),
                        Ribbon(
                                "Now_Install",
                                150,
                                28,
                                Text("Now_Install_label", "UI_EQUIPPED", Styles.Value with { Size = 17 }, 130, 26)
                                    .Tint(Palette.Good)
                            )
                            .At(Inner / 2 - 70, -136)
                            .Hidden(),
                        SkillStrip.Layout().At(0, -474)
                    )
                    .Dock(Side.Top)
            )
            .With(() => new ItemCard());

    /// <summary>
    /// Sets each part that depends on the item, hidden ones included, so a card can be filled again
    /// for another item or after a change. The row must not be null; ItemPopUp checks that first.
    /// </summary>
    public void Show(CommonData row)
    {
        var item = DataMgr.Definition(row.item);
        DataMgr.WriteName(Object.LabelAt("Label_Name"), row.item, row.level);
        // ShowItem gets no corner text and hides the cell's marks: here the name carries the
        // level, and the card's own ribbon tells that the item is worn.
        Object.Get<ItemCell>("Icon").ShowItem(row.item);
        Object.ImageAt("Glow").Tint = DataMgr.ColourOf(row.item).Faded(0.3f);
        Object.LabelAt("Label_Grade").Text = $"{Say("Grade")} {Say($"UI_Grade_{item.Grade}")}";

        var required = Object.LabelAt("Label_Required_Lv");
        required.Text = $"{Say("UI_Required_LV")} {item.CutLV}";
        // A hero exactly at the required level meets it, so the tint warns only below it.
        required.Tint = HeroCalculateMgr.HeroLevel < item.CutLV ? Palette.Bad : Palette.Quiet;

        ShowMainValue(row, item);
        ShowOptions(row);
        Object.Get<SkillStrip>("SkillIcon").Show(row.Skills);
        Object.Child("Now_Install").Active = row.sKey;
    }

    /// <summary>The options take the skills' room too when there are none.</summary>
    void ShowOptions(CommonData row)
    {
        var (well, label) = (Object.ImageAt("Options"), Object.LabelAt("Label_State_AddOption"));
        // Only the first skill is tested. With one the well is 208 high, without it 208 + 78 =
        // 286.
        well.Height = OptionsHeight + (row.Skills.Skill1 == 0 ? SkillsHeight : 0);
        label.Height = well.Height - 20;
        // Taking off half the height keeps the top edge 72 below the icon's middle, so a taller
        // well grows only downwards. With the icon at -150 the well's middle is at -326 or -365,
        // and its top at -222 both times.
        well.Object.LocalY = label.Object.LocalY = Object.Child("Icon").LocalY - IconToOptions - well.Height / 2;
        // Without the trim, a list of mere line breaks would not equal "" below, and the note that
        // there are no options would stay hidden.
        label.Text = RandomOptionMgr.GetOptionList_Txt(row.Key).TrimEnd('\n');
        Object.Child("Options/Label_None").Active = label.Text == "";
    }

    void ShowMainValue(CommonData row, HeroItemTableMgr.ItemInfo item)
    {
        var (value, transcends) = HeroCalculateMgr.Get_Equip_Status(row.Key);
        var label = Object.LabelAt("Label_State_Opt1");
        label.Show($"{value:N0}");
        label.Object.LabelAt("Label_State_Opt1_Name").Text = Say(
            item.Slot switch
            {
                EquipSlot.Sword => "UI_DPS",
                EquipSlot.Helmet or EquipSlot.Armor => "UI_Armor",
                _ => "UI_RES",
            }
        );
        var tier = label.Object.LabelAt("Label_Tier_Transcend");
        tier.Object.Active = transcends > 0;
        // The tier shown already includes the transcendences: tier 3 with 2 of them reads as 5,
        // followed by +2 in brackets.
        tier.Text = $"{item.Tier + transcends}{Say("UI_TIER")} ({Say("UI_Transcend")} +{transcends})";
    }

    string Say(string key) => LocalizeMgr.GetText(key);

    static Node Line(string name, TextStyle style, float y) =>
        Label(name, style with { Wraps = false }, 160, 28).Align(Side.Left).Pivot(Side.Left).At(TextLeft, y);

    /// <summary>
    /// The name and the tier are children of the value's label, and ShowMainValue looks them up
    /// through it, not from the card.
    /// </summary>
    static Node MainValue() =>
        Label("Label_State_Opt1", Styles.Value with { Size = 42, Colour = Palette.Gold }, TextWidth, 54)
            .Align(Side.Left)
            .Pivot(Side.Left)
            .Add(
                Label("Label_State_Opt1_Name", Styles.Value with { Size = 19 }, 170, 26)
                    .Align(Side.Left)
                    .Pivot(Side.Left)
                    .Dock(Side.Left, 0, 35),
                Label("Label_Tier_Transcend", Styles.Value with { Size = 17, Colour = Palette.Rage }, TextWidth, 24)
                    .Align(Side.Left)
                    .At(0, -34)
            );
}
