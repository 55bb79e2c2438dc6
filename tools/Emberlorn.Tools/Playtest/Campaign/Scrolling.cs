using Emberlorn.Platform;
using Emberlorn.Platform.Widgets;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Playtest;

/// <summary>Brings a cell of a long list into reach, as a player does with the wheel.</summary>
static class Scrolling
{
    const int MostTurns = 80;

    extension(TestGame game)
    {
        /// <summary>Turns the wheel over a scroll view until a cell in it can be clicked.</summary>
        public void ScrollTo(string view, string cell)
        {
            var areas = game.Run.Pointer.Areas;
            var list = game.Find(view);
            for (var turns = 0; !game.CanClick(cell) && turns < MostTurns; turns++)
            {
                // Where cells cover the whole view, the wheel over one of them turns the view as well.
                var over =
                    areas.FindPointOn(list.Get<HitArea>())
                    ?? list.FindAll<HitArea>().Select(areas.FindPointOn).FirstOrDefault(point => point is not null)
                    ?? throw game.Failure($"{view} cannot be reached.");
                var below = game.Find(cell).Position.Y < list.Position.Y;
                game.Run.Input.Point(PointerAction.Wheel, over, notches: below ? -1 : 1);
                game.Play(0.1f);
            }
        }
    }
}
