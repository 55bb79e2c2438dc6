using Emberlorn.Game.Skin;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Hero;

/// <summary>
/// The count of the hero's unanswered hits, which jumps at each of them. It reads on one line under the buttons of the
/// top right corner, above the highest that a fighter's name and bar stand.
/// </summary>
sealed class ComboCounter
{
    const float StaySeconds = 1.4f;

    readonly Callout callout;
    readonly Label number;

    public ComboCounter(SceneObject controls)
    {
        var panel = Callout.Of("Pannel_Combo", Layout, StaySeconds).Anchor(Side.TopRight, -150, -112).Build(controls);
        (callout, number) = (panel.Get<Callout>(), panel.LabelAt("Obj/Label"));
    }

    static Node Layout =>
        Group(
                "Obj",
                Halo("Glow", Palette.Ember.Faded(0.35f), 150).At(-46, 0),
                Label("Label", Styles.Display with { Size = 48, Colour = Palette.Gold, Wraps = false }, 130, 56)
                    .Align(Side.Right)
                    .At(-46, 2),
                Text("Label_Title", "HUD_COMBO", Styles.Outlined with { Size = 22, Wraps = false }, 120, 30)
                    .Align(Side.Left)
                    .At(86, -4)
            )
            .PopsIn(1.4f, 0.18f);

    public void Show(int hits)
    {
        number.Show($"{hits}");
        callout.Show();
    }
}
