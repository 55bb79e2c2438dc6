using Emberlorn.Game.Data;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Shell;

/// <summary>Offers the account's cloud save to a player who has never reached the lobby.</summary>
sealed class CloudOffer(SceneObject m_DataLoad_PopUp, TitleMgr title) : GameComponent
{
    const float LoadDelay = 1.5f;

    public void DataLoad_Success()
    {
        m_DataLoad_PopUp.Active = true;
        Overlay.ShowLoading(false);
    }

    public IEnumerator<Wait> DataLoad_Confirm_Click()
    {
        Overlay.ShowLoading(true);
        yield return Wait.Seconds(LoadDelay);
        Scene.Send(OrvekMgr.ObjectName, nameof(OrvekMgr.Set_LoadData));
    }

    /// <summary>Ends the offer, declined or accepted; a loaded save may have brought another language.</summary>
    public void DataLoad_PopUp_Close_Click()
    {
        m_DataLoad_PopUp.Active = false;
        Object.Get<LanguageChoice>().ReloadTexts();
        Overlay.RewritePetTexts();
        title.Start(title.DataLoad_Check());
    }
}
