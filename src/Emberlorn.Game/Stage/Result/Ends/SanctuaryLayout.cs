/*
 * Lays out the hidden panel of the companion pieces that a sanctuary paid, with one card for each
 * possible friend. Cards start hidden and without icon, name or amount, and the OK button starts
 * disabled; its click goes to SanctuaryResult on the battle object.
 */
using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>The panel of the companion pieces that a sanctuary paid.</summary>
static class SanctuaryLayout
{
    /// <summary>
    /// Cards set this far apart keep 20 between their labels, which are 230 wide.
    /// </summary>
    public const float Pitch = 250;

    static readonly Colour Crystal = Colour.Hex("9fd8ff");

    public static Node Panels =>
        Panel(
                "Panel_Sanctuary",
                ClearLayout.Festive(),
                Window("Window", 860, 540),
                Banner(null, 560).At(0, 266),
                Group(
                        "Now_Difficult",
                        Image("Sprite", "Ui_Glow", 420, 70).Additive(),
                        Label("Label", Styles.Outlined with { Size = 24 }, 240, 36)
                    )
                    .At(0, 200),
                Many(Numbered(SanctuaryPieces.MostFriends, number => Friend(number - 1))),
                Button("OK_Btn", "OK", Primary, 260, 68)
                    .OnClick(GameMgr.ObjectName, nameof(SanctuaryResult.SanctuaryOKBtnClick))
                    .At(0, -196)
                    .Disabled()
            )
            .Hidden();

    /// <summary>
    /// Slots count from 0 while Numbered counts from 1, so the first card is Friend_0 with
    /// Label_Reward_0. All cards are laid out on the same spot, so they have to be spread sideways
    /// before more than one is shown.
    /// </summary>
    static Node Friend(int slot) =>
        Group(
                $"Friend_{slot}",
                Sunburst("Rays", Crystal.Faded(0.4f), 300),
                Image("Cell", "Ui_Cell", 156, 156),
                Icon("Icon", "", 144),
                Image("Frame", "Ui_Cell_Frame", 156, 156).Tint(Crystal),
                Icon("Piece", "Icon_Piece", 52).At(-64, -64),
                Label("Label_Name", Styles.Heading with { Size = 22, Wraps = false }, 230, 30).At(0, -106),
                Text("Label_Kind", "FriendPiece", Styles.Small with { Wraps = false }, 230, 26).At(0, -132),
                Label($"Label_Reward_{slot}", Styles.Title with { Size = 34, Colour = Palette.Gold }, 200, 46)
                    .At(0, -170),
                RedDot("Red").At(70, 70)
            )
            .At(0, 66)
            .Hidden();
}
