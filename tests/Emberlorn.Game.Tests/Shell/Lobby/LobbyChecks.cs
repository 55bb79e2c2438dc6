/*
 * Adds lobby shorthands to TestGame; expected messages are built through the game's own
 * localisation, so they hold in whichever language it runs.
 */
using Emberlorn.Game.Data;
using Emberlorn.Platform;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Tests.Shell;

static class LobbyChecks
{
    extension(TestGame game)
    {
        public string Say(string key, params object[] values) => game.Run.Get<LocalizeMgr>().Format(key, values);

        public void AssertTold(string key, params object[] values) =>
            Assert.Equal(game.Say(key, values), game.TextOf("Msg_Panel/Label"));

        public void ClickEach(params string[] buttons) => Array.ForEach(buttons, button => game.Click(button));

        // Takes the button's place before clicking, because the first click may hide it, and runs
        // no step between the two clicks.
        public void ClickTwiceInOneFrame(string button)
        {
            game.WaitFor(() => game.CanClick(button));
            var point = HitAreas.PlaceOf(game.Find(button))!.Value.Centre;
            game.Run.Input.Point(PointerAction.Down, point);
            game.Run.Input.Point(PointerAction.Up, point);
            game.ClickAt(point);
        }
    }
}
