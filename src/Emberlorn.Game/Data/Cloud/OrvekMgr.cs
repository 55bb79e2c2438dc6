using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Data;

/// <summary>The lasting object "ORVEK": uploads the progress, downloads it for the title to offer, and opens help and links.</summary>
sealed class OrvekMgr : GameComponent
{
    public const string ObjectName = "ORVEK";

    /// <summary>What a won battle sends to offer its clear; the shell's service desk answers it.</summary>
    public const string ShareClearMessage = "ShowPopUP_StageClear_Orvek";

    const string SaveFailed = "Save_Fail";
    const string LoadFailed = "Load_Fail";
    const string GoOnWithoutOffer = "DataLoad_Check";

    /// <summary>The record of the last download, kept until the player accepts it.</summary>
    string finalData = "";

    public void SaveDataButton()
    {
        if (CanReachAccount())
            Start(Request(CloudProtocol.SavePath, CloudRecord.Write(DataMgr), SaveFailed, OnSaveReply));
    }

    /// <summary>Ends with one message to the title: "DataLoad_Success" if there is a record to offer, else "DataLoad_Check".</summary>
    public void LoadData_Orvek()
    {
        if (CanReachAccount())
        {
            Start(Request(CloudProtocol.LoadPath, record: null, LoadFailed, OnLoadReply));
            return;
        }
        Overlay.ShowLoading(false);
        TellTitle(GoOnWithoutOffer);
    }

    /// <summary>Writes the downloaded record over the save, and starts the game again on it.</summary>
    public void Set_LoadData()
    {
        var applied = CloudRecord.TryApply(DataMgr, finalData);
        if (applied)
            Overlay.ReloadPet();
        Overlay.ShowLoading(false);
        TellTitle("DataLoad_PopUp_Close_Click");
        if (applied)
            Scene.Load(SceneNames.GameData);
        Overlay.Show(applied ? "Load_Complete" : LoadFailed);
    }

    /// <summary>Opens a page in the browser, and says whether it did: the game's own window gives no sign of it.</summary>
    public void Go_Web_URL_Click(string url) =>
        Overlay.Show(Run.Services.Device.OpenWebAddress(url) ? "WEB_PAGE_OPENED" : "WEB_PAGE_NOT_OPENED");

    public void Go_Web_URL_Click(ButtonMessageArgs button)
    {
        Go_Web_URL_Click(button.strParameters);
    }

    public void OpenHelp()
    {
        Run.Services.Clipboard.Text = BuildSettings.SupportAddress;
        Overlay.Show("CS_Mail_Dec");
    }

    bool CanReachAccount()
    {
        if (!DataMgr.Is_Network_Connected())
            return false;
        if (AppleGameCenter.Account_ID.Length > 0)
            return true;
        DataMgr.NeedLoginMsg();
        return false;
    }

    /// <summary>Posts a signed form. The reply is null after a transport error, which the player has then been shown.</summary>
    IEnumerator<Wait> Request(string path, string? record, string failureKey, Action<CloudReply?> onReply)
    {
        Overlay.ShowLoading(true);
        var request = Run.Get<ORVEKGameService>().PostForm(path, CloudProtocol.Form(Run, record));
        yield return Wait.For(request);

        Overlay.ShowLoading(false);
        var answer = request.Result;
        if (!answer.IsSuccess)
            Overlay.ShowText($"{ORVEKGameService.ErrorText(answer)} : {LocalizeMgr.GetText(failureKey)}");
        onReply(answer.IsSuccess ? CloudReply.Parse(answer.Text) : null);
    }

    void OnSaveReply(CloudReply? reply)
    {
        if (reply is null)
            return;
        Overlay.Show(
            reply.Result switch
            {
                CloudReply.Success => "Save_Complete",
                "device" => "Save_Device",
                "time" => "Save_Time",
                _ => SaveFailed,
            }
        );
    }

    void OnLoadReply(CloudReply? reply)
    {
        if (reply is { Result: CloudReply.Success, Data.GameData: var record })
        {
            finalData = record;
            TellTitle("DataLoad_Success");
            return;
        }

        if (reply is { Result: not CloudReply.NoRecord })
            Overlay.Show(
                reply.Result switch
                {
                    "limit" => "Load_Limit",
                    "time" => "Load_Time",
                    _ => LoadFailed,
                }
            );
        TellTitle(GoOnWithoutOffer);
    }

    void TellTitle(string message) => Scene.Send("TitleMgr", message);
}
