using Emberlorn.Game.Data;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>Keeps an enter button's price true while it shows: a boost may run out under the player's eyes.</summary>
sealed class StaminaPrice(int cost) : GameComponent
{
    /// <summary>The button of a <see cref="LobbyPieces.Gate"/> that costs stamina; "Icon/Label" shows how much.</summary>
    public static Node EnterButton(string name, int cost) =>
        Button(name, "ENTER_THE_TOWER", Primary, 300, 76)
            .Edit("Label", label => label.Size(150, 50).At(-52, 0))
            .Add(
                Well("Price", 104, 52).At(84, 0),
                Icon("Icon", "Icon_Stamina", 34)
                    .At(54, 0)
                    .Add(Label("Label", Styles.Value with { Size = 24 }, 58, 44).At(46, 0))
            )
            .With(() => new StaminaPrice(cost))
            .Dock(Side.Bottom, 0, 76);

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
