using Emberlorn.Game.Stage;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>Keeps an enter button's price true while it shows: a boost may run out under the player's eyes.</summary>
sealed class StaminaPrice(int cost) : GameComponent
{
    bool shownFree;

    StaminaGate Gate => Run.Get<StaminaGate>();

    protected override void OnEnable() => Show();

    protected override void OnFrame()
    {
        if (shownFree && !Gate.IsFree)
            Show();
    }

    void Show() => (Object.LabelAt("Icon/Label").Text, shownFree) = (Gate.CostText(cost), Gate.IsFree);
}
