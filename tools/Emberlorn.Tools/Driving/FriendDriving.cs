using Emberlorn.Game;
using Emberlorn.Game.Companions;
using Emberlorn.Platform;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Tools.Driving;

/// <summary>Finds its way about the companion panel as a player does.</summary>
static class FriendDriving
{
    const string Details = FriendPanelLayout.DetailsName + "/Close_Btn";
    const string List = FriendPanelLayout.ListName + "/Scroll View";
    const int MostTurns = 60;

    extension(TestGame game)
    {
        /// <summary>
        /// Opens a companion's details: from the lobby's button or the sanctuary's, unless the panel is open, and
        /// scrolling its list to the companion's card. An open reroll's question stays for the caller to answer.
        /// </summary>
        public void ChooseFriend(int friend)
        {
            if (game.CanClick(Details))
                game.Click(Details);
            if (!game.Shows(FriendPanelLayout.ListName))
                game.Click(game.Scene.Name == SceneNames.Main ? "Friend_Btn" : "FriendList_Btn");

            // A reroll paid for in an earlier run is asked first, over its own companion.
            if (game.Shows(FriendPanelLayout.ChoiceName))
                return;

            var card = $"ItemGrid/Friend{friend}";
            var view = game.Find(List);
            var areas = game.Run.Pointer.Areas;
            game.WaitFor(() => areas.FindPointOn(view.Get<HitArea>()) is not null, 5, "the list of companions");
            var over = areas.FindPointOn(view.Get<HitArea>())!.Value;
            for (var turns = 0; !game.CanClick(card) && turns < MostTurns; turns++)
            {
                var below = game.Find(card).Position.Y < view.Position.Y;
                game.Run.Input.Point(PointerAction.Wheel, over, notches: below ? -1 : 1);
                game.Play(0.1f);
            }
            game.Click(card);
            game.WaitFor(() => game.CanClick(Details));
        }
    }
}
