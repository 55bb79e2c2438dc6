using Emberlorn.Game.Data;

namespace Emberlorn.Game.Tests.Data;

public sealed class HoldButtonTests
{
    [Fact]
    public void A_held_button_sends_its_message_once_a_frame()
    {
        using var rig = new SaveRig();
        var title = rig.Run.Scene.Get("TitleMgr");
        var button = rig.Run.Scene.Create("Button").Add(new Custom_Button(title, "DataLoad_Check"));

        foreach (var held in new[] { false, true, true, true, false })
        {
            button.OnPress(held);
            rig.Run.Step();
        }

        Assert.Equal(3, rig.Heard.Count);
    }
}
