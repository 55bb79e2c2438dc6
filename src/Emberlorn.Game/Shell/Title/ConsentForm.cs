/*
 * Opens the consent box while no consent is stored, and stores it when the player confirms, after
 * which AskIfNeeded leaves the box closed.
 */
using Emberlorn.Game.Data;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>Asks for the privacy consent. It can be confirmed only while its box is ticked.</summary>
sealed class ConsentForm(SceneObject GDPR_PopUp) : GameComponent
{
    public void AskIfNeeded() => GDPR_PopUp.Active = !DataMgr.GDPR_Check;

    public void GDPR_Check_Click()
    {
        var tick = GDPR_PopUp.Child("Check_Btn/Check_Icon");
        // Assigns from right to left: the tick flips first, and the confirm button then takes the
        // same new state.
        GDPR_PopUp.Child("Confirm_Btn").Clickable = tick.Active = !tick.Active;
    }

    public void GDPR_Confirm_Click()
    {
        DataMgr.GDPR_Check = true;
        GDPR_PopUp.Active = false;
    }

    public void GDPR_Link_Click()
    {
        Scene.Send(OrvekMgr.ObjectName, nameof(OrvekMgr.Go_Web_URL_Click), BuildSettings.PrivacyPolicy);
    }
}
