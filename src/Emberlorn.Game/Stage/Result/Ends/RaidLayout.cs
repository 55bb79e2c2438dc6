/*
 * Lays out the two hidden panels that end a daily raid, both made by Prize: one shows the pay, the
 * other offers an extra gem or the way out. RaidResult finds their parts by name and takes the
 * clicks of their three buttons on the battle object.
 */
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>The two panels that end a daily raid.</summary>
static class RaidLayout
{
    const string Battle = GameMgr.ObjectName;
    /// <summary>
    /// Measured from the middle of a window 540 high, so a button 68 high ends at -230, 40 above
    /// the window's lower edge.
    /// </summary>
    const float ButtonY = -196;

    public static Node Panels =>
        Many(
            Prize("Panel_DailyRaidClear", "", "Reward_Btn", null)
                .Add(
                    Button("Next_Btn", "OK", Primary, 260, 68)
                        .OnClick(Battle, nameof(RaidResult.DailyRaid_Next_Buttoin_Click))
                        .At(0, ButtonY)
                ),
            Prize("Panel_DailyRaidBonus", "EXTRA BONUS", "Reward_Icon", "RAID_GET_BONUS")
                .Add(
                    Row(
                            24,
                            Button("Ad_Btn", "Watch_Video", Plain, 270, 68)
                                .Edit("Label", label => label.Size(196, 40).At(24, 0))
                                .Add(Icon("image", "Icon_Ad", 40).Dock(Side.Left, 38))
                                .OnClick(Battle, nameof(RaidResult.DailyRaid_Ad_Button_Click)),
                            Button("Exit_Btn", "UI_GOMAIN", Primary, 270, 68)
                                .OnClick(Battle, nameof(RaidResult.DailyRaid_Exit_Button_Click))
                        )
                        .At(0, ButtonY)
                )
        );

    /// <summary>
    /// The gem and "SOUL +1" are only a starting state in the first panel, where RaidResult writes
    /// title, text, amount and icon by the outcome. In the bonus panel they stay as they are, so
    /// the label must agree with RaidResult.BonusGems.
    /// </summary>
    static Node Prize(string name, string title, string prize, string? description) =>
        Panel(
                name,
                ClearLayout.Festive(),
                Window("Window", 680, 540),
                Label("Label", Styles.Display with { Size = 60, Wraps = false }, 580, 80, title).At(0, 200),
                Divider(520).At(0, 152),
                Sunburst("Rays", Palette.Gold.Faded(0.45f), 300).At(0, 52),
                Group(
                        prize,
                        Icon("image", "gem", 124).Bobs(0, 6, 1.2f),
                        Label("Label", Styles.Title with { Colour = Palette.Gold }, 300, 42, "SOUL +1").At(0, -92)
                    )
                    .At(0, 56),
                Text("Label_Dec", description, Styles.Body, 580, 76).At(0, -106)
            )
            .Hidden();
}
