/*
 * Builds the two panels that ExtraBonusPanel drives: the offers with their cards, and the question
 * put before a purchase. That component finds the nodes by name, so Item1, Buy_Btn, Purse/Label
 * and the like have to match the paths it uses. Clicks come back to it as method names sent to the
 * battle object.
 */
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>The three offers after a battle, which fit between the defeat panel's heading and its buttons.</summary>
static class ExtraBonusLayout
{
    /// <summary>
    /// Also bounds the loop in ExtraBonusPanel.Show, so an offer beyond this count would get no
    /// card.
    /// </summary>
    public const int Places = 3;
    /// <summary>
    /// From the centre of one card to the next: cards 262 wide leave a gap of 14.
    /// </summary>
    public const float Pitch = 276;

    const string Battle = GameMgr.ObjectName;

    public static Node Panels => Many(Offers, Question);

    static Node Offers =>
        Panel(
                "Panel_EXTRA_BONUS",
                Group(
                        "TitleObj",
                        Ribbon("Band", 1100, 124),
                        Text("EXTRA", "EXTRA_BONUS", Styles.Display with { Size = 52, Wraps = false }, 760, 70)
                            .At(0, 16),
                        Text("Label", "EXTRA_DEC", Styles.Body with { Colour = Palette.Quiet }, 760, 32).At(0, -34)
                    )
                    .At(0, 274),
                Window("Window", 0, 0).Fill(),
                Many(Numbered(Places, Offer))
            )
            .Size(ClearLayout.Width, 390)
            .Closable(Battle, nameof(ExtraBonusPanel.EXTRA_BONUS_Close_Click))
            .Hidden();

    /// <summary>
    /// The icon, name and price are left blank because ExtraBonusPanel.Describe fills them before
    /// the question is shown. They bear the same names as on a card, which lets one method serve
    /// both.
    /// </summary>
    static Node Question =>
        PopUp(
            "Buy_PopUp",
            "EXTRA_BONUS",
            (580, 440),
            Halo("Glow", Palette.Gold.Faded(0.35f), 200).At(0, 112),
            Icon("Icon", "", 100).At(0, 112),
            Label("name", Styles.Heading with { Wraps = false }, 480, 36).At(0, 40),
            Text("Label", "Would_Buy", Styles.Body, 480, 36).At(0, -2),
            Text("Label_Own", "UI_YOU_HAVE", Styles.Small, 160, 30).Align(Side.Right).At(-142, -62),
            CurrencyPill("Purse", "coin").At(54, -62),
            Row(
                    24,
                    Button("Cancel_Btn", "CANCEL", height: 72)
                        .OnClick(Battle, nameof(ExtraBonusPanel.Extra_Buy_PopUp_Cancel_Click)),
                    PriceButton("OK_Btn", "Confirm", "coin", Primary)
                        .OnClick(Battle, nameof(ExtraBonusPanel.Extra_Buy_PopUp_OK_Click))
                )
                .Dock(Side.Bottom, 0, 68)
        );

    /// <summary>
    /// The panel looks the cards up as Item1 to Item3, so place has to count from 1. The last
    /// argument of Bobs grows with it, 1.23, 1.36 and 1.49, which keeps the icons from moving in
    /// step.
    /// </summary>
    static Node Offer(int place) =>
        Well(
            $"Item{place}",
            262,
            326,
            Halo("Glow", Palette.Gold.Faded(0.3f), 210).At(0, 92),
            Icon("Icon", "", 104).At(0, 92).Bobs(0, 5, 1.1f + place * 0.13f),
            Label("name", Styles.Heading with { Size = 22, Wraps = false }, 240, 32).At(0, 16),
            Label("Dec", Styles.Small with { Size = 17 }, 234, 80).At(0, -44),
            PriceButton("Buy_Btn", null, "coin", Plain, 200, 56)
                .OnClick(Battle, nameof(ExtraBonusPanel.Extra_Buy_Click))
                .At(0, -120)
        );
}
