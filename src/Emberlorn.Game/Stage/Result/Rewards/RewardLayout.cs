/*
 * Builds the frame with the dropped items and the pop-ups that go with it. RewardScreen,
 * RewardSale and PowerUpTutorial work on these nodes and find them by name, so renaming one means
 * changing its lookup too. The buttons, the notice of no items and the tutorial's hints start
 * hidden, to be switched on when they apply.
 */
using Emberlorn.Game.ItemViews;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>The dropped items below the clear panel, and the pop-ups that they open.</summary>
static class RewardLayout
{
    const string Battle = GameMgr.ObjectName;
    /// <summary>
    /// Shared by the icons and GlowSelect, so the tutorial only has to set LocalX to put the
    /// highlight around an icon.
    /// </summary>
    const float IconY = 4;
    const float ButtonY = -186;

    /// <summary>
    /// Both buttons are 260 wide and their centres start 144 apart, so they would overlap; Btn_OK
    /// has to move aside when Btn_Sell is shown with it. At 144 it would leave a gap of 28.
    /// </summary>
    public static Node Frame =>
        Panel(
                "Frame_Reward",
                Window("BG", ClearLayout.Width, 290, Text("Label", "UI_SPOILS", Styles.Heading, 600, 36).At(0, 108)),
                Text("Label_NoItem", "Could_not_GetanyItem", Styles.Body with { Colour = Palette.Quiet }, 760, 90)
                    .At(0, -14)
                    .Hidden(),
                Row(50, Numbered(BattleEntry.MostDrops, RewardIcon.Layout)).At(0, IconY),
                Button("Btn_Sell", "Choose_Sell_All", Plain, 260, 64)
                    .OnClick(Battle, nameof(RewardSale.Btn_Sell_Click))
                    .At(-144, ButtonY)
                    .Hidden(),
                Button("Btn_OK", "OK", Primary, 260, 64)
                    .OnClick(Battle, nameof(RewardScreen.RewardShowOK_Click))
                    .At(0, ButtonY)
                    .Hidden(),
                Group(
                        "GlowSelect",
                        Highlight("Outline", 138, 138).Throbs(1.06f, 0.5f),
                        Hint("Label_Tuto01", "POWERUP_TUTO01").At(0, 142).Bobs(0, 6, 0.8f)
                    )
                    .At(0, IconY)
                    .Hidden()
            )
            .Hidden();

    /// <summary>
    /// Now_Tutorial goes inside the item card, where PowerUpTutorial looks for it. Label_Tuto02 is
    /// shown until the item is worn, and Label_Tuto03 from then on.
    /// </summary>
    public static Node PopUps =>
        Many(
            ItemPopUpLayout.Of(
                "RewardPopup",
                ItemPopUpParts.None,
                Group(
                        "Now_Tutorial",
                        Pointer("Label_Tuto02", "POWERUP_TUTO02", x: 22, width: 176).At(0, -292),
                        Pointer("Label_Tuto03", "POWERUP_TUTO03", x: 88, width: 308).At(0, -210)
                    )
                    .Hidden()
            ),
            StonePopUp.Layout(),
            SaleViews.Question(Battle)
        );

    /// <summary>Outlines a button of the item card, and explains it from beside the card.</summary>
    static Node Pointer(string name, string key, float x, float width) =>
        Group(
            name,
            Highlight("Outline", width, 98).At(x, 0).Blinks(0.35f, 0.5f),
            Hint("Hint", key)
                .Size(390, 124)
                .Edit("Tail", tail => tail.Dock(Side.Left, -5).Rotate(-90))
                .At(474, 0)
                .Bobs(6, 0, 0.8f)
        );

    /// <summary>
    /// The bubble is 430 by 96 unless resized. Pointer makes it 390 by 124 and turns its tail to
    /// the left, because there it stands beside the button that it explains.
    /// </summary>
    static Node Hint(string name, string key) => SpeechBubble(name, 430, 96).Edit("Label", label => label.Says(key));
}
