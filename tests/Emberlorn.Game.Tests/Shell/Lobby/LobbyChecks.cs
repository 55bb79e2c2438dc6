using Emberlorn.Game.Data;

namespace Emberlorn.Game.Tests.Shell;

static class LobbyChecks
{
    extension(TestGame game)
    {
        public string Say(string key, params object[] values) => game.Run.Get<LocalizeMgr>().Format(key, values);

        public void AssertTold(string key, params object[] values) =>
            Assert.Equal(game.Say(key, values), game.TextOf("Msg_Panel/Label"));

        public void ClickEach(params string[] buttons) => Array.ForEach(buttons, button => game.Click(button));
    }
}
