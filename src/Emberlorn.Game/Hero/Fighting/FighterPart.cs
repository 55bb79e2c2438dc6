using Emberlorn.Platform.Routines;

namespace Emberlorn.Game.Hero;

/// <summary>One of the components that a fighter is made of, all of them on his avatar.</summary>
abstract class FighterPart(Fighter fighter) : GameComponent
{
    protected Fighter Fighter => fighter;
    protected AvatarFigure Figure => fighter.Figure;
    protected Pace Pace => fighter.Pace;

    protected static Wait Seconds(float seconds) => Wait.Seconds(seconds);
}
