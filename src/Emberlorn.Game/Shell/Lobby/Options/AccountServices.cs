using Emberlorn.Game.Data;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>The cloud save, the copy of the account's identifier, and the support address.</summary>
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
            .Closable();

    public void CloudButtonClick()
    {
        PlayClick();
        PopUpNamed(Name).Active = true;
    }

    public void SaveDataButtonClick()
    {
        PlayClick();
        Scene.Send(OrvekMgr.ObjectName, nameof(OrvekMgr.SaveDataButton));
        PopUpNamed(Name).Active = false;
    }

    public void ID_Copy_ButtonClick()
    {
        PlayClick();
        if (AppleGameCenter.Account_ID == "")
        {
            DataMgr.NeedLoginMsg();
            return;
        }
        Run.Services.Clipboard.Text = AppleGameCenter.Account_ID;
        Overlay.Show("POST_ID_COPIED");
    }

    public void CS_ButtonClick()
    {
        PlayClick();
        Scene.Send(OrvekMgr.ObjectName, nameof(OrvekMgr.OpenHelp));
    }
}
