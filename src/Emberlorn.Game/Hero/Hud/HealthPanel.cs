/*
 * Fills a fighter's panel once and then keeps its bar and hit points current through the state's
 * Changed event; icon and level are set only at binding.
 */
using Emberlorn.Game.Data;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Hero;

/// <summary>A fighter's corner of the HUD: "Icon", "Label_LV", "HP_bar" and "Label_HP".</summary>
static class HealthPanel
{
    public static void Bind(SceneObject panel, Pc_State state, string icon, int level)
    {
        var (bar, label) = (panel.ImageAt("HP_bar"), panel.LabelAt("Label_HP"));
        panel.ImageAt("Icon").SpriteName = icon is "" ? "Icon_Hero" : icon;
        panel.LabelAt("Label_LV").Show($"Lv{level}");
        // The direct call fills the panel before the first change is reported.
        state.Changed += Show;
        Show();

        void Show()
        {
            bar.FillAmount = state.Share;
            label.Show($"{Invariant.Text(state.m_NowHp)}/{Invariant.Text(state.m_MaxHP)}");
        }
    }
}
