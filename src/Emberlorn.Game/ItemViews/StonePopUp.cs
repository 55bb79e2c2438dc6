/*
 * Describes one stone in a pop-up that is filled afresh at each opening. Show looks up the stone's
 * name, icon, colour, held count and description by its index, then makes the pop-up visible; the
 * close button only hides it. No stone is remembered, so a count that changes while the pop-up is
 * open appears only after another Show.
 */
using Emberlorn.Game.Items;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.ItemViews;

/// <summary>Tells what a stone is for, and how many are held.</summary>
sealed class StonePopUp : GameComponent
{
    public const string Name = "StonePopup";

    public static Node Layout() =>
        PopUp(
                Name,
                null,
                (520, 460),
                Label("Label_Name", Styles.Title, 420, 40).At(0, 182),
                Divider(440).At(0, 152),
                Sunburst("aura", Palette.Gold, 230).At(0, 58),
                Icon("Icon", "", 124).At(0, 62).Bobs(0, 6, 1.4f),
                Label("Label_TotalCount", Styles.Outlined with { Size = 28, Wraps = false }, 150, 40)
                    .Align(Side.Left)
                    .At(140, 16),
                Label("Label_Dec", Styles.Body with { Size = 20 }, 450, 92).At(0, -76),
                Button("Exit_Btn", "UI_CLOSE")
                    .OnClick(MessageTarget.Owner, nameof(StonePopUp_Close_Click))
                    .Dock(Side.Bottom, 0, 62)
            )
            .With(() => new StonePopUp())
            .OwnsButtons();

    public void Show(int stone)
    {
        DataMgr.WriteName(Object.LabelAt("Label_Name"), stone);
        Object.ImageAt("Icon").SpriteName = DataMgr.Definition(stone).IconName;
        // Replaces the gold given in Layout, so the sunburst takes the stone's own colour at each
        // opening.
        Object.ImageAt("aura").Tint = DataMgr.ColourOf(stone).Faded(0.7f);
        // N0 groups the digits without decimals: 1234 reads "+1,234" in an English culture.
        Object.LabelAt("Label_TotalCount").Show($"+{ItemDataMgr.Stone_Count(stone):N0}");
        // The index is part of the text key, so stone 101 needs a text under "StoneDec101".
        Object.LabelAt("Label_Dec").Text = LocalizeMgr.GetText($"StoneDec{stone}");
        Object.Active = true;
    }

    public void StonePopUp_Close_Click() => Object.Active = false;
}
