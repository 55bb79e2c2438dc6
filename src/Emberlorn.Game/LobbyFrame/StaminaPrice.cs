using Emberlorn.Game.Data;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.LobbyFrame;

/// <summary>
/// Keeps a start button's stamina price true while it shows: a boost may begin or run out under the player's eyes. The
/// label is written only when the price or the boost changes.
/// </summary>
sealed class StaminaPrice(int cost) : GameComponent
{
    /// <summary>The button of a <see cref="LobbyPieces.Gate"/> that costs stamina.</summary>
    public static Node EnterButton(string name, int cost) => StartButton(name, cost, 300).Dock(Side.Bottom, 0, 76);

    /// <summary>A start button that costs stamina; "Icon/Label" shows how much, or that the boost makes it free.</summary>
    public static Node StartButton(string name, int cost, float width) =>
        Button(name, "ENTER_THE_TOWER", Primary, width, 76)
            .Edit("Label", label => label.Size(width / 2, 50).At(-52 * width / 300, 0))
            .Add(
                Well("Price", 104, 52).At(84 * width / 300, 0),
                Icon("Icon", "Icon_Stamina", 34)
                    .At(54 * width / 300, 0)
                    .Add(Label("Label", Styles.Value with { Size = 24 }, 58, 44).At(46, 0))
            )
            .With(() => new StaminaPrice(cost));

    (bool Free, int Cost)? shown;

    StaminaGate Gate => Run.Get<StaminaGate>();

    /// <summary>What a start costs when no boost runs, as a screen that offers several may change it.</summary>
    public int Cost
    {
        get => cost;
        set
        {
            cost = value;
            Show();
        }
    }

    protected override void OnEnable() => Show();

    protected override void OnFrame() => Show();

    void Show()
    {
        var price = (Gate.IsFree, cost);
        if (price == shown)
            return;
        shown = price;
        Object.LabelAt("Icon/Label").Text = Gate.CostText(cost);
    }
}
