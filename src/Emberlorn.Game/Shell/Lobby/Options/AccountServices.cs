using Emberlorn.Game.Data;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>What the options ask of the services: the cloud save, the account, its honours, the notices and support.</summary>
sealed class AccountServices : LobbyComponent
{
    const string Name = "Cloud_PopUp";

    public static Node Layout() =>
        PopUp(
                Name,
                "Cloud_Title",
                (620, 380),
                Icon("Icon", Glyphs.Cloud, 84).At(0, 96),
                Text("Label_Dec", "Cloud_Dec", Styles.Body, 530, 100).At(0, -4),
                Button("Save_Btn", "Cloud_Save", Primary, 224)
                    .Dock(Side.Bottom, 0, 68)
                    .OnClick(Lobby, nameof(SaveDataButtonClick))
            )
            .Closable(Lobby, nameof(Cloud_PopUp_Colse_Click));

    public void CloudButtonClick()
    {
        PopUpNamed(Name).Active = true;
    }

    public void Cloud_PopUp_Colse_Click() => PopUpNamed(Name).Active = false;

    public void SaveDataButtonClick()
    {
        Scene.Send(OrvekMgr.ObjectName, nameof(OrvekMgr.SaveDataButton));
        PopUpNamed(Name).Active = false;
    }

    public void ID_Copy_ButtonClick()
    {
        if (!CheckSignedIn())
            return;
        Run.Services.Clipboard.Text = AppleGameCenter.Account_ID;
        Overlay.Show("POST_ID_COPIED");
    }

    public void CS_ButtonClick()
    {
        Scene.Send(OrvekMgr.ObjectName, nameof(OrvekMgr.OpenHelp));
    }

    /// <summary>The options' support button; the set-up error pop-up has its own.</summary>
    public void Guide_Btn_Click() => CS_ButtonClick();

    public void ShowNotice()
    {
        Scene.Send(OrvekMgr.ObjectName, nameof(ServiceDesk.ShowNotice));
    }

    public void Ranking_Click() => AskForHonours();

    public void Achivement_Click() => AskForHonours();

    // The sign-in has no screens for these, and a button must not stay silent.
    void AskForHonours()
    {
        if (CheckSignedIn())
            Overlay.Show("Honours_NotKept");
    }

    bool CheckSignedIn()
    {
        var signedIn = AppleGameCenter.Account_ID != "";
        if (!signedIn)
            DataMgr.NeedLoginMsg();
        return signedIn;
    }
}
