using System.Web;
using Emberlorn.Game.Data;
using Emberlorn.Platform.Storage;

namespace Emberlorn.Game.Tests.Data;

public sealed class CloudSaveTests
{
    const string Offer = "DataLoad_Success";
    const string GoOn = "DataLoad_Check";
    const string Closed = "DataLoad_PopUp_Close_Click";

    [Fact]
    public void The_stand_in_brings_each_account_its_own_progress_on_a_wiped_device()
    {
        var folder = new MemorySaveFolder();
        using var before = SaveRig.Veteran(folder);
        Finish(before, SignIn(before, "../one").SaveDataButton);
        Assert.Equal(["Save_Complete"], before.Heard);
        var wiped = new MemorySaveFolder();
        var (file, record) = Assert.Single(
            folder.Files,
            pair => pair.Key.StartsWith("cloud-", StringComparison.Ordinal)
        );
        wiped.Write(file, record);
        Assert.Matches(@"^[\w-]+\.txt$", file);

        using var after = new SaveRig(folder: wiped);
        Finish(after, SignIn(after, "two").LoadData_Orvek);
        var cloud = SignIn(after, "../one");
        Finish(after, cloud.LoadData_Orvek);
        Assert.Equal(30, after.Data.TOTAL_GEM);
        cloud.Set_LoadData();
        after.Run.Step();

        Assert.Equal([GoOn, Offer, "Pet_Awake", Closed, "Load_Complete"], after.Heard);
        Assert.Equal(before.Progress(), after.Progress());
        Assert.Single(after.Run.Scene.Roots, root => root.Name == GameData.ObjectName);
    }

    [Fact]
    public async Task The_stand_in_refuses_a_form_that_was_changed_after_signing()
    {
        var folder = new MemorySaveFolder();
        using var rig = SaveRig.Named(folder: folder);
        var form = CloudProtocol.Form(rig.Run, "record");
        form["uuid"] = "somebody else";

        var reply = await rig.Run.Get<ORVEKGameService>().PostForm(CloudProtocol.SavePath, form);

        Assert.Equal("fail", CloudReply.Parse(reply.Text).Result);
        Assert.DoesNotContain("record", folder.Files.Values);
    }

    [Fact]
    public void Requests_are_signed_forms()
    {
        using var server = new LoopbackServer(200, "{}");
        using var rig = SaveRig.Named(
            new()
            {
                ServiceAddress = server.Address,
                Kor_KEY = "client",
                Secret_Key = "secret",
            }
        );
        rig.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(9), null, null));
        var cloud = SignIn(rig, "accounté");

        Finish(rig, cloud.LoadData_Orvek);
        Finish(rig, cloud.SaveDataButton);

        Assert.Equal(
            ["POST /base/emberlorn/v1/cloud/load HTTP/1.1", "POST /base/emberlorn/v1/cloud/save HTTP/1.1"],
            server.Requests.Select(request => request.Head[0])
        );
        var forms = server.Requests.Select(request => HttpUtility.ParseQueryString(request.Body)).ToList();
        var (load, save) = (forms[0], forms[1]);
        Assert.Equal("client_id uuid udid ts hash", string.Join(' ', load.AllKeys));
        Assert.Equal(
            "client accounté virtual-device -14400 1pcBRL02nQ9sNAPPqyEAL/4aEyGHeub7F2sCYUyTJmc=",
            string.Join(' ', load.AllKeys.Select(load.Get))
        );
        Assert.Equal("client_id uuid udid version data ts hash", string.Join(' ', save.AllKeys));
        Assert.Equal(CloudRecord.Write(rig.Data), save["data"]);
        Assert.Equal(
            HashMaker.CreateToken($"clientaccount?virtual-device{BuildSettings.Version}-14400", "secret"),
            save["hash"]
        );
    }

    [Theory]
    [InlineData(200, """{"result":"success","data":{"game_data":"QQA="}}""", "Save_Complete", Offer)]
    [InlineData(200, """{"result":"success","data":[]}""", "Save_Complete", "Load_Fail\n" + GoOn)]
    [InlineData(200, """{"result":"none"}""", "Save_Fail", GoOn)]
    [InlineData(200, """{"result":"device"}""", "Save_Device", "Load_Fail\n" + GoOn)]
    [InlineData(200, """{"result":"limit"}""", "Save_Fail", "Load_Limit\n" + GoOn)]
    [InlineData(200, """{"result":"time"}""", "Save_Time", "Load_Time\n" + GoOn)]
    [InlineData(200, """{"result":7}""", "Save_Fail", "Load_Fail\n" + GoOn)]
    [InlineData(200, "[]", "Save_Fail", "Load_Fail\n" + GoOn)]
    [InlineData(200, "<html>", "Save_Fail", "Load_Fail\n" + GoOn)]
    [InlineData(503, """{"result":"success"}""", "HTTP 503 : Save_Fail", "HTTP 503 : Load_Fail\n" + GoOn)]
    [InlineData(LoopbackServer.HangsUp, "", ".+ : Save_Fail", ".+ : Load_Fail\n" + GoOn)]
    [InlineData(LoopbackServer.Raw, "\u0001\u00ffgarbage\r\n\r\n", ".+ : Save_Fail", ".+ : Load_Fail\n" + GoOn)]
    [InlineData(LoopbackServer.Silent, "", ".+ : Save_Fail", ".+ : Load_Fail\n" + GoOn)]
    public void Every_answer_ends_the_wait_with_its_message_and_changes_nothing(
        int status,
        string reply,
        string onSave,
        string onLoad
    )
    {
        using var server = new LoopbackServer(status, reply);
        var timeout = TimeSpan.FromSeconds(status == LoopbackServer.Silent ? 0.1 : 30);
        using var rig = SaveRig.Named(new() { ServiceAddress = server.Address, ServiceTimeout = timeout });
        var cloud = SignIn(rig, "account");
        var saved = rig.Saved();

        Finish(rig, cloud.SaveDataButton);
        Finish(rig, cloud.LoadData_Orvek);

        Assert.Matches($"^{onSave}\n{onLoad}$", string.Join('\n', rig.Heard));
        Assert.Equal(saved, rig.Saved());
    }

    [Theory]
    [InlineData(false, "account", "Need_Network")]
    [InlineData(true, "", "Need_Google_Login")]
    public void Nothing_is_sent_without_a_network_and_an_account(bool online, string account, string message)
    {
        using var rig = SaveRig.Named();
        rig.Device.IsOnline = online;
        var cloud = SignIn(rig, account);
        rig.Run.Get<Overlay>().ShowLoading(true);

        cloud.SaveDataButton();
        cloud.LoadData_Orvek();

        Assert.Equal([message, message, GoOn], rig.Heard);
        Assert.False(rig.IsLoading);
    }

    [Fact]
    public void Accepting_a_damaged_download_fails_and_the_title_goes_on()
    {
        using var server = new LoopbackServer(200, """{"result":"success","data":{"game_data":"QQA="}}""");
        using var rig = SaveRig.Named(new() { ServiceAddress = server.Address });
        var cloud = SignIn(rig, "account");
        Finish(rig, cloud.LoadData_Orvek);

        cloud.Set_LoadData();

        Assert.Equal([Offer, Closed, "Load_Fail"], rig.Heard);
        Assert.False(rig.Run.Scene.IsLoadPending);
    }

    [Fact]
    public void A_storage_request_is_compact_JSON_under_three_headers()
    {
        using var server = new LoopbackServer(200, "no JSON");
        using var rig = SaveRig.Named(
            new()
            {
                ServiceAddress = server.Address,
                EL_GAME_SERVICE_KEY = "KEY",
                EL_GAME_SECRET_KEY = "SECRET",
            }
        );

        var request = rig.Run.Scene.Create("Storage").Add(new StorageClient()).StorageSave("user", "slot", "value");
        rig.StepWhile(() => request.IsRunning);

        var (head, body) = Assert.Single(server.Requests);
        Assert.Equal(
            [
                "PUT /base/cs/emberlorn2/storage/save HTTP/1.1",
                "X-OrvekGame-Id: emberlorn",
                "Authorization: Basic HQSj02DDjTN+x5cjOC5hCWAiU7oFUV64vFRfkWW5NYA=",
                "Content-Type: application/json; charset=UTF-8",
            ],
            head.Where(line => line.Split(':')[0] is not ("Host" or "Content-Length"))
        );
        Assert.Equal("""{"userId":"user","storageKey":"slot","storageValue":"value"}""", body);
    }

    [Theory]
    [InlineData(200, "body")]
    [InlineData(400, "body")]
    [InlineData(500, "body")]
    [InlineData(404, null)]
    [InlineData(LoopbackServer.HangsUp, null)]
    [InlineData(LoopbackServer.Raw, null)]
    public void Only_the_replies_that_the_service_explains_reach_the_caller(int status, string? expected)
    {
        using var server = new LoopbackServer(status, "body");
        using var rig = SaveRig.Named(new() { ServiceAddress = server.Address });
        string? received = null;

        var request = SignIn(rig, "")
            .Start(
                rig.Run.Get<ORVEKGameService>().HttpRequest(new("game", "/path", "auth", "{}"), text => received = text)
            );
        rig.StepWhile(() => request.IsRunning);

        Assert.Equal(expected, received);
    }

    static OrvekMgr SignIn(SaveRig rig, string account)
    {
        rig.Run.Get<AppleGameCenter>().SetUserID(account);
        return rig.Run.Scene.Get(OrvekMgr.ObjectName).Get<OrvekMgr>();
    }

    static void Finish(SaveRig rig, Action request)
    {
        request();
        Assert.True(rig.IsLoading);
        rig.StepWhile(() => rig.IsLoading);
    }
}
