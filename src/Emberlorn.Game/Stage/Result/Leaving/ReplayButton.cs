using Emberlorn.Game.Data;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>The button that fights a won or lost battle again, with the stamina that it will take.</summary>
sealed class ReplayButton : GameComponent
{
    bool? shownFree;

    public static Node Layout(string key, ButtonKind kind, float width, float height) =>
        Button("Btn_RePlay", key, kind, width, height)
            .Add(
                CurrencyPill("Cost", "Icon_Stamina", 130)
                    .Edit("Label", label => label.Align(Side.Centre))
                    .Scale(0.8f)
                    .Dock(Side.Bottom, 0, -10)
            )
            .With(() => new ReplayButton())
            .OnClick(GameMgr.ObjectName, nameof(ResultButtons.Result_RePlay_Click));

    // The boost that makes it free is on offer just above it.
    protected override void OnFrame()
    {
        var gate = Run.Get<StaminaGate>();
        if (shownFree == gate.IsFree)
            return;
        shownFree = gate.IsFree;
        var cost = Scene.Get(GameMgr.ObjectName).Get<ResultButtons>().ReplayCost;
        Object.LabelAt("Cost/Label").Text = gate.CostText(cost).Replace('\n', ' ');
    }
}
