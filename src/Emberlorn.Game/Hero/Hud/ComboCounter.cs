using Emberlorn.Game.Skin;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Hero;

/// <summary>The count of the hero's unanswered hits, which jumps at each of them.</summary>
sealed class ComboCounter
{
    const float StaySeconds = 1.4f;

    readonly Callout callout;
    readonly Label number;

    public ComboCounter(SceneObject controls)
    {
        var panel = Callout.Of("Pannel_Combo", Layout, StaySeconds).Anchor(Side.Right, -130, 130).Build(controls);
        (callout, number) = (panel.Get<Callout>(), panel.LabelAt("Obj/Label"));
    }

    static Node Layout =>
        Group(
                "Obj",
                Halo("Glow", Palette.Ember.Faded(0.4f), 220),
                Label("Label", Styles.Display with { Size = 72, Colour = Palette.Gold, Wraps = false }, 220, 96)
                    .At(0, 12),
                Text("Label_Title", "HUD_COMBO", Styles.Outlined with { Size = 24 }, 200, 34).At(0, -40)
            )
            .Rotate(6)
            .PopsIn(1.6f, 0.18f);

    public void Show(int hits)
    {
        number.Show($"{hits}");
        callout.Show();
    }
}
