/*
 * Shows a pop-up when the current stage is 110 and USER_REVIEW is not set yet; OK opens the
 * address that DataMgr.MaketUrl gives, and both buttons hide the pop-up.
 */
using Emberlorn.Game.Data;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>Asks for a review once, after the first map.</summary>
sealed class ReviewRequest(SceneObject popUp) : GameComponent
{
    const int Stage = 110;

    public static Node Layout =>
        Notice(
            "User_Review_PopUp",
            "User_Review",
            Button("Cancel_Btn", "CANCEL").OnClick(GameMgr.ObjectName, nameof(User_Review_Cancel_Click)),
            Button("OK_Btn", "OK", Primary).OnClick(GameMgr.ObjectName, nameof(User_Review_OK_Click))
        );

    public void AskIfDue()
    {
        // The flag is set on showing, not on answering, so a cancelled request counts as asked
        // too.
        if (!DataMgr.USER_REVIEW && DataMgr.STAGE_CURRENT == Stage)
            DataMgr.USER_REVIEW = popUp.Active = true;
    }

    public void User_Review_OK_Click()
    {
        Run.Services.Device.OpenWebAddress(DataMgr.MaketUrl());
        popUp.Active = false;
    }

    public void User_Review_Cancel_Click() => popUp.Active = false;
}
