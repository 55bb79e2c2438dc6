/*
 * Waits a few seconds after the lobby's start and, if neither opening has got going, shows a
 * pop-up with the account's identifier and ways to save or ask for help. The pop-up's buttons call
 * AccountServices, so this class only decides when to show it.
 */
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>Offers help when the set-up broke off, which would otherwise leave the player before an empty backdrop.</summary>
sealed class SetUpWatchdog : LobbyComponent
{
    const string Name = "DataError_PopUp";
    /// <summary>
    /// Must stay longer than LobbyIntro.Pause, after which the buttons begin to fade in, or a
    /// healthy start would be taken for a failure.
    /// </summary>
    const float Patience = 4;

    public static Node Layout() =>
        PopUp(
                Name,
                "Error_Title",
                (720, 360),
                Text("Label_Dec", "Error_Dec", Styles.Body, 620, 100).At(0, 66),
                Label("Label_ID", Styles.Value with { Colour = Palette.Brass }, 620, 34).Literal().At(0, -18),
                Row(
                        16,
                        Button("ID_Copy_Btn", "GameID_Copy")
                            .OnClick(Lobby, nameof(AccountServices.ID_Copy_ButtonClick)),
                        Button("Save_Btn", "Cloud_Save").OnClick(Lobby, nameof(AccountServices.SaveDataButtonClick)),
                        Button("CS_Btn", "CS_Text", Primary).OnClick(Lobby, nameof(AccountServices.CS_ButtonClick))
                    )
                    .Dock(Side.Bottom, 0, 66)
            )
            .Untagged();

    public IEnumerator<Wait> DataErrorCheck()
    {
        yield return Wait.Seconds(Patience);
        // Either sign is enough: a visit keeps its panel active while the buttons are still
        // unseen, and the plain opening raises their alpha.
        if (Feature<NpcEvent>().m_IsStartEvent || Screen.m_ButtonGroup.Alpha > 0)
            yield break;

        var popUp = PopUpNamed(Name);
        popUp.LabelAt("Label_ID").Text = AppleGameCenter.Account_ID;
        popUp.Active = true;
    }
}
