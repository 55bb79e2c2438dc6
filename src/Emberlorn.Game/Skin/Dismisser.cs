using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Skin;

/// <summary>The handler of a button that only closes its panel.</summary>
sealed class Dismisser : GameComponent
{
    public void Dismiss()
    {
        Object.Parent?.FindAbove<Panel>()?.Object.Active = false;
    }
}
